namespace Quarlton.Engine.Widgets;

/// <summary>The canvases of a run: hands them the input at the start of each frame and lays them out at its end.</summary>
internal sealed class WidgetSystem : EngineSystem
{
    private readonly List<Canvas> canvases = [];

    // Followed event by event: a quick chord can begin and end within one frame.
    private readonly HashSet<Key> held = [];

    /// <summary>Every active widget as of the last layout, back to front.</summary>
    public List<Widget> Placed { get; } = [];

    public PointerRouter Pointer { get; } = new();

    public TextField? Focused
    {
        get;
        set
        {
            field = value;
            Input.TextEntry = value is not null;
        }
    }

    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Arrange()
    {
        Placed.Clear();
        foreach (Canvas canvas in canvases)
            canvas.PlaceTree(Placed);
    }

    protected internal override void Receive()
    {
        for (int i = 0; i < Input.Events.Count; i++)
        {
            try
            {
                Deliver(Input.Events[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Pointer.Settle();
    }

    protected internal override void Present() => Arrange();

    private void Deliver(DeviceEvent deviceEvent)
    {
        if (deviceEvent is KeyChanged { Down: true } press)
            held.Add(press.Key);
        else if (deviceEvent is KeyChanged release)
            held.Remove(release.Key);

        Pointer.Handle(deviceEvent);
        Focused?.Handle(
            deviceEvent,
            control: held.Contains(Key.LeftControl) || held.Contains(Key.RightControl),
            shift: held.Contains(Key.LeftShift) || held.Contains(Key.RightShift));
    }
}
