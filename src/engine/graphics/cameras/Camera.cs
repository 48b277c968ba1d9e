namespace Quarlton.Engine.Graphics;

/// <summary>Draws the layers that it sees, looking along its object's +Z, to the screen or into a render target.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the world on the screen: of the lowest order, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in GraphicsWorld.Current.Cameras)
            {
                if (camera.Target is null && (main is null || camera.Order <= main.Order))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 100;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Higher orders draw later, over the lower ones.</summary>
    public int Order { get; set; }

    /// <summary>The colour behind everything, or null to draw over what earlier cameras left.</summary>
    public Color? Background { get; set; } = Color.Hex(0x1a100c);

    public RenderTarget? Target { get; set; }

    /// <summary>Null takes the atmosphere of the loaded scenery.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Whatever is under this object is drawn over the world: first-person hands and what they hold.</summary>
    public SceneObject? Foreground { get; set; }

    /// <summary>Applied in order to the picture once this camera has drawn it.</summary>
    public List<OverlayPass> Passes { get; } = [];

    /// <summary>Half the picture's height at a distance of 1.</summary>
    internal float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private (bool OnScreen, int Order) Rank => (Target is null, Order);
    private Vector2 PictureSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Lists the cameras that show: those with a target first, so that the others can show it, and then by order.</summary>
    public static void ListInDrawingOrder(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (Camera camera in GraphicsWorld.Current.Cameras)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Rank.CompareTo(camera.Rank) > 0)
            {
                place--;
            }

            cameras.Insert(place, camera);
        }

        // A camera with a background paints out every one before it on the screen.
        int first = cameras.FindIndex(static camera => camera.Target is null);
        int covering = cameras.FindLastIndex(static camera => camera is { Target: null, Background: not null });
        if (covering > first)
        {
            cameras.RemoveRange(first, covering - first);
        }
    }

    /// <summary>The direction in the world from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        Vector2 offset = (pixel - PictureSize / 2) * (2 * Slope / PictureSize.Y);
        return Transform.DirectionToWorld(new Vector3(offset.X, -offset.Y, 1).Unit());
    }

    /// <summary>The pixel that shows a point, and in Z how far the point is ahead (negative when behind).</summary>
    public Vector3 PixelOf(Vector3 point)
    {
        Vector3 local = Transform.DirectionToLocal(point - Transform.Position);
        float pixelsPerMetre = PictureSize.Y / (2 * Slope * MathF.Max(MathF.Abs(local.Z), Maths.Tiny));
        return new Vector3(PictureSize / 2 + new Vector2(local.X, -local.Y) * pixelsPerMetre, local.Z);
    }

    /// <summary>From the world to a cube of -1 to 1, with Y running down like the rows of a texture.</summary>
    internal Matrix4x4 ViewProjection(float aspect)
    {
        Matrix4x4 view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverse());
        return view * new Matrix4x4
        {
            M11 = 1 / (Slope * aspect),
            M22 = -1 / Slope,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
    }

    protected override void OnEnable() => GraphicsWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => GraphicsWorld.Current.Cameras.Remove(this);
}
