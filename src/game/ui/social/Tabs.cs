namespace Quarlton.UI;

/// <summary>What the social window's several rows of tabs have in common.</summary>
public static class Tabs
{
    /// <summary>Turns this label white and the others of its row dull.</summary>
    public static void LightAmong(this Label chosen, Color inactive, params ReadOnlySpan<Label> row)
    {
        foreach (Label label in row)
            label.Color = label == chosen ? Color.White : inactive;
    }

    /// <summary>Slides a row's marker to the tab that carries the label.</summary>
    public static void SlideTo(this Widget marker, Label label, float seconds, Ease ease)
    {
        marker.StopTweens();
        marker.MoveXTo(label.Parent!.Position.X, seconds, ease);
    }

    /// <summary>Shows or hides a tab. One that is still fading in counts as hidden, and would otherwise stay over the next.</summary>
    public static void Choose(this BasePopupUI tab, bool chosen)
    {
        if (!chosen && !tab.IsShowing)
            tab.ShowInstant(false);
        else
            tab.Show(chosen);
    }
}
