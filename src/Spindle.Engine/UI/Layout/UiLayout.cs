namespace Spindle.Engine;

/// <summary>Places the active children of its rect.</summary>
public abstract class UiLayout : UiElement
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rect as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rect as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The child at an index if the layout places it, or null.</summary>
    private protected UiRect? Item(int index) =>
        Transform.Children[index] is UiRect { IgnoresLayout: false, Object.Active: true } child ? child : null;

    /// <summary>Fits the rect to content of this size where asked to, and returns the box that the content takes.</summary>
    private protected Rect Accommodate(Vector2 content)
    {
        var rect = Rect();
        var wanted = content + Padding.Size;
        if (FitsWidth || FitsHeight)
        {
            rect.Size = new Vector2(FitsWidth ? wanted.X : rect.Width, FitsHeight ? wanted.Y : rect.Height);
        }

        var inner = Padding.Inside(rect.Rect);
        var corner = inner.Min + (inner.Size - content) * Alignment;
        return new Rect(corner.X, corner.Y, content.X, content.Y);
    }
}
