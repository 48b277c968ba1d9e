namespace Quarlton.Content;

/// <summary>The weapons' models, and the paints and strokes that they share.</summary>
internal static partial class WeaponShapes
{
    private static Color Oak => Color.Hex(0x9A5B2C);
    private static Color Maple => Color.Hex(0xE8BE7C);
    private static Color Walnut => Color.Hex(0x53301C);
    private static Color Steel => Color.Hex(0xA0C4F0);
    private static Color Iron => Color.Hex(0x4C5260);
    private static Color Brass => Color.Hex(0xF0B63C);
    private static Color Cream => Color.Hex(0xFFF1D2);
    private static Color Red => Color.Hex(0xD8382E);
    private static Color Rubber => Color.Hex(0x2B2730);

    private static Vector3 Y(float height, float ahead = 0) => new(0, height, ahead);

    private static MeshBuilder Rod(this MeshBuilder mesh, float bottom, float top, float radius, float? topRadius = null) =>
        mesh.Cylinder(Y(bottom), Y(top), radius, topRadius, round: radius * 0.35f);

    /// <summary>Tape or leather wound round a handle.</summary>
    private static MeshBuilder Wrap(this MeshBuilder mesh, float bottom, float top, float radius)
    {
        const float Turn = 0.035f;
        for (float height = bottom + Turn / 2; height < top; height += Turn)
            mesh.Cylinder(Y(height - Turn / 2), Y(height + Turn / 2), radius, radius * 0.9f);
        return mesh;
    }

    /// <summary>A flat piece seen from the side, given as (ahead, height) points.</summary>
    private static MeshBuilder Blade(this MeshBuilder mesh, float thickness, bool sharp, params ReadOnlySpan<(float, float)> outline)
    {
        using (mesh.At(Vector3.Zero, new Vector3(0, -90, 0)))
            return mesh.Plate(Vector3.Zero, thickness, sharp, outline);
    }

    /// <summary>Two slanting streaks of light across a blade, which is too flat to catch any of its own.</summary>
    private static MeshBuilder Glint(this MeshBuilder mesh, float thickness, float back, float front, float height)
    {
        float rise = (front - back) * 0.7f;
        mesh.Paint(Color.Hex(0xE4F2FF), glow: 0.4f);
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[(height, height + 0.045f), (height + 0.06f, height + 0.075f)])
            mesh.Blade(thickness + 0.003f, sharp: false, (back, from), (front, from + rise), (front, to + rise), (back, to));
        return mesh;
    }

    /// <summary>Jagged teeth round a rim, where something has snapped.</summary>
    private static MeshBuilder Splinters(this MeshBuilder mesh, float height, float radius, params ReadOnlySpan<float> lengths)
    {
        float half = radius * MathF.Tan(MathF.PI / lengths.Length);
        for (int i = 0; i < lengths.Length; i++)
        {
            using (mesh.At(Y(height), new Vector3(0, 360f * i / lengths.Length, 0)))
                mesh.Plate(Y(0, radius * 0.9f), 0.008f, sharp: false, (-half, 0), (half, 0), (half * 0.3f, lengths[i]));
        }

        return mesh;
    }

    /// <summary>Shapes modelled lying flat about the origin, stood up on edge at a height so that they face sideways.</summary>
    private static void OnEdge(this MeshBuilder mesh, float height, Action<MeshBuilder> shapes)
    {
        using (mesh.At(Y(height), new Vector3(0, 0, 90)))
            shapes(mesh);
    }
}
