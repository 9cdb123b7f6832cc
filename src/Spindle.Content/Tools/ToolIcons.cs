/*
 * Turns a chisel's or a sponge's model measurements into a square picture of it. Both Of methods
 * hand Icon the handle and a callback that draws the head; Icon sets the canvas to model units and
 * draws the whole tool twice, and Part shades each piece. Later pieces cover earlier ones, so the
 * order of the calls decides what hides what.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>Draws a tool from the same outlines as its model: slanted, with its head drawn large enough to tell it by.</summary>
public static class ToolIcons
{
    private const int Size = 320;
    private const float Slant = 40;
    /// <summary>
    /// 345.6 pixels to a model unit along the tool; Chunkiness multiplies its width alone, to about
    /// 536.
    /// </summary>
    private const float Zoom = Size * 1.08f;
    private const float Middle = -0.33f;
    private const float Chunkiness = 1.55f;

    public static Sprite Of(ChiselDesign chisel, Color blade) => Icon(chisel.Name, chisel.Handle, canvas =>
        Part(canvas, chisel.BladeOutline, blade));

    public static Sprite Of(SpongeDesign sponge) => Icon(sponge.Name, sponge.Handle, canvas =>
    {
        var width = sponge.FixedWidth ?? 0.26f;
        Part(canvas, Turned([(0.018f, ToolHandle.Neck), (0.018f, -0.12f)]), Color.Hex(0xc9d3da));
        Part(canvas, Turned([(width / 2, -0.16f), (width / 2 + 0.02f, -0.13f), (width / 2 + 0.02f, 0.02f)]), sponge.Handle.Color);
        // A stretch stands upright with heights from 0 to 1, so x and y are swapped to lay it
        // across the tool: at a width of 0.26, height 0 lands at x −0.13 and height 1 at 0.13.
        foreach (var (profile, color) in sponge.Stretches)
            Part(canvas, Turned(profile).Select(point => new Vector2((point.Y - 0.5f) * width, point.X * 1.15f + 0.02f)), color, acrossY: true);
    });

    private static Sprite Icon(string name, ToolHandle handle, Action<SKCanvas> drawHead) => Sprite.Draw(name, Size, Size, canvas =>
    {
        // Drawn twice: first swollen and in ink, which leaves an outline round the whole tool.
        using var swell = SKImageFilter.CreateDilate(5, 5);
        using var inked = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var outline = new SKPaint { ImageFilter = swell, ColorFilter = inked };
        // The filters act on the layer only at Restore, so the swollen ink is down before the
        // second, plain Draw covers its middle.
        canvas.SaveLayer(outline);
        Draw();
        canvas.Restore();
        Draw();

        void Draw()
        {
            canvas.Save();
            canvas.Translate(Size / 2, Size / 2);
            canvas.RotateDegrees(Slant);
            // Model heights grow upwards and the canvas's y downwards, hence the minus.
            canvas.Scale(Zoom * Chunkiness, -Zoom);
            canvas.Translate(0, -Middle);
            drawHead(canvas);
            foreach (var (profile, color) in handle.Stretches)
                Part(canvas, Turned(profile), color);
            var ferrule = Turned([(ToolHandle.FerruleRadius, ToolHandle.Neck - ToolHandle.FerruleLength), (ToolHandle.FerruleRadius, ToolHandle.Neck)]);
            Part(canvas, ferrule, ToolHandle.Brass);
            canvas.Restore();
        }
    });

    /// <summary>
    /// Runs along the profile on the right and back along its mirror image on the left; without the
    /// Reverse the outline would cross itself.
    /// </summary>
    private static IEnumerable<Vector2> Turned((float Radius, float Height)[] profile) =>
        profile.Select(point => new Vector2(point.Radius, point.Height)).Concat(profile.Reverse().Select(point => new Vector2(-point.Radius, point.Height)));

    /// <summary>Fills an outline with the light and shade of something round.</summary>
    private static void Part(SKCanvas canvas, IEnumerable<Vector2> outline, Color color, bool acrossY = false)
    {
        using var path = new SKPath();
        path.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))]);
        var box = path.Bounds;
        // Bottom is the largest y, which the flipped scale puts at the head's end, so acrossY
        // lights a roller from its far side back towards the handle.
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Bottom),
            acrossY ? new SKPoint(box.Left, box.Top) : new SKPoint(box.Right, box.Bottom),
            [color.ToSkia(), color.Lighter(0.45f).ToSkia(), color.ToSkia(), color.Darker(0.28f).ToSkia()],
            [0, 0.27f, 0.5f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.003f };
        canvas.DrawPath(path, paint);
    }
}
