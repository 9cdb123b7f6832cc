namespace Spindle.Engine;

/// <summary>A component that hears of a press on its widget, or on one below it that no one else handles.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);
}
