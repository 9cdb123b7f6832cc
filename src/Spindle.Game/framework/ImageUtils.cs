/*
 * Fills a new texture pixel by pixel, scaling each target position back to source coordinates and
 * letting the mode choose how colours are read there. Pixel reads one source pixel, Blend mixes
 * four of them through Pixel, and Mean averages a box. The source is only read.
 */
namespace Spindle.Framework;

/// <summary>Resizes pictures.</summary>
public static class ImageUtils
{
    public static Texture ResizeTexture(Texture source, ImageFilterMode mode, float scale)
    {
        var resized = new Texture(Maths.RoundToInt(source.Width * scale), Maths.RoundToInt(source.Height * scale));
        // Source pixels per target pixel, taken from the rounded size: 5 wide at scale 0.5 becomes
        // 2, so the ratio is 2.5.
        var ratio = new Vector2((float)source.Width / resized.Width, (float)source.Height / resized.Height);
        for (var y = 0; y < resized.Height; y++)
        {
            for (var x = 0; x < resized.Width; x++)
            {
                var point = new Vector2(x, y) * ratio;
                resized[x, y] = mode switch
                {
                    ImageFilterMode.Nearest => Pixel(source, Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y)),
                    ImageFilterMode.Biliner => Blend(source, point),
                    ImageFilterMode.Average => Mean(source, point - ratio / 2, point + ratio / 2),
                    _ => default(Color),
                };
            }
        }

        resized.Apply();
        return resized;
    }

    /// <summary>
    /// Only the upper edges need clamping, as callers pass no negative coordinates.
    /// </summary>
    private static Color Pixel(Texture source, int x, int y) => source[Math.Min(x, source.Width - 1), Math.Min(y, source.Height - 1)];

    private static Color Blend(Texture source, Vector2 point)
    {
        // At the last column or row the neighbour is clamped to the same pixel, so the edge blends
        // with itself.
        var (x, y) = ((int)point.X, (int)point.Y);
        var below = Color.Lerp(Pixel(source, x, y), Pixel(source, x + 1, y), point.X - x);
        var above = Color.Lerp(Pixel(source, x, y + 1), Pixel(source, x + 1, y + 1), point.X - x);
        return Color.Lerp(below, above, point.Y - y);
    }

    private static Color Mean(Texture source, Vector2 from, Vector2 to)
    {
        // The right end is exclusive. With a ratio of 4, target column 1 spans 2 to 6 and reads
        // columns 2 to 5; column 0 loses its negative half and reads 0 and 1.
        var (left, right) = (Math.Max((int)from.X, 0), Math.Min((int)MathF.Ceiling(to.X), source.Width));
        var (bottom, top) = (Math.Max((int)from.Y, 0), Math.Min((int)MathF.Ceiling(to.Y), source.Height));
        var sum = Vector4.Zero;
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                Color pixel = source[x, y];
                sum += pixel.ToVector();
            }
        }

        return Color.FromVector(sum / ((right - left) * (top - bottom)));
    }
}
