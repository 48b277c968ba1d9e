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

    /// <summary>
    /// Fades a tab in, or hides it at once: a popup cannot turn back in mid-fade, so quick clicks would leave two or none.
    /// </summary>
    public static void Choose(this BasePopupUI tab, bool chosen)
    {
        if (chosen)
            tab.Show(true);
        else
            tab.ShowInstant(false);
    }
}
