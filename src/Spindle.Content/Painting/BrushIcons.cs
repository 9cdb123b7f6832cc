/*
 * Draws the brush icons as vector shapes on Skia canvases of 160 by 160 pixels. Shapes are placed
 * on a grid of 100 units, which is scaled up before they are drawn, and later shapes paint over
 * earlier ones, so the order of calls decides what shows. Three icons go through Leaning, which
 * adds a tilt; the spray gun sets the same scale for itself and stays upright.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>The pictures in the brush list.</summary>
public static class BrushIcons
{
    private const int Size = 160;

    /// <summary>
    /// Static initialisers run in the order they are written, so this stays above the pictures that
    /// draw with it.
    /// </summary>
    private static readonly Color Chrome = Color.Hex(0xaebbc4);

    public static Sprite SprayCan { get; } = Leaning(nameof(SprayCan), canvas =>
    {
        canvas.Slab(44, 8, 12, 16, 3, Palette.Steel);
        canvas.Slab(34, 18, 32, 30, 14, Chrome);
        canvas.Slab(32, 32, 36, 62, 6, Palette.Red);
        canvas.Slab(32, 50, 36, 24, 0, Color.White);
        canvas.Disc(50, 62, 6, Palette.Red);
        canvas.Stroke("M36 8L26 3M35 14H22M34 20L25 25", Palette.Red, 4);
    });

    public static Sprite Paintbrush { get; } = Leaning(nameof(Paintbrush), canvas =>
    {
        canvas.Fill("M35 46H65Q65 56 55 60Q53 68 57 86Q58 98 50 98Q42 98 43 86Q47 68 45 60Q35 56 35 46Z", Color.Hex(0xc98a45));
        canvas.Slab(32, 8, 36, 30, 5, Palette.Wood);
        canvas.Fill("M31 10Q31 3 38 3H62Q69 3 69 10V22Q64 28 60 21Q55 31 49 22Q43 27 40 20Q35 27 31 22Z", Palette.Video);
        // Drawn last because it hides two joints: it spans 34 to 48, over the bristles' lower end
        // at 38 and the handle's top at 46.
        canvas.Slab(32, 34, 36, 14, 3, Chrome);
    });

    public static Sprite SprayGun { get; } = Sprite.Draw(nameof(SprayGun), Size, Size, canvas =>
    {
        canvas.Scale(Size / 100f);
        canvas.Stroke("M70 54L78 86", Palette.Accent, 17);
        canvas.Stroke("M50 56Q50 70 56 77", Chrome, 5);
        canvas.Fill("M42 14H70V28Q70 36 59 39V46H53V39Q42 36 42 28Z", Palette.Go);
        canvas.Slab(39, 7, 34, 9, 3, Palette.Steel);
        canvas.Slab(22, 46, 16, 12, 3, Palette.Gold);
        canvas.Slab(32, 42, 56, 20, 9, Palette.Steel);
        canvas.Stroke("M15 45L7 39M14 52H4M15 59L7 65", Palette.Go, 4);
    });

    public static Sprite Marker { get; } = Leaning(nameof(Marker), canvas =>
    {
        var violet = Color.Hex(0x9a66d8);
        canvas.Fill("M46 18L50 4L54 18Z", violet, 2);
        canvas.Fill("M44 18H56L61 33H39Z", Chrome);
        canvas.Slab(39, 32, 22, 44, 0, Palette.Steel);
        canvas.Slab(39, 38, 22, 5, 0, Palette.Gold);
        canvas.Slab(37, 70, 26, 28, 7, violet);
    });

    private static Sprite Leaning(string name, Action<SKCanvas> drawUpright) => Sprite.Draw(name, Size, Size, canvas =>
    {
        canvas.Scale(Size / 100f);
        // Coming after the scale, the turn takes its centre in grid units: (50, 50) lands on pixel
        // (80, 80), the middle of the picture.
        canvas.RotateDegrees(-24, 50, 50);
        drawUpright(canvas);
    });
}
