namespace Quarlton.Engine.Widgets;

/// <summary>A window onto content that is higher than itself, moved by the wheel, by dragging it, or by its thumb.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 64, ThumbLane = 16, ShortestThumb = 28, ThumbInset = 6;

    /// <summary>A child that spans the width, hangs from the top and is as high as what it holds.</summary>
    public Widget Content = null!;

    /// <summary>A child anchored at the top right that shows which share of the content is in view.</summary>
    public Widget? Thumb;

    private float contentHeight, grabbedY, grabbedOffset;
    private bool holdsThumb;

    public ScrollView() => ClipsChildren = true;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset { get; set; }

    /// <summary>While scrolled to the end it stays there as the content grows, as a chat does.</summary>
    public bool FollowsEnd { get; set; }

    public bool CanScroll => Range > 0;

    public override string Caption => "";

    private float Range { get; set; }
    private float ThumbTravel => MathF.Max(1, ActualSize.Y - 2 * ThumbInset - ThumbLength);
    private float ThumbLength => MathF.Max(ShortestThumb, (ActualSize.Y - 2 * ThumbInset) * ActualSize.Y / contentHeight);

    public void Roll(float notches) => Offset = Math.Clamp(Offset - notches * UnitsPerNotch, 0, Range);

    internal override void PointerDown(Vector2 pixel)
    {
        base.PointerDown(pixel);
        Vector2 point = FromScreen(pixel);
        (grabbedY, grabbedOffset, holdsThumb) = (point.Y, Offset, Thumb is not null && point.X > ActualSize.X - ThumbLane);
    }

    internal override void PointerDrag(PointerDrag drag) =>
        Offset = Math.Clamp(grabbedOffset + (FromScreen(drag.Position).Y - grabbedY) * (holdsThumb ? Range / ThumbTravel : -1), 0, Range);

    protected override void OnPlaced()
    {
        bool wasAtEnd = Offset >= Range - 1;
        contentHeight = MathF.Max(1, Content.PreferredHeight(ActualSize.X + Content.Size.X));
        Range = MathF.Max(0, contentHeight - ActualSize.Y);
        Offset = FollowsEnd && wasAtEnd ? Range : Math.Clamp(Offset, 0, Range);
        Content.Position = Content.Position with { Y = -Offset };
        if (Thumb is null)
            return;

        Thumb.Alpha = CanScroll ? 1 : 0;
        Thumb.Size = Thumb.Size with { Y = ThumbLength };
        Thumb.Position = Thumb.Position with { Y = ThumbInset + (CanScroll ? ThumbTravel * Offset / Range : 0) };
    }
}
