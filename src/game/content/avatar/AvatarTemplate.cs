/*
 * Builds the player's character as one tree of objects and wires its components to each other.
 * Build makes the root, the head and the clay body, then the Player, and passes that Player to the
 * helpers, which add the mover, camera, fists, name tag and wardrobe. The helpers read what
 * earlier steps stored on the Player or the skin script, so their order is part of the wiring. The
 * first-person rig hangs under the head, the visible body under the root.
 */
namespace Quarlton.Content;

/// <summary>A player's character. Its origin is the middle of its capsule.</summary>
public static class AvatarTemplate
{
    public const string Name = "FPSCharacter";
    public const float Height = 1.7f, EyeHeight = 1.52f, FieldOfView = 66, FallenEyeHeight = 0.25f;

    /// <summary>
    /// Radius is used for the capsule, for the near end of the fists' collider and for
    /// PersonalSpace, so a change moves all three together.
    /// </summary>
    private const float Radius = 0.35f, Mass = 70;
    private const float FistReach = 1.65f, FistRadius = 0.2f, NameTagHeight = 2.15f, NameTagWidth = 1.7f;

    // A mouse wants no smoothing, and has to look straight down at a weapon on the floor.
    private const float ViewDamping = 0.002f, PitchRange = 160;

    // The stick's own speeds are too slow to cross a bar and too fast to stop in one.
    private const float WalkSpeed = 3.6f, RunSpeed = 6.5f;

    private static readonly Mesh SpeechBubble = new(mesh => mesh
        .Paint(Color.White, glow: 0.7f).Ellipsoid(default, new Vector3(0.13f, 0.09f, 0.05f), 0.2f)
        .Cylinder(default, new Vector3(-0.08f, -0.15f, 0), 0.05f, 0.005f));

    public static Template<Player> Avatar { get; } = new(Build);

    private static Player Build()
    {
        var root = new SceneObject(Name) { Layer = Layers.Agent, Tag = "Player" };
        // Eye height counts from the soles, but the origin is the capsule's middle: 1.52 - 1.7 / 2
        // puts the head 0.67 above it.
        SceneObject head = root.Child("Head", Vector3.UnitY * (EyeHeight - Height / 2));
        ClayFigure body = ClayFigure.Avatar();
        // Lowered by half the height, 0.85, so that the figure's own origin lies at the bottom of
        // the capsule.
        root.Child(body.Root.At(Vector3.UnitY * -Height / 2));

        Player player = root.Add(new Player
        {
            View = root.Add<NetworkView>(),
            Sounds = CharacterKit.AddSounds(root),
            visualBody = body.Root,
            VisualSkin = body.Animator,
            hitSound = GameSounds.PlayerHurts,
            blockSound = GameSounds.Block,
            easyWeapons = Weapons.Easy,
            hardWeapons = Weapons.Hard,
        });
        // The hands come before the rig, because the rig writes its animators, pose points and
        // grip hand into them.
        WeaponAttack hands = player.weaponAttack = AddHands(player, head, body);
        FirstPersonCharacter mover = hands.firstPerson;
        var rig = new FirstPersonRig(head, hands);
        rig.Root.Add(new HandSway { mover = mover });
        hands.mainCamera.Foreground = rig.Root;
        // The list is taken once, after the rig's constructor has hung up its limbs; a renderer
        // added to the rig later is not in it.
        player.rootBody = [.. rig.Root.FindAllBelow<MeshRenderer>()];
        // ViewJolt gets the same field of view as the camera in AddCamera, so the two have to
        // change together.
        player.viewJolt = mover.camera.Object.Add(new ViewJolt { camera = mover.camera, fieldOfView = FieldOfView });
        // This reads player.viewJolt, so it has to follow the line that sets it, or the list would
        // hold a null.
        player.disableWhenDead = [mover, hands, player.viewJolt];

        player.RendererScript = CharacterKit.AddSkin(root, body);
        player.RendererScript.player = player;
        player.RendererScript.characterElements = rig.Clothed;
        // The name tag goes first: it fills nicknameText and speakerImage on the skin script, and
        // AddWardrobe copies both from there.
        AddNameTag(player.RendererScript, body);
        player.Renderer = AddWardrobe(player.RendererScript, body);
        root.With(new PositionSync()).With(new PersonalSpace { mover = mover, radius = Radius }).With(new WalkerObstacle());

        // After the stream has placed a remote copy, so that its gait reads where it is in this frame.
        root.Add(new Gait { player = player, mover = mover, animator = root.Add(new Animator { Motions = GaitMotions.Avatar }) });
        return player;
    }

    // The mover and the view come first on the object, so that the hands aim where the player looks in this very frame.
    private static WeaponAttack AddHands(Player player, SceneObject head, ClayFigure body)
    {
        FirstPersonCharacter mover = AddMover(player, head);
        // One expression links both ways: the hands get the mover as firstPerson, and the mover
        // gets the hands as weaponAttack before they are returned.
        return mover.weaponAttack = player.Object.Add(new WeaponAttack
        {
            player = player,
            firstPerson = mover,
            View = player.View,
            mainCamera = mover.camera,
            armsWeapon = AddFists(player, head),
            VisualSkin = body.Animator,
            bodyGrip = body.Grip,
            weaponPickupMask = LayerSet.Of(Layers.Default, Layers.UnusedWeapon),
            ThrowSounds = GameSounds.Whooshes,
        });
    }

    /// <summary>
    /// Expects a Player whose View and VisualSkin are already set, since both are copied into the
    /// mover here.
    /// </summary>
    private static FirstPersonCharacter AddMover(Player player, SceneObject head)
    {
        SceneObject root = player.Object;
        FirstPersonCharacter mover = root.Add(new FirstPersonCharacter
        {
            player = player,
            View = player.View,
            rigidbody = root.Add(new Body { Mass = Mass, FreezeRotation = true }),
            capsule = root.Add(Collider.Capsule(Radius, Height)),
            camera = AddCamera(head),
            NetworkVisualSkin = player.VisualSkin,
            walkSpeed = WalkSpeed,
            runSpeed = RunSpeed,
        });
        // The rotator needs a finished mover to point at, so it is added second and then stored on
        // it. It is given the head, which carries the camera, the fists and the rig.
        mover.personController = root.Add(new SimpleMouseRotator
        {
            firstPerson = mover,
            player = player,
            head = head.Transform,
            dampingTime = ViewDamping,
            rotationRange = new Vector2(PitchRange),
        });
        return mover;
    }

    private static Camera AddCamera(SceneObject head)
    {
        SceneObject eye = head.Child("Camera");
        eye.Layer = Layers.DeadBody;
        // The sphere starts switched off. When it is on and rests on a floor, its radius holds the
        // eye 0.25 above that floor.
        eye.Add(Collider.Sphere(FallenEyeHeight)).Enabled = false;
        return eye.With(new SoundListener()).Add(new Camera { FieldOfView = FieldOfView });
    }

    private static ArmsWeapon AddFists(Player player, SceneObject head)
    {
        SceneObject fists = head.Child("Fists");
        fists.Layer = Layers.HeldWeapon;
        fists.Add(new Body { UseGravity = false });
        // The collider's round ends add to its length: the centres run from 0.35 to 1.65 - 0.2 =
        // 1.45 along the view, and the cap of radius 0.2 brings the far tip to exactly FistReach.
        fists.Add(Collider.Capsule(new Vector3(0, -0.08f, Radius), new Vector3(0, -0.08f, FistReach - FistRadius), FistRadius));
        return fists.Add(new ArmsWeapon
        {
            player = player,
            position = Vector3.Zero,
            rotation = Vector3.Zero,
            sounds = GameSounds.Punches,
            hitFlash = PunchStar.Template,
            fistHitsEmpty = GameSounds.Whooshes,
        });
    }

    // The shop sells no wearable items, so every category is empty.
    private static PlayerRenderer AddWardrobe(NameTagOwner tag, ClayFigure body)
    {
        // The range stops before COUNT, so the category for enum value n stands at index n.
        // NumberCategories runs afterwards, when the list is in place.
        PlayerRenderer wardrobe = tag.Object.Add(new PlayerRenderer
        {
            meshRenderer = body.Head,
            nicknameText = tag.nicknameText,
            speakerImage = tag.speakerImage,
            customCategories = [.. Enumerable.Range(0, (int)GorillaCustomType.COUNT)
                .Select(type => new PlayerCustomCategory(body.Root.Child($"{(GorillaCustomType)type} items").Transform))],
        });
        wardrobe.NumberCategories();
        return wardrobe;
    }

    private static void AddNameTag(PlayerRendererScript owner, ClayFigure body)
    {
        // The canvas hangs on the figure, so 2.15 counts from the figure's origin and not from the
        // capsule's middle.
        SceneObject canvas = body.Root.Child("Name canvas", Vector3.UnitY * NameTagHeight), tag = canvas.Child("Name");
        tag.Transform.LocalScale = NameTag.SignScale * NameTagWidth;
        var look = new Material { Unlit = true, Blending = Blending.Alpha };
        // Only the renderer starts disabled; the object stays active, and the NameTag on it holds
        // the sign.
        MeshRenderer sign = tag.Add(new MeshRenderer(Mesh.Quad, look) { FacesCamera = true, Enabled = false });
        owner.nicknameText = tag.Add(new NameTag { sign = sign, head = body.Rig.Head.Transform });
        // Unlike the name, the whole bubble object starts inactive. It sits 0.3 above the name,
        // and its mesh is shared by all avatars.
        owner.speakerImage = canvas.Child("Talking", Vector3.UnitY * 0.3f).With(new MeshRenderer(SpeechBubble) { FacesCamera = true })
            .Inactive();
    }
}
