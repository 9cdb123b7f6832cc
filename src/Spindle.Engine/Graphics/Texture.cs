using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spindle.Engine;

/// <summary>A bitmap with straight alpha, its rows running from the bottom. Call <see cref="Apply"/> after changing it.</summary>
public class Texture(int width, int height)
{
    public string Name { get; set; } = "";

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Rgba[] Pixels { get; } = new Rgba[width * height];

    /// <summary>Whether the picture tiles across; otherwise its edge is stretched.</summary>
    public bool RepeatsU { get; set; }

    /// <summary>Whether the picture tiles upward; otherwise its edge is stretched.</summary>
    public bool RepeatsV { get; set; }

    /// <summary>Whether smaller copies are kept for when it is drawn small. Off suits pictures that change often.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Grows with every <see cref="Apply"/>, so that copies held elsewhere know when they are stale.</summary>
    public int Version { get; private set; }

    public Rgba this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>Paints vector art on a clear picture. The canvas has its origin at the top left, as usual for drawing.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        return From(bitmap);
    }

    /// <summary>Reads an encoded picture, such as a PNG file's bytes; null when they hold none.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : From(bitmap);
    }

    public void Apply() => Version++;

    public void Fill(Rgba color)
    {
        Array.Fill(Pixels, color);
        Apply();
    }

    /// <summary>A plain texture with the same pixels and settings.</summary>
    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name, RepeatsU = RepeatsU, RepeatsV = RepeatsV, HasMipmaps = HasMipmaps };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()), Width);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static Texture From(SKBitmap source)
    {
        using var straight = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var pixels = source.PeekPixels())
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var texture = new Texture(source.Width, source.Height) { HasMipmaps = true };
        CopyFlipped(MemoryMarshal.Cast<byte, Rgba>(straight.GetPixelSpan()), texture.Pixels, source.Width);
        return texture;
    }

    private static void CopyFlipped(ReadOnlySpan<Rgba> from, Span<Rgba> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(to.Length - start - width)..]);
    }
}
