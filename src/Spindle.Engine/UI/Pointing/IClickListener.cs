namespace Spindle.Engine;

/// <summary>A component that hears of a press that begins and ends on its widget.</summary>
public interface IClickListener
{
    void OnTapped(PointerEvent pointer);
}
