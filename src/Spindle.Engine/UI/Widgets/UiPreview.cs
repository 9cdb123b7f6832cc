namespace Spindle.Engine;

/// <summary>
/// Draws the 3D objects below its rect among the widgets, at its place in the drawing order and without perspective.
/// They are measured in design units, so a model one unit tall needs a scale of some hundreds.
/// </summary>
public sealed class UiPreview : UiElement
{
    private const float DepthRange = 8000;

    /// <summary>From world space, which here is screen pixels, to the clip space of the whole viewport.</summary>
    public static Matrix4x4 Projection =>
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / DepthRange) * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
}
