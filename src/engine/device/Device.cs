namespace Quarlton.Engine;

/// <summary>The services of the machine. This base is a machine that has none; the desktop overrides what it can do.</summary>
public class Device
{
    public virtual string Clipboard { get; set; } = "";

    public virtual bool CanVibrate => false;

    /// <summary>Vibrates in a pattern of milliseconds: wait, on, wait, on and so forth.</summary>
    public virtual void Vibrate(params int[] pattern) { }

    /// <summary>Asks the player for a permission, where the system wants one asked.</summary>
    public virtual Task<bool> RequestPermission(string permission) => Task.FromResult(true);

    /// <summary>Hands a web or mail address to the system.</summary>
    public virtual void OpenAddress(string address) { }
}
