namespace Spindle.Engine;

/// <summary>A component that hears when a press on its widget ends, wherever that is, or is taken over by a drag.</summary>
public interface IReleaseListener
{
    void OnPointerUp(PointerEvent pointer);
}
