namespace Spindle.Engine;

/// <summary>A component that follows drags which begin on its widget or on one below it.</summary>
public interface IDragHandler
{
    /// <summary>A press has begun that may turn into a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
