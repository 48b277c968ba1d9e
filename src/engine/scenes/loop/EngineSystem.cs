namespace Quarlton.Engine;

/// <summary>
/// The state of one branch of the engine (physics, sound, widgets) for one run. It is made on first use by
/// <see cref="Runtime.System{T}"/> and is called at its own points of the frame, which are listed here in order.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Device events have been read; deliver pointer events and network messages.</summary>
    protected internal virtual void Receive() { }

    /// <summary>After the components' fixed step.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the frame's last fixed step, before updates.</summary>
    protected internal virtual void Interpolate() { }

    /// <summary>After updates and routines, before late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After destruction: the frame is final and about to be drawn and heard.</summary>
    protected internal virtual void Present() { }

    /// <summary>The run is over and every object has been destroyed.</summary>
    protected internal virtual void Shutdown() { }
}
