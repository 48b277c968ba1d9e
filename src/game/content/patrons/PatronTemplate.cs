namespace Quarlton.Content;

/// <summary>Builds patrons. Each picks its own face, clothes and hat when it comes to life.</summary>
public static class PatronTemplate
{
    private const float ShoulderRoom = 0.44f, SparringDistance = 1.42f, BulkRadius = 0.36f, BulkHeight = 1.7f;

    /// <summary>From the middle of an avatar to where a patron's neck is when their eyes are level.</summary>
    private const float EyeContact = 0.45f;

    public static Template<Enemy> Patron => Crowd.Drinkers.Patron;

    /// <summary>Stands a patron in a scene that is being built, empty-handed or holding something.</summary>
    public static Enemy Place(SceneObject parent, Vector3 feet, float yaw, Template<Weapon>? holding = null, Crowd? crowd = null)
    {
        Enemy patron = (crowd ?? Crowd.Drinkers).Patron.Build();
        patron.defaultWeapon = holding;
        patron.Object.Get<Animator>().Set("HasDrink", holding == Weapons.Mug || holding == Weapons.Bottle);
        return Place(patron, parent, feet, yaw);
    }

    /// <summary>The regulars of one map are dealt faces and clothes in turn: left to chance, a few of them would be twins.</summary>
    internal static Enemy Place(Enemy patron, SceneObject parent, Vector3 feet, float yaw)
    {
        int turn = (parent.Scene?.FindAll<Enemy>() ?? parent.Root.FindAllBelow<Enemy>()).Count;
        patron.clothesMaterials = [patron.clothesMaterials[turn % patron.clothesMaterials.Length]];
        RandomHeadMaterials faces = patron.Object.Get<RandomHeadMaterials>();
        faces.headMaterials = [faces.headMaterials[turn % faces.headMaterials.Length]];
        parent.Child(patron.Object.At(feet, Turn.Yaw(yaw)));
        return patron;
    }

    internal static Enemy Build(Crowd crowd, out ClayFigure figure)
    {
        figure = new ClayFigure("Patron", crowd.Physiques.GetRandom()!, FigureMotions.Patron);
        figure.Animator.Phase = Dice.Value;
        SceneObject root = figure.Root;
        root.Add(new Walker { Radius = ShoulderRoom, StoppingDistance = SparringDistance });
        var patron = new Enemy
        {
            handTransform = figure.Grip,
            easyWeapons = crowd.EasyWeapons,
            hardWeapons = crowd.HardWeapons,
            originalMaterial = figure.Clothes,
            clothMeshes = [.. figure.Renderers],
            clothesMaterials = crowd.Clothes,
            hadObjects = [.. crowd.Headwear.Select(figure.AddHeadwear).Select(hat => hat.Inactive())],
            headBase = figure.Head,
            normal = crowd.Heads[0].face0,
            wince = crowd.Heads[0].faceWince0,
            bodyPartHead = PatronAnatomy.Add(figure),
            DamageClips = GameSounds.PatronHurts,
            DeathClips = GameSounds.PatronDeaths,
            View = root.Add<NetworkView>(),
            bulk = AddBulk(root),
        };
        root.With(patron).With(new RandomHeadMaterials { enemy = patron, headMaterials = crowd.Heads, skin = figure.Skin });
        figure.Rig.Right.Forearm.Child(new SceneObject("Punch") { Layer = Layers.Crowd })
            .With(Collider.Sphere(BodyMeshes.FistRadius, Rig.Fist).AsTrigger()).With(new EnemyPunch());
        figure.Rig.Head.Add(new HeadLookAt { enemy = patron, defaultDirection = Vector3.UnitZ, aimAbove = EyeContact });
        return patron;
    }

    private static SceneObject AddBulk(SceneObject root) => root.Child(new SceneObject("Bulk") { Layer = Layers.Crowd })
        .With(new Body { IsKinematic = true })
        .With(Collider.Capsule(BulkRadius, BulkHeight, Vector3.UnitY * BulkHeight / 2));
}
