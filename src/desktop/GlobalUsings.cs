global using System.Numerics;
global using Quarlton.Engine;
global using Quarlton.Engine.Graphics;
global using Quarlton.Engine.Sound;
global using Quarlton.Engine.Widgets;
global using Quarlton.Server;
global using StartupException = Quarlton.Engine.StartupException;
