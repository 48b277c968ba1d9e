namespace Quarlton.Combat;

/// <summary>Marks the pause button.</summary>
public sealed class PauseButtonReference : Component
{
    public static PauseButtonReference? Instance { get; set; }
}
