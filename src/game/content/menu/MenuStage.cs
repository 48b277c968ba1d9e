/*
 * Sets up the small stage on which the player's character is shown, far from the bar but drawn
 * over it. Build places the keg, pint, lights, showcase and camera under one stage object, gives
 * MenuView the camera controller and returns the showcase for the shop pages. The Showcase layer
 * ties it together: the key light and the camera work on that layer alone. Characters supplies
 * further models for the same keg, each made by Model.
 */
using SkiaSharp;

namespace Quarlton.Content;

/// <summary>The showcase character on a beer keg, drawn by a camera of its own over the bar.</summary>
internal static class MenuStage
{
    /// <summary>
    /// The showcase is placed this far above the keg's lid, which is at height 0 of the stage.
    /// </summary>
    private const float KegRadius = 0.72f, DropHeight = 0.5f;

    /// <summary>
    /// Objects built elsewhere, such as the pint and the models, have to be moved to this layer
    /// with their children, or the stage camera would not draw them.
    /// </summary>
    public static readonly Layer Layer = Layer.Named("Showcase");

    public static readonly Atmosphere Lighting = new()
    {
        Sky = Color.Hex(0xD8C0A4),
        Ground = Color.Hex(0x7A5240),
        Fill = Color.Hex(0xA89888),
        Rim = Color.Hex(0xD89850),
        Vignette = 0,
    };

    /// <summary>Darkens and cools the bar, most behind the buttons, so that they and the showcase stand out from it.</summary>
    public static readonly OverlayPass Dusk = new()
    {
        Mix = OverlayMix.Multiply,
        Texture = new Texture(160, 90, canvas =>
        {
            // Under Multiply a darker colour darkens the bar more. The light centre at x = 104 is
            // right of the middle, 80, and the left edge lies beyond the radius of 100, so the
            // darkest colour falls behind the play buttons.
            SKColor[] light = [Color.Hex(0xC8B8B8), Color.Hex(0x9C90A8), Color.Hex(0x54446C)];
            using SKShader pool = SKShader.CreateRadialGradient(new SKPoint(104, 42), 100, light, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = pool };
            canvas.DrawPaint(paint);
        }),
    };

    // Far above the bar, out of its cameras' and its lamps' reach.
    private static readonly Vector3 Place = new(0, 300, 0);

    private static readonly Mesh Keg = new(mesh =>
    {
        const int Staves = 18;
        // Eighteen staves stand 20 degrees apart. At radius 0.72 that step spans about 0.25, so
        // staves 0.26 wide leave no gap there. The three shades repeat evenly because 18 divides
        // by 3.
        for (int i = 0; i < Staves; i++)
        {
            using (mesh.At(default, new Vector3(0, i * 360f / Staves, 0)))
                mesh.Paint(Color.Hex(0x9A5A2C).Shade(0.9f + i % 3 * 0.08f)).Box(new(0, -1.97f, KegRadius), new(0.26f, 4, 0.09f), 0.03f);
        }

        // The lid's top is at 0, and the staves reach 0.03, which gives the keg a slight raised
        // edge.
        mesh.Paint(Color.Hex(0xC98C4E)).Cylinder(new(0, -0.1f, 0), default, KegRadius);
        mesh.Paint(Color.Hex(0xE0A83C), gloss: 0.7f);
        // The hoops use the paint set just above. Their radius of 0.795 exceeds the staves' outer
        // face at 0.765, so they stand out from the wood.
        foreach (float y in new[] { -0.12f, -0.5f, -1.4f })
            mesh.Cylinder(new(0, y - 0.04f, 0), new(0, y + 0.04f, 0), KegRadius + 0.075f, round: 0.02f);
    });

    /// <summary>The models that the character page stands on the keg, under the names that the table gives them.</summary>
    public static IEnumerable<(string Name, Template Template)> Characters =>
        ShopTables.Characters.Quarltons.Zip(FigureLooks.Cast, (row, member) => (row.Showcase, new Template(() => Model(member.Look))));

    public static PlayerShowcase Build(Scene scene, MenuView menu)
    {
        SceneObject stage = scene.Add("Stage", Place);
        stage.Layer = Layer;
        // The box is 1 high and centred at -0.5, so its top is level with the lid and the
        // character lands on the visible surface.
        stage.Child("Keg").With(new MeshRenderer(Keg)).With(Collider.Box(new Vector3(2, 1, 2), -Vector3.UnitY / 2));

        stage.Child(BarProps.Pint.Build(solid: false).At(new(0.52f, 0, -0.28f))).SetLayerIncludeChildren(Layer);
        stage.Child("Halo", new Vector3(0.1f, 1.1f, 2)).Add(new Glow { Color = Color.Hex(0xFFA040).WithAlpha(0.5f), Radius = 1.7f });

        stage.Child("Key light", rotation: Turn.Euler(32, 38, 0))
            .Add(new Light { IsSun = true, Color = Color.Hex(0xFFE6C0), Intensity = 0.55f, Layers = LayerSet.Of(Layer) });

        PlayerShowcase showcase = CharacterKit.Showcase(Layer);
        // The camera stands on the negative z side, so a yaw of 192 turns the character towards
        // it, 12 degrees off straight.
        stage.Child(showcase.Object.At(Vector3.UnitY * DropHeight, Turn.Yaw(192)));

        // The two spots are siblings of the camera, so their local poses can be used for it
        // directly. The clothing spot is 0.7 closer and further left, which moves the character to
        // the right in the view.
        SceneObject far = stage.Child("Default spot", new Vector3(-0.84f, 1.5f, -5.4f), Turn.Euler(5.5f, 0, 0));
        SceneObject near = stage.Child("Clothing spot", new Vector3(-1.25f, 1.4f, -4.7f), Turn.Euler(5.5f, 0, 0));
        SceneObject camera = stage.Child("Camera", far.Transform.LocalPosition, far.Transform.LocalRotation).With(new SoundListener());
        // With no background, this camera leaves the bar visible around the character.
        camera.Add(new Camera { Order = 1, Background = null, Layers = LayerSet.Of(Layer), Atmosphere = Lighting, Far = 20 });
        camera.Add(new CanvasFraming { fieldOfView = 32 });
        menu.cameraController = camera.Add(new MenuCameraController
        {
            defaultSpot = far.Transform,
            clothingSpot = near.Transform,
            animationDuration = 0.5f,
        });
        return showcase;
    }

    /// <summary>
    /// Runs when a template from Characters is made into an object. Zip pairs row n with cast
    /// member n and drops what is left of the longer list, so the two must keep the same order.
    /// </summary>
    private static SceneObject Model(FigureLook look)
    {
        ClayFigure figure = ClayFigure.Showcase(look);
        // The shadow needs the floor's height in the world. The lid lies at the stage's origin, so
        // that is Place.Y, 300.
        figure.Shadow.FloorHeight = Place.Y;
        figure.Root.SetLayerIncludeChildren(Layer);
        // Blinker changes the texture on the face material alone, so the slot must match the head
        // mesh.
        Material face = figure.Head.Materials[BodyMeshes.FaceSlot];
        figure.Root.Add(new Blinker { face = face, open = look.FaceTexture, shut = look.BlinkTexture });
        return figure.Root.With(new CharacterModel { clothedParts = figure.Renderers });
    }
}
