namespace Quarlton.Piloting;

// The keyboard and the mouse.
public sealed partial class Pilot
{
    /// <summary>Reports an event as the window would, and runs the frame that reads it.</summary>
    public void Send(DeviceEvent deviceEvent)
    {
        Input.Post(deviceEvent);
        Frames();
    }

    /// <summary>Hands the game a link as another start of it does, which the game keeps if it cannot open one yet.</summary>
    public void HandOver(string link)
    {
        Do(() => Host.Current.Links.Arrive(link));
        Frames();
    }

    public void Down(Key key) => Send(new KeyChanged(key, Down: true));

    public void Up(Key key) => Send(new KeyChanged(key, Down: false));

    public void Press(Key key) => Hold(key, 0);

    public void Hold(Key key, double seconds)
    {
        Down(key);
        Seconds(seconds);
        Up(key);
    }

    public void Type(string text) => Send(new TextTyped(text));

    public void PointAt(Vector2 pixel) => Send(new PointerMoved(pixel, pixel - Input.PointerPosition));

    /// <summary>Moves the mouse by some pixels, right and down, as when looking around.</summary>
    public void MoveMouse(float right, float down) => Send(new PointerMoved(Input.PointerPosition, new Vector2(right, down)));

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Press(Key.MouseLeft);
    }
}
