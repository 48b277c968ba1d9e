namespace Quarlton.UI;

/// <summary>One part of a page, and how it slides in and out.</summary>
public readonly record struct AnchoredAnimation(
    Widget rect, Vector2 showedPosition, Vector2 hidedPosition, float durationShow, float durationHide, float animationDelay,
    Ease animationEase);

/// <summary>Slides a set of widgets on and off the screen.</summary>
public class AnchoredAnimationsContainer : Component
{
    public AnchoredAnimation[] animations = [];

    /// <summary>Its parts are in, or on their way.</summary>
    public bool IsOpen { get; private set; }

    public void LaunchAllAnimations(bool inShowPos)
    {
        IsOpen = inShowPos;
        foreach (AnchoredAnimation part in animations)
        {
            // A slower or delayed slide in would otherwise outlast this one and leave the part on top of the next page.
            part.rect.StopTweens();
            if (inShowPos)
                part.rect.MoveTo(part.showedPosition, part.durationShow, part.animationEase).After(part.animationDelay);
            else
                part.rect.MoveTo(part.hidedPosition, part.durationHide, part.animationEase);
        }
    }

    public void SetInstant(bool toShowPos)
    {
        IsOpen = toShowPos;
        foreach (AnchoredAnimation part in animations)
        {
            part.rect.StopTweens();
            part.rect.Position = toShowPos ? part.showedPosition : part.hidedPosition;
        }
    }
}
