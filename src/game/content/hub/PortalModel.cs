/*
 * Assembles portals as scene objects: a solid frame with a sign on both faces, and a gateway with
 * the poster, the whirl, a glow and sparks. The frame mesh and the poster of each map in Tints are
 * made once, when the class is first used, and shared by the portals to that map; signs are
 * painted on demand, since their text depends on the language. Build puts these together and hands
 * the gateway to a Portal component. The pictures are painted in units of a hundredth of their
 * width.
 */
using SkiaSharp;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

/// <summary>
/// A portal: a ring of stones under a sign, whirling round the poster of the map that it leads to. It faces +Z, and works from either side.
/// </summary>
internal static class PortalModel
{
    private const float Radius = 0.98f, Depth = 0.36f, SignWidth = 1.7f, SignHeight = 0.42f, SignLift = 1.42f;
    private const int Stones = 14, WhirlArms = 6;
    private const string WhirlArm = "M0 -49Q37 -40 33 4Q30 -35 -20 -45Z";

    /// <summary>
    /// The height keeps the lowest stone just off the ground: 1.14 - 0.98 - 0.13 = 0.03. The depth
    /// puts the back of the ring at z = 0.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 1.14f, Depth / 2);
    private static readonly Dictionary<GameSceneType, Color> Tints = new()
    {
        [GameSceneType.BarAttack] = Color.Hex(0xFFC23C),
        [GameSceneType.GymAttack] = Color.Hex(0x48B8FF),
        [GameSceneType.DungeonAttack] = Color.Hex(0xFF5C38),
        [GameSceneType.DungeonSecondAttack] = Color.Hex(0xB070FF),
    };

    /// <summary>
    /// Built from Tints and Centre, so it has to stay below them: static fields are set in the
    /// order written.
    /// </summary>
    private static readonly Dictionary<GameSceneType, Mesh> Frames = Tints.ToDictionary(each => each.Key, each => Frame(each.Value));
    private static readonly Dictionary<GameSceneType, Texture> Views = Tints.ToDictionary(each => each.Key, each => View(each.Key));
    private static readonly Dictionary<(GameSceneType, Locale), Texture> Signs = [];
    private static readonly Mesh Disc = Sheet(2 * Radius - 0.16f, 2 * Radius - 0.16f), Lettering = Sheet(SignWidth, SignHeight);
    private static readonly Texture Whirl = Pictures.Painted(1.5f, 1.5f, PaintWhirl);

    public static SceneObject Build(GameSceneType destination)
    {
        // A destination without a tint throws here, so a new map needs an entry in Tints.
        Color tint = Tints[destination];
        var portal = new SceneObject($"Portal to {destination}");
        SceneObject frame = portal.Child("Frame", Centre).With(new MeshRenderer(Frames[destination]));
        SceneObject gateway = portal.Child("Gateway", Centre);
        // Sign, view and whirl are set twice, half a turn apart, so that the lettering and the
        // poster read the right way from behind too.
        foreach (Quaternion side in (Quaternion[])[Turn.Yaw(0), Turn.Yaw(180)])
        {
            frame.Child("Sign", side.Apply(new Vector3(0, SignLift, 0.09f)), side).Add(Showing(Lettering, Sign(destination), Color.White));
            gateway.Child("View", Vector3.Zero, side).Add(Showing(Disc, Views[destination], Color.White));
            gateway.Child("Whirl", side.Apply(Vector3.UnitZ * 0.06f), side).With(Showing(Disc, Whirl, tint))
                .Add(new ObjectSpinner { SpinSpeed = 70 });
        }

        gateway.Add(new Glow { Color = tint.WithAlpha(0.12f), Radius = 1.7f, Flicker = 0.25f });
        gateway.Add(new ParticleEmitter
        {
            Rate = 14,
            Loops = true,
            Radius = 0.8f,
            Spread = 180,
            Speed = (0.15f, 0.45f),
            Lifetime = (1, 1.8f),
            Size = (0.03f, 0.06f),
            Gravity = -0.3f,
            Color = Color.Blend(tint, Color.White, 0.5f),
            EndColor = tint.WithAlpha(0),
            Additive = true,
        });
        // Whatever is done to this transform carries the view, whirl, glow and sparks along, but
        // not the stones.
        return portal.With(new Portal { destination = destination, gateway = gateway.Transform });
    }

    private static MeshRenderer Showing(Mesh sheet, Texture picture, Color color) =>
        new(sheet, new Material { Texture = picture, Color = color, Unlit = true, Blending = Blending.Alpha });

    private static Mesh Sheet(float width, float height) =>
        new(mesh => mesh.Quad(Vector3.Zero, -Vector3.UnitX * width, Vector3.UnitY * height));

    /// <summary>Its origin is the middle of the ring.</summary>
    private static Mesh Frame(Color tint) => new(mesh =>
    {
        for (int stone = 0; stone < Stones; stone++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, stone * 360f / Stones)))
            {
                // Even stones are 0.36 deep and odd ones 0.29. Fourteen widths of 0.45 come to
                // 6.3, a little over the ring's length of 6.16, so neighbours meet.
                mesh.Paint(Steel.Shade(0.8f).Varied(0.14f, stone))
                    .Box(new(0, Radius, 0), new(0.45f, 0.26f, Depth - stone % 2 * 0.07f), 0.07f);
                if (stone % 2 == 0)
                    mesh.Paint(tint, gloss: 0.8f, glow: 1).Ellipsoid(new(0, Radius, 0), new(0.075f, 0.075f, Depth / 2 + 0.05f));
            }
        }

        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
            mesh.Paint(tint, glow: 1).Torus(Vector3.Zero, Radius - 0.14f, 0.05f);

        mesh.BothSides(side =>
        {
            // Heights count from the middle of the ring, so Centre.Y is taken off; the base then
            // stands on the ground, from 0 to 0.4.
            side.Paint(Stone).Box(new(0.72f, 0.2f - Centre.Y, 0), new(0.6f, 0.4f, Depth + 0.12f), 0.09f);
            side.Paint(Brass, 0.6f).Cylinder(new(0.55f, 0.85f, 0), new(0.55f, SignLift, 0), 0.035f);
        });
        // Larger than the dark board by 0.05 all round but thinner, so it shows as a glowing
        // border.
        mesh.Paint(tint, glow: 0.7f).Box(new(0, SignLift, 0), new(SignWidth + 0.1f, SignHeight + 0.1f, 0.1f), 0.05f);
        mesh.Paint(Soot).Box(new(0, SignLift, 0), new(SignWidth, SignHeight, 0.15f), 0.05f);
    });

    private static Texture Sign(GameSceneType map)
    {
        if (Signs.TryGetValue((map, Locales.Selected), out Texture? sign))
            return sign;

        // At 100 units wide the strip is about 24.7 high, so its middle is at 12.35 and the
        // letters get a size of about 16.7.
        const float Middle = 50 * SignHeight / SignWidth;
        string name = MapChooser.Names[map].Text;
        return Signs[(map, Locales.Selected)] =
            Pictures.Painted(SignWidth, SignHeight, brush => Pictures.Write(brush, name, 50, Middle, Middle * 1.35f, Cream));
    }

    private static Texture View(GameSceneType map) =>
        Pictures.Painted(1.5f, 1.5f, brush => brush.Within(IconBrush.Circle(50, 50, 50), inside => PaintPoster(inside, map)));

    private static void PaintPoster(Brush inside, GameSceneType map)
    {
        using SKBitmap bitmap = MapChooser.Posters[map].Paint();
        using SKImage poster = SKImage.FromBitmap(bitmap);
        // Keeps the poster's proportions: one of 1200 by 800 becomes 100 by 66.7 and starts at y =
        // 16.7. The fill painted first shows above and below it.
        float height = 100f * poster.Height / poster.Width;
        inside.Box(Tints[map].Shade(0.6f), 0, 0, 100, 100);
        inside.Canvas.DrawImage(poster, SKRect.Create(0, 50 - height / 2, 100, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>White, to be tinted: a bright rim, and arms that thin out towards a clear middle.</summary>
    private static void PaintWhirl(Brush brush)
    {
        SKColor[] stops = [Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.White.Shade(0.6f)];
        // Clear out to 27.5 units, then brightening up to 41, and the same from there to the edge
        // at 50.
        using var rim = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, stops, [0, 0.55f, 0.82f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = rim, IsAntialias = true };
        brush.Canvas.DrawCircle(50, 50, 50, paint);
        for (int arm = 0; arm < WhirlArms; arm++)
            brush.At(50, 50, turned => turned.Shape(Color.White.WithAlpha(0.9f), WhirlArm), arm * 360f / WhirlArms);
    }
}
