/*
 * Gives the screen's own box, and the smallest upright box round a transformed rect.
 */
namespace Spindle.Engine;

/// <summary>Upright boxes on the screen, for clipping and culling.</summary>
internal static class ScreenBox
{
    public static Rect Whole => new(0, 0, Screen.Width, Screen.Height);

    public static Rect Around(Rect local, in Matrix4x4 toScreen)
    {
        var center = Vector2.Transform(local.Center, toScreen);
        // Adds the reach of both sides along each axis: 100 × 50 turned a quarter becomes 50 ×
        // 100.
        var size = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * local.Width)
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * local.Height);
        return new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }
}
