namespace Spindle.Engine;

/// <summary>A component that follows drags which begin on its widget or on one below it.</summary>
public interface IDragListener
{
    /// <summary>A press has begun that may turn into a drag.</summary>
    void OnGrabbed(PointerEvent pointer)
    {
    }

    void OnDragBegun(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}
