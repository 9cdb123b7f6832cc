/*
 * Adds to GL a switch driven by a bool and a scissor area taken from a Rect. ClipTo leaves the
 * scissor test on until the caller switches it off.
 */
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>Shorthands for OpenGL's state.</summary>
internal static class GlSwitches
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Keeps drawing inside an area, widened to whole pixels.</summary>
    public static void ClipTo(this GL gl, Rect area)
    {
        var (left, bottom) = ((int)MathF.Floor(area.X), (int)MathF.Floor(area.Y));
        var (right, top) = ((int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));
        gl.Enable(EnableCap.ScissorTest);
        // An area from 10.2 to 20.5 becomes 10 to 21, 11 pixels wide. Max turns a negative extent
        // into 0, where the cast alone would make it huge.
        gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
    }
}
