using SkiaSharp;

namespace Spindle.Engine;

/// <summary>One character of one font, measured in ems.</summary>
internal sealed class GlyphShape
{
    private const float OutlineSize = 256;

    private readonly SKPath? outline;

    public GlyphShape(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var glyph = font.GetGlyph(codePoint);
        Advance = font.MeasureText([glyph]) / OutlineSize;
        outline = font.GetGlyphPath(glyph);
        var bounds = outline?.Bounds ?? default;
        Ink = new Rect(bounds.Left / OutlineSize, -bounds.Bottom / OutlineSize, bounds.Width / OutlineSize, bounds.Height / OutlineSize);
    }

    public float Advance { get; }

    /// <summary>The box round what is drawn, from the pen, with y up.</summary>
    public Rect Ink { get; }

    public bool IsVisible => Ink.Width > 0 && Ink.Height > 0;

    /// <summary>Draws the glyph in white at the canvas's origin, fattened all round by the stroke.</summary>
    public void Draw(SKCanvas canvas, float size, float stroke)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * stroke * OutlineSize / size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(size / OutlineSize);
        canvas.DrawPath(outline, paint);
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(outline, paint);
        }
    }
}
