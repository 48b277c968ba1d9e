global using System.Numerics;
global using Quarlton.Audio;
global using Quarlton.Core;
global using Quarlton.Desktop;
global using Quarlton.Engine;
global using Quarlton.Engine.Graphics;
global using Quarlton.Engine.Network;
global using Quarlton.Engine.Sound;
