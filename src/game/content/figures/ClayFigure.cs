namespace Quarlton.Content;

/// <summary>A dormant, animated clay person about 1.75 m tall, and handles to its parts for the template that it goes into.</summary>
public sealed class ClayFigure
{
    private const float ShadowRadius = 0.62f;

    internal ClayFigure(string name, FigureLook look, Motion[] motions)
    {
        Root = new SceneObject(name).With(new Figure());
        Rig = new Rig(Root);
        Animator = Root.Add(new Animator { Motions = motions });
        Clothes = new Material { Texture = look.Outfit.Texture };
        Skin = new Material { Color = look.Face.Skin };
        Material[] materials = [Clothes, new Material { Texture = look.FaceTexture }, Skin];

        (Mesh head, Mesh chest, Mesh hips) = BodyMeshes.Of(look.Physique);
        Head = Rig.Head.Add(new MeshRenderer(head, materials));
        Clothe(Rig.Hips, hips);
        Clothe(Rig.Chest, chest);
        foreach (Rig.Side side in new[] { Rig.Left, Rig.Right })
        {
            Clothe(side.Arm, BodyMeshes.Arm);
            Clothe(side.Forearm, side == Rig.Left ? BodyMeshes.LeftForearm : BodyMeshes.RightForearm);
            Clothe(side.Thigh, BodyMeshes.Thigh);
            Clothe(side.Shin, BodyMeshes.Shin);
        }

        Shadow = Rig.Hips.Add(new BlobShadow { Radius = ShadowRadius });
        if (look.Headwear is not null)
            AddHeadwear(look.Headwear);

        void Clothe(SceneObject bone, Mesh mesh) => Renderers.Add(bone.Add(new MeshRenderer(mesh, materials)));
    }

    public SceneObject Root { get; }
    public Rig Rig { get; }
    public Animator Animator { get; }
    public BlobShadow Shadow { get; }

    /// <summary>The clothed parts. The first material of each shows an <see cref="Outfit"/>'s texture.</summary>
    public List<MeshRenderer> Renderers { get; } = [];

    /// <summary>Its second material shows the face.</summary>
    public MeshRenderer Head { get; }

    public Material Clothes { get; }
    public Material Skin { get; }
    public Transform Grip => Rig.Grip.Transform;

    /// <summary>A player as the others see them.</summary>
    public static ClayFigure Avatar() => new("Body", FigureLooks.Player, FigureMotions.Avatar);

    /// <summary>A figure that poses in the menu.</summary>
    public static ClayFigure Showcase(FigureLook look) => new("Character", look, FigureMotions.Showcase);

    internal SceneObject AddHeadwear(Mesh mesh) =>
        Rig.Head.Child("Headwear", Rig.Skull).With(new MeshRenderer(mesh, Material.Plain, Head.Materials[BodyMeshes.FaceSlot]));
}
