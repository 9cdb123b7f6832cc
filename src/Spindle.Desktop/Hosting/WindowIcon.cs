/*
 * Draws the icon in memory with Skia and hands its pixels to SDL as the window's icon. Paint lays
 * down a rounded tile, then clips to the vase's outline, so that the plain rectangles after it
 * colour only the vase.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>The window's icon: a half-painted vase on the bench's teal.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const string Vase = "M46 16H82C82 24 73 28 73 40C73 54 97 60 97 82C97 96 84 102 80 105L85 113H43L48 105C44 102 31 96 31 82C31 60 55 54 55 40C55 28 46 24 46 16Z";

    public static unsafe void Give(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it. ABGR8888 names a packed value, whose bytes on a little-endian machine lie in Skia's
        // RGBA order.
        var surface = SDL_CreateSurfaceFrom(Side, Side, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0xff5fb8b0 };
        using var vase = SKPath.ParseSvgPathData(Vase);
        canvas.Clear();
        canvas.DrawRoundRect(2, 2, Side - 4, Side - 4, 28, 28, paint);
        canvas.ClipPath(vase, antialias: true);
        Band(0, 0, Side, Side, 0xffe9b873);
        Band(0, 64, Side, 28, 0xffe8604c);
        Band(0, 75, Side, 6, 0xfffff6e5);
        // Drawn last, since its low alpha darkens the bands beneath from x = 72 rightwards.
        Band(72, 0, Side, Side, 0x283b2a20);

        void Band(float x, float y, float width, float height, SKColor color)
        {
            paint.Color = color;
            canvas.DrawRect(x, y, width, height, paint);
        }
    }
}
