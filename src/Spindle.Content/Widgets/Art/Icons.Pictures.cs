/*
 * Builds multicoloured icons by painting shapes over one another, so the order of calls within a
 * drawing decides what stays visible. Each sprite property draws on its first read and keeps the
 * result in its backing field. Coordinates lie on the 100-unit square that Icon sets up, and the
 * two cash icons share DrawBanknote.
 */
using SkiaSharp;

namespace Spindle.Content;

// The icons that have colours of their own.
public static partial class Icons
{
    private static Color DeepGold => Color.Hex(0xd98a1c);

    private static Color PaleGold => Color.Hex(0xffefb0);

    public static Sprite Cash => field ??= Icon(canvas =>
    {
        canvas.RotateDegrees(-14, 50, 50);
        DrawBanknote(canvas, 24);
    });

    public static Sprite CashPile => field ??= Icon(canvas =>
    {
        canvas.Scale(0.86f, 0.86f, 50, 50);
        // Notes are painted from the lowest to the highest, so each overlaps the one before it.
        foreach (var (degrees, top) in new[] { (7f, 44f), (-5f, 27f), (-17f, 8f) })
        {
            canvas.Save();
            // Save and Restore keep the turns separate; without them the angles would add up to 7,
            // 2 and -15 instead of 7, -5 and -17.
            canvas.RotateDegrees(degrees, 50, top + 25);
            DrawBanknote(canvas, top);
            canvas.Restore();
        }
    });

    public static Sprite Coin => field ??= Icon(canvas =>
    {
        canvas.Disc(50, 53, 43, DeepGold);
        // The same radius 6 units higher leaves a dark crescent along the lower edge, down to 96
        // where this disc ends at 90, which reads as the coin's thickness.
        canvas.Disc(50, 47, 43, Palette.Gold);
        canvas.Disc(50, 47, 32, Color.Hex(0xf5b233));
        canvas.Fill(Pen.Star(50, 49, 20, 10), PaleGold, 2.5f);
    });

    /// <summary>A nugget of the golden debris that betters a chisel.</summary>
    public static Sprite Debris => field ??= Icon(canvas =>
    {
        canvas.Fill("M44 11L83 27L88 64L54 90L13 67L16 32Z", DeepGold, 5);
        canvas.Fill("M44 11L83 27L88 64L54 86L13 65L16 32Z", Color.Hex(0xf5b233));
        canvas.Fill("M44 11L83 27L68 39L45 30L31 42L16 32Z", PaleGold);
        canvas.Fill("M45 30L68 39L70 58L52 69L31 58V42Z", Palette.Gold);
        canvas.Fill("M70 58L88 64L54 86L52 69Z", Color.Hex(0xe69d24));
    });

    public static Sprite GoldStar => field ??= Icon(canvas =>
    {
        canvas.Fill(Pen.Star(50, 55, 41, 21), DeepGold, 7);
        // Rounding adds to the radius, so the two stars top out at 7 and 8, but their lower points
        // end about 7 units apart: the dark rim is thin above and thick below.
        canvas.Fill(Pen.Star(50, 52, 40, 20), Palette.Gold, 4);
        canvas.Stroke("M24 44L39 42L48 24", PaleGold, 5);
    });

    public static Sprite GoldCrown => field ??= Icon(canvas =>
    {
        const string outline = "M13 32L33 50L50 20L67 50L87 32L79 78H21Z";
        canvas.Fill(outline, DeepGold, 8);
        canvas.Fill(outline, Palette.Gold, 3);
        canvas.Slab(19, 70, 62, 11, 4, Color.Hex(0xf5b233));
        canvas.Disc(50, 56, 7, Palette.Red);
    });

    public static Sprite Gift => field ??= Icon(canvas =>
    {
        canvas.Stroke("M50 30C20 32 24 0 42 14ZM50 30C80 32 76 0 58 14Z", Color.Hex(0xf5b233), 8);
        canvas.Slab(16, 44, 68, 49, 9, Palette.Red.Darker(0.2f), Palette.Red);
        canvas.Slab(9, 29, 82, 22, 7, Palette.Red.Lighter(0.12f));
        canvas.Slab(41, 29, 18, 64, 1, Palette.Gold);
    });

    public static Sprite Chest => field ??= Icon(canvas =>
    {
        canvas.Fill("M11 84V42Q11 19 32 19H68Q89 19 89 42V84Z", Palette.Bark, 4);
        // Lid and box are separate shapes, and the bark left bare between 47 and 54 is the seam.
        canvas.Fill("M11 47V42Q11 19 32 19H68Q89 19 89 42V47ZM11 54H89V82H11Z", Color.Hex(0xb9783f));
        canvas.Stroke("M26 20V83M74 20V83", Palette.Gold, 9);
        canvas.Slab(39, 39, 22, 26, 6, Palette.Gold);
        canvas.Stroke("M50 49V56", Palette.Bark, 6);
    });

    /// <summary>A gloved hand whose finger points at (40, 6) of the square.</summary>
    public static Sprite Hand => field ??= Icon(canvas =>
    {
        const string glove = "M32 15A8 8 0 0 1 48 15V38Q58 32 62 42Q72 37 75 47Q87 44 87 56V68Q87 80 78 91H42"
            + "Q30 78 15 62Q12 50 24 53L32 60Z";
        canvas.Fill(glove, Palette.Ink, 4);
        canvas.Fill(glove, White);
        canvas.Stroke("M48 42V54M62 46V56M75 51V58", Palette.Grey, 3);
    });

    private static void DrawBanknote(SKCanvas canvas, float top)
    {
        var edge = Color.Hex(0x23874a);
        canvas.Slab(6, top, 88, 55, 9, edge);
        canvas.Slab(10, top + 4, 80, 44, 6, Color.Hex(0x93e8a4), Color.Hex(0x62d17f));
        canvas.Disc(50, top + 26, 16, Color.Hex(0x2fa559));
        canvas.Disc(22, top + 26, 4, Color.Hex(0x2fa559));
        canvas.Disc(78, top + 26, 4, Color.Hex(0x2fa559));
        // Only the starting point depends on top; the rest is relative and moves with it, so a top
        // of 24 gives M55 44. Invariant formatting keeps the decimal point, since path data reads
        // a comma as a separator.
        canvas.Stroke(FormattableString.Invariant($"M55 {top + 20}c-12 -6 -15 5 -5 6s7 12 -5 6m5 -17v22"), Color.Hex(0xdcffe2), 3);
    }
}
