using SkiaSharp;

namespace Spindle.Content;

/// <summary>Short ways to draw smooth shapes on a canvas. Paths are SVG path data; y runs down.</summary>
public static class Pen
{
    public static SKColor ToSkia(this Color color)
    {
        Rgba bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    /// <summary>Fills a path, where a shape within a shape is a hole. Rounding fattens it by that much and softens its corners.</summary>
    public static void Fill(this SKCanvas canvas, string path, Color color, float rounding = 0)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = Paint(color);
        shape.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(shape, paint);
        if (rounding > 0)
        {
            canvas.Stroke(path, color, 2 * rounding);
        }
    }

    public static void Stroke(this SKCanvas canvas, string path, Color color, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = Paint(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Paint(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A rounded box, which fades to a second colour towards its lower edge if given one.</summary>
    public static void Slab(this SKCanvas canvas, float x, float y, float width, float height, float radius, Color color, Color? lower = null)
    {
        using var paint = Paint(lower is null ? color : Color.White);
        using var fade = lower is null
            ? null
            : SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [color.ToSkia(), lower.Value.ToSkia()], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>The blurred shadow of a rounded box.</summary>
    public static void Shadow(this SKCanvas canvas, float x, float y, float width, float height, float radius, float blur, float opacity)
    {
        using var paint = Paint(Color.Black.WithAlpha(opacity));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        paint.MaskFilter = filter;
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>Rubs out whatever the drawing covers.</summary>
    public static void Erase(this SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(paint);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>Path data for a star with a point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return FormattableString.Invariant($"{x + sin * radius:F2} {y - cos * radius:F2}");
        })) + "Z";

    private static SKPaint Paint(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
