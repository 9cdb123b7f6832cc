namespace Spindle.Engine;

/// <summary>A component that lives on a <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    /// <summary>Whether a press within the rect stops here, rather than reaching what is drawn below.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Whether presses pass through the rect and everything on it, as if none of it were there.</summary>
    public virtual bool LetsPointerThrough => false;

    public UiRect Rect() => (UiRect)Transform;

    /// <summary>The first half of a layout pass, before the children have theirs.</summary>
    internal virtual void BeginLayout()
    {
    }

    /// <summary>The second half of a layout pass, once the children know their sizes.</summary>
    internal virtual void EndLayout()
    {
    }
}
