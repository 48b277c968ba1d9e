namespace Quarlton.Content;

/// <summary>Builds patrons. Each picks its own face, clothes and hat when it comes to life.</summary>
public static class PatronTemplate
{
    private const float ShoulderRoom = 0.44f, SparringDistance = 1.42f, BulkRadius = 0.36f, BulkHeight = 1.7f;

    /// <summary>From the middle of an avatar to where a patron's neck is when their eyes are level.</summary>
    private const float EyeContact = 0.45f;

    public static readonly Template<Enemy> Patron = new(() => Build(out _));

    private static readonly Material[] Clothes = [.. PatronOutfits.All.Select(outfit => new Material { Texture = outfit.Texture })];
    private static readonly RandomHeadMaterials.HeadMaterialGroup[] Heads = [.. FigureLooks.PatronFaces.Select(HeadOf)];
    private static readonly FigureLook[] Physiques =
        [.. Enum.GetValues<Physique>()
            .Select(physique => new FigureLook(FigureLooks.PatronFaces[0], PatronOutfits.All[0], null, physique))];

    /// <summary>Patrons for the waves of a map that has weapons of its own.</summary>
    public static Template<Enemy> ArmedFrom(Template<Weapon>[] easy, Template<Weapon>[] hard) => new(() =>
    {
        Enemy patron = Patron.Build();
        (patron.easyWeapons, patron.hardWeapons) = (easy, hard);
        return patron;
    });

    /// <summary>Stands a patron in a scene that is being built, empty-handed or holding something.</summary>
    public static Enemy Place(SceneObject parent, Vector3 feet, float yaw, Template<Weapon>? holding = null)
    {
        Enemy patron = Patron.Build();
        patron.defaultWeapon = holding;
        patron.Object.Get<Animator>().Set("HasDrink", holding == Weapons.Mug || holding == Weapons.Bottle);
        return Place(patron, parent, feet, yaw);
    }

    /// <summary>The regulars of one map are dealt faces and clothes in turn: left to chance, a few of them would be twins.</summary>
    internal static Enemy Place(Enemy patron, SceneObject parent, Vector3 feet, float yaw)
    {
        int turn = (parent.Scene?.FindAll<Enemy>() ?? parent.Root.FindAllBelow<Enemy>()).Count;
        patron.clothesMaterials = [Clothes[turn % Clothes.Length]];
        patron.Object.Get<RandomHeadMaterials>().headMaterials = [Heads[turn % Heads.Length]];
        parent.Child(patron.Object.At(feet, Turn.Yaw(yaw)));
        return patron;
    }

    internal static Enemy Build(out ClayFigure figure)
    {
        figure = new ClayFigure("Patron", Physiques.GetRandom()!, FigureMotions.Patron);
        figure.Animator.Phase = Dice.Value;
        SceneObject root = figure.Root;
        root.Add(new Walker { Radius = ShoulderRoom, StoppingDistance = SparringDistance });
        var patron = new Enemy
        {
            handTransform = figure.Grip,
            easyWeapons = Weapons.Easy,
            hardWeapons = Weapons.Hard,
            originalMaterial = figure.Clothes,
            clothMeshes = [.. figure.Renderers],
            clothesMaterials = Clothes,
            hadObjects = [.. FigureLooks.PatronHeadwear.Select(figure.AddHeadwear).Select(hat => hat.Inactive())],
            headBase = figure.Head,
            normal = Heads[0].face0,
            wince = Heads[0].faceWince0,
            bodyPartHead = PatronAnatomy.Add(figure),
            DamageClips = GameSounds.PatronHurts,
            DeathClips = GameSounds.PatronDeaths,
            View = root.Add<NetworkView>(),
            bulk = AddBulk(root),
        };
        root.With(patron).With(new RandomHeadMaterials { enemy = patron, headMaterials = Heads, skin = figure.Skin });
        figure.Rig.Head.Add(new HeadLookAt { enemy = patron, defaultDirection = Vector3.UnitZ, aimAbove = EyeContact });
        return patron;
    }

    private static SceneObject AddBulk(SceneObject root) => root.Child(new SceneObject("Bulk") { Layer = Layers.Crowd })
        .With(new Body { IsKinematic = true })
        .With(Collider.Capsule(BulkRadius, BulkHeight, Vector3.UnitY * BulkHeight / 2));

    private static RandomHeadMaterials.HeadMaterialGroup HeadOf(Face face) => new(
        new Material { Color = face.Skin },
        face.Picture(0), face.Picture(0, wincing: true),
        face.Picture(1), face.Picture(1, wincing: true),
        face.Picture(2), face.Picture(2, wincing: true),
        face.Picture(3), face.Picture(3, wincing: true),
        null, null,
        face.Picture(4), face.Picture(4, wincing: true));
}
