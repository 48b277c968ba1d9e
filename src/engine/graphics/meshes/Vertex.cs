using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color, byte Gloss = 0, byte Glow = 0, byte Bone = 0);
