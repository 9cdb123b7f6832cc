/*
 * Packs glyphs and pictures into one square texture on shelves, rows of one height filled from
 * left to right. Both Find methods look in a dictionary first; on a miss they claim room through
 * Reserve and write texels through Row, which also widens the range that TakeDirtyRows hands to
 * the host. Room is not given back piece by piece: once Reserve refuses something, IsFull stays
 * set until Clear forgets everything. Coordinates handed out before a Clear no longer hold after
 * it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spindle.Engine;

/// <summary>
/// The one texture that holds glyphs and sprites, each added at about its size on screen when first drawn,
/// so that most of the interface is a single batch. Its colours are premultiplied.
/// </summary>
public sealed class UiAtlas
{
    private const int Side = 2048;
    private const int LargestPicture = 400;
    private const int MostHalvings = 3;

    // Small glyphs are drawn at twice their size, so that they stay crisp wherever they fall between pixels.
    private const float OversampledBelow = 48;
    private const float LargestGlyph = 320;

    private readonly Dictionary<PictureKey, (Vector2Int Corner, int Version)> pictures = [];
    private readonly Dictionary<GlyphKey, GlyphImage> glyphs = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    /// <summary>
    /// Rows from dirtyStart up to, but not including, dirtyEnd await upload. Side and 0 mean none,
    /// and let the first Min and Max take the written row.
    /// </summary>
    private int usedRows, dirtyStart = Side, dirtyEnd;

    internal UiAtlas() => Clear();

    /// <summary>Its version never changes; see <see cref="TakeDirtyRows"/>.</summary>
    public Texture Texture { get; } = new(Side, Side) { Name = "Interface atlas" };

    internal Rect White { get; private set; }

    /// <summary>Whether something has been refused for want of room.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows written since the last call, which the host must upload.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        var rows = dirtyEnd > dirtyStart ? (dirtyStart, dirtyEnd - dirtyStart) : (0, 0);
        (dirtyStart, dirtyEnd) = (Side, 0);
        return rows;
    }

    /// <summary>
    /// Leaves the old texels in place, since each later reservation overwrites its own area. The
    /// shelves must be emptied before the white block is reserved, which then cannot fail.
    /// </summary>
    internal void Clear()
    {
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        (usedRows, IsFull) = (0, false);

        var corner = Reserve(2, 2)!.Value;
        Row(corner, 0, 2).Fill(Rgba.White);
        Row(corner, 1, 2).Fill(Rgba.White);
        White = Uv(corner.X + 1, corner.Y + 1, 0, 0);
    }

    /// <summary>The picture's texture coordinates, or null for one that is better drawn from its own texture.</summary>
    internal Rect? Find(Texture picture, float pixelsPerTexel)
    {
        // At 0.5 pixels to a texel, 0.1 + 1 gives one halving; at 0.6 the sum is about 0.84, so
        // none. The 0.1 lets a scale just above a power of two count as one.
        var halvings = (int)Math.Clamp(0.1f - MathF.Log2(pixelsPerTexel), 0, MostHalvings);
        var step = 1 << halvings;
        var (width, height) = ((picture.Width + step - 1) / step, (picture.Height + step - 1) / step);
        if (picture is RenderTexture || width > LargestPicture || height > LargestPicture)
        {
            return null;
        }

        var key = new PictureKey(picture, halvings);
        var known = pictures.TryGetValue(key, out var entry);
        if (!known || entry.Version != picture.Version)
        {
            // A picture whose version has changed is written over its old place, so it needs no
            // new room even in a full atlas.
            if ((known ? entry.Corner : Reserve(width + 2, height + 2)) is not { } corner)
            {
                return null;
            }

            CopyShrunk(picture, step, corner, width, height);
            pictures[key] = entry = (corner, picture.Version);
        }

        // Uses the exact quotient: a picture 101 texels wide at step 2 fills 51 but shows 50.5,
        // leaving out the repeated half. The 1 skips the border.
        return Uv(entry.Corner.X + 1, entry.Corner.Y + 1, (float)picture.Width / step, (float)picture.Height / step);
    }

    internal GlyphImage Find(GlyphShape shape, float pixelSize, float strokeInEms)
    {
        var size = RasterSize(pixelSize);
        var key = new GlyphKey(shape, size, (int)MathF.Round(strokeInEms * size * 2));
        if (!glyphs.TryGetValue(key, out var image))
        {
            // A glyph refused for want of room is remembered too, as an empty image, until Clear.
            glyphs[key] = image = Rasterize(shape, size, key.StrokeHalfPixels / 2f);
        }

        return image;
    }

    // A short ladder of sizes, so that texts of nearly one size share their glyphs.
    private static int RasterSize(float pixelSize)
    {
        // Size 20 wants 34, which rounds up to the next quarter power of two, 2^5.25, or 38. From
        // 48 the wanted size holds at 81.6, so that it does not drop where oversampling ends.
        var wanted = pixelSize < OversampledBelow ? pixelSize * 1.7f : MathF.Max(pixelSize, OversampledBelow * 1.7f);
        return (int)Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * 4) / 4), 8, LargestGlyph);
    }

    private GlyphImage Rasterize(GlyphShape shape, int size, float stroke)
    {
        var margin = stroke + 2;
        var (left, bottom) = (MathF.Floor(shape.Ink.X * size - margin), MathF.Floor(shape.Ink.Y * size - margin));
        var width = (int)MathF.Ceiling(shape.Ink.Max.X * size + margin - left);
        var height = (int)MathF.Ceiling(shape.Ink.Max.Y * size + margin - bottom);
        if (Reserve(width, height) is not { } corner)
        {
            return default;
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Skia counts y downwards, so the pen lies height + bottom rows from the top: 25 for a
            // height of 30 and a bottom of -5. The copy below turns the rows over.
            canvas.Translate(-left, height + bottom);
            shape.Draw(canvas, size, stroke);
        }

        var pixels = MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            pixels.Slice((height - 1 - y) * width, width).CopyTo(Row(corner, y, width));
        }

        // Both boxes stop at the centres of the outer texels, so that filtering reads nothing of
        // the neighbours and the glyph keeps its scale.
        return new GlyphImage(
            Uv(corner.X + 0.5f, corner.Y + 0.5f, width - 1, height - 1),
            new Rect((left + 0.5f) / size, (bottom + 0.5f) / size, (width - 1f) / size, (height - 1f) / size));
    }

    // Averages blocks of step × step texels, and repeats the edge once all round so that filtering finds no neighbour.
    private void CopyShrunk(Texture picture, int step, Vector2Int corner, int width, int height)
    {
        var source = picture.Pixels;
        var count = step * step;
        for (var y = 0; y < height + 2; y++)
        {
            var row = Row(corner, y, width + 2);
            for (var x = 0; x < row.Length; x++)
            {
                var (firstX, firstY) = (Math.Clamp(x - 1, 0, width - 1) * step, Math.Clamp(y - 1, 0, height - 1) * step);
                int r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < step; dy++)
                {
                    var start = Math.Min(firstY + dy, picture.Height - 1) * picture.Width;
                    for (var dx = 0; dx < step; dx++)
                    {
                        var texel = source[start + Math.Min(firstX + dx, picture.Width - 1)];
                        (r, g, b, a) = (r + texel.R * texel.A, g + texel.G * texel.A, b + texel.B * texel.A, a + texel.A);
                    }
                }

                // Weighting by alpha keeps the colour of clear texels out. One opaque white texel
                // among three clear ones sums to 65025, and 65025 / 4 / 255 gives 63, matching its
                // alpha, 255 / 4.
                row[x] = new Rgba((byte)(r / count / 255), (byte)(g / count / 255), (byte)(b / count / 255), (byte)(a / count));
            }
        }
    }

    private Vector2Int? Reserve(int width, int height)
    {
        var shelfHeight = (height + 15) / 16 * 16;
        // Taken by reference, as a copy of the tuple would lose the new Used. Heights round up to
        // 16, so items of 17 and 30 rows share a shelf of 32.
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height == shelfHeight && shelf.Used + width <= Side)
            {
                shelf.Used += width;
                return new Vector2Int(shelf.Used - width, shelf.Y);
            }
        }

        if (usedRows + shelfHeight > Side)
        {
            IsFull = true;
            return null;
        }

        shelves.Add((usedRows, shelfHeight, width));
        usedRows += shelfHeight;
        return new Vector2Int(0, usedRows - shelfHeight);
    }

    private Span<Rgba> Row(Vector2Int corner, int y, int width)
    {
        var row = corner.Y + y;
        (dirtyStart, dirtyEnd) = (Math.Min(dirtyStart, row), Math.Max(dirtyEnd, row + 1));
        return Texture.Pixels.AsSpan(row * Side + corner.X, width);
    }

    private static Rect Uv(float x, float y, float width, float height) => new(x / Side, y / Side, width / Side, height / Side);

    private readonly record struct PictureKey(Texture Picture, int Halvings);

    private readonly record struct GlyphKey(GlyphShape Shape, int Size, int StrokeHalfPixels);
}
