namespace Quarlton.UI;

/// <summary>Keeps the widget on its object turning, whatever the game speed.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = 320;

    protected override void OnUpdate() => Object.Get<Widget>().Rotation = Clock.RealTime * degreesPerSecond % 360;
}
