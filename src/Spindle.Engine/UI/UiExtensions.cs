namespace Spindle.Engine;

/// <summary>Ways to the rect of anything that is a widget.</summary>
public static class UiExtensions
{
    public static UiRect Rect(this Component component) => (UiRect)component.Transform;

    public static UiRect Rect(this SceneObject widget) => (UiRect)widget.Transform;
}
