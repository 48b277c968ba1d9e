namespace Quarlton.Engine.Widgets;

/// <summary>A rule that places a widget's children, and so tells how large the widget would like to be.</summary>
public abstract class Layout
{
    /// <summary>While off, the children stay where it last put them and may be moved by hand.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The room kept free left and right (X) and above and below (Y).</summary>
    public Vector2 Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children go when they leave room over.</summary>
    public Vector2 Alignment { get; set; }

    internal abstract float Width(Widget owner);

    internal abstract float Height(Widget owner, float width);

    internal abstract void Arrange(Widget owner);

    private protected static Members MembersOf(Widget owner) => new(owner);

    /// <summary>Walks the children that a layout places, without allocating.</summary>
    private protected struct Members(Widget owner)
    {
        private int next;

        public Widget Current { get; private set; } = null!;

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < owner.Object.Children.Count)
            {
                if (owner.LaidChildAt(next++) is { Floats: false } child)
                {
                    Current = child;
                    return true;
                }
            }

            return false;
        }
    }
}
