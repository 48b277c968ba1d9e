namespace Quarlton.Combat;

/// <summary>Captures the pointer during play, and makes the mouse drag the view and W, A, S and D push the stick.</summary>
public sealed class DesktopControls : Component
{
    /// <summary>The mouse turns the view as a finger would on a screen this wide, whatever the window's size.</summary>
    public const float MousePixelsPerScreen = 1280;

    public required Joystick joystick;
    public required Control dragArea;

    private bool isFreed;

    /// <summary>Keys steer the avatar: it is alive, and nothing has the player's attention.</summary>
    public static bool IsInPlay => Player.Local is { IsDead: false } && !Dialog.AnyOpen && Clock.Scale > 0;

    protected override void OnCreate() => dragArea.Released += TapScene;

    protected override void OnUpdate()
    {
        if (!Input.HasFocus)
            isFreed = true;
        else if (IsInPlay && Input.WasPressed(Key.Tab))
            isFreed = !isFreed;
        else if (Dialog.AnyOpen && Clock.Scale == 0)
            isFreed = false;
    }

    // Late, so that the click that captures the pointer does not also throw a punch.
    protected override void OnLateUpdate() => Input.PointerCaptured = IsInPlay && !isFreed && !Input.TextEntry;

    protected override void OnEnable() => Runtime.System<Steering>().Controls = this;

    protected override void OnDisable() => Input.PointerCaptured = false;

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private void Steer()
    {
        var keys = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        bool runs = Player.Local?.weaponAttack.firstPerson.isSprint == true;
        joystick.Push(IsInPlay ? keys * (runs ? 1 : FirstPersonCharacter.FullPush) : Vector2.Zero);
        if (Input.PointerCaptured && Input.PointerDelta != Vector2.Zero)
            dragArea.Drag(new PointerDrag(Display.Size / 2, Input.PointerDelta * Display.Size / MousePixelsPerScreen));
    }

    private void TapScene()
    {
        isFreed = false;
        if (Camera.Main is { } camera)
            Casts.Tap(camera.Transform.Position, camera.DirectionThrough(Input.PointerPosition), LayerSet.Of(Layers.UnusedWeapon));
    }

    /// <summary>Steers before the frame's steps and updates, so that the avatar answers in the same frame.</summary>
    private sealed class Steering : EngineSystem
    {
        public DesktopControls? Controls { get; set; }

        protected override void Receive()
        {
            if (Controls is { IsRunning: true })
                Controls.Steer();
        }
    }
}
