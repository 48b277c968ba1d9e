using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// A corner of a soft disc: a particle, glow or shadow. The disc ends where <paramref name="Corner"/> has length 1, the more
/// abruptly the harder it is. The colour is premultiplied, so one without alpha adds light.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Corner, float Hardness, PackedColor Color);
