global using System.Numerics;
global using Quarlton.Engine;
global using Quarlton.Engine.Graphics;
