namespace Quarlton.Content;

/// <summary>The skeleton of every clay figure: feet at the origin, facing +Z, arms hanging straight down.</summary>
public sealed class Rig
{
    public const float UpperArmLength = 0.24f, ForearmLength = 0.27f, ThighLength = 0.28f, ShinLength = 0.32f;

    /// <summary>The middle of the skull, from the neck.</summary>
    public static readonly Vector3 Skull = new(0, 0.22f, 0.02f), SkullRadii = new(0.27f, 0.26f, 0.255f);

    /// <summary>The right shoulder from the chest, the right hip joint from the hips, and the neck from the chest.</summary>
    public static readonly Vector3 Shoulder = new(0.335f, 0.33f, 0), HipJoint = new(0.14f, -0.08f, 0), Neck = new(0, 0.47f, 0);

    /// <summary>The middle of a fist, from the elbow.</summary>
    public static readonly Vector3 Fist = new(0, -ForearmLength, 0);

    public Rig(SceneObject root)
    {
        Hips = root.Child(nameof(Hips), new Vector3(0, ThighLength + ShinLength - HipJoint.Y, 0));
        Chest = Hips.Child(nameof(Chest), new Vector3(0, 0.1f, 0));
        Head = Chest.Child(nameof(Head), Neck);
        Left = new Side(this, nameof(Left), -1);
        Right = new Side(this, nameof(Right), 1);
        Grip = Right.Forearm.Child(nameof(Grip), Fist, Turn.Look(-Vector3.UnitY, Vector3.UnitZ));
    }

    public SceneObject Hips { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }
    public Side Left { get; }
    public Side Right { get; }

    /// <summary>Inside the right fist: a held thing runs along its +Y, and the knuckles point along its +Z.</summary>
    public SceneObject Grip { get; }

    /// <summary>The arm and the leg of one side.</summary>
    public sealed class Side
    {
        internal Side(Rig rig, string name, float sign)
        {
            var mirror = new Vector3(sign, 1, 1);
            Sign = sign;
            Arm = rig.Chest.Child(name + nameof(Arm), Shoulder * mirror);
            Forearm = Arm.Child(name + nameof(Forearm), -Vector3.UnitY * UpperArmLength);
            Thigh = rig.Hips.Child(name + nameof(Thigh), HipJoint * mirror);
            Shin = Thigh.Child(name + nameof(Shin), -Vector3.UnitY * ThighLength);
        }

        /// <summary>+1 on the right, -1 on the left.</summary>
        public float Sign { get; }
        public SceneObject Arm { get; }
        public SceneObject Forearm { get; }
        public SceneObject Thigh { get; }
        public SceneObject Shin { get; }
    }
}
