/*
 * Turns SVG path data into square sprites, each made on first read and then kept in its property's
 * backing field. Line, Solid and Cut handle strokes, filled shapes and shapes with gaps; other
 * icons pass their own drawing to Icon, which scales the canvas and calls Sprite.Draw. The
 * property's name travels down through CallerMemberName to name the sprite. Holes are rubbed out
 * rather than painted, so whatever lies behind the image shows through them.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Spindle.Content;

/// <summary>
/// The game's icons, each drawn on a 100 × 100 square when it is first shown.
/// The signs in this file are white, so that an image's colour can tint them.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// One drawing unit becomes 2.56 pixels. The path data doesn't depend on this number, so
    /// changing it alters sharpness and memory but no coordinates.
    /// </summary>
    private const int Pixels = 256;

    private static Color White => Color.White;

    public static Sprite Check => field ??= Line("M20 53L41 74L81 28", 17);

    public static Sprite Close => field ??= Line("M26 26L74 74M74 26L26 74", 18);

    public static Sprite ChevronRight => field ??= Line("M37 18L69 50L37 82", 16);

    public static Sprite ChevronLeft => field ??= Line("M63 18L31 50L63 82", 16);

    public static Sprite ChevronUp => field ??= Line("M18 64L50 33L82 64", 16);

    public static Sprite ChevronDown => field ??= Line("M18 36L50 67L82 36", 16);

    public static Sprite Back => field ??= Line("M46 20L16 50L46 80M18 50H84", 16);

    public static Sprite Swap => field ??= Line("M16 33H82M66 16L83 33L66 50M84 67H18M34 50L17 67L34 84", 11);

    public static Sprite Play => field ??= Solid("M32 20L80 50L32 80Z", 7);

    public static Sprite Upgrade => field ??= Solid("M50 14L82 50H62V84H38V50H18Z", 6);

    public static Sprite Bolt => field ??= Solid("M58 9L23 56H46L41 91L77 42H53Z", 4);

    /// <summary>
    /// The centre sits below 50 because a star's lower points reach down just 0.81 of its radius.
    /// With rounding 5 the shape runs from 54 - 43 - 5 = 6 to about 94, so the margins match.
    /// </summary>
    public static Sprite Star => field ??= Solid(Pen.Star(50, 54, 43, 21), 5);

    public static Sprite Sparkle => field ??= Solid("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z", 1);

    /// <summary>
    /// Rounding 9 grows each 17-unit square to 35, from 11 to 46 and from 54 to 89, which leaves a
    /// gap of 8.
    /// </summary>
    public static Sprite Grid => field ??= Solid("M20 20H37V37H20ZM63 20H80V37H63ZM20 63H37V80H20ZM63 63H80V80H63Z", 9);

    public static Sprite Video => field ??= Icon(canvas =>
    {
        canvas.Slab(4, 16, 92, 68, 19, White);
        canvas.Erase(hole => hole.Fill("M41 36L65 50L41 64Z", White, 3));
    });

    public static Sprite Gear => field ??= Icon(canvas =>
    {
        // Each bar runs through the centre and makes two teeth, so four bars set 45 degrees apart
        // give eight. The canvas ends up half a turn round, which doesn't affect the centred discs
        // below.
        for (var turn = 0; turn < 4; turn++)
        {
            canvas.Slab(40, 5, 20, 90, 6, White);
            canvas.RotateDegrees(45, 50, 50);
        }

        canvas.Disc(50, 50, 34, White);
        // The hole has to come last; erased any earlier, it would be painted over by the disc.
        canvas.Erase(hole => hole.Disc(50, 50, 15, White));
    });

    public static Sprite Restart => field ??= Icon(canvas =>
    {
        canvas.Stroke("M80 66A33 33 0 1 1 72 28", White, 15);
        canvas.Fill("M87 15V43H59Z", White, 3);
    });

    public static Sprite Refresh => field ??= Icon(canvas =>
    {
        // The second pass repeats the arrow half a turn on, so the two chase each other round the
        // centre.
        for (var half = 0; half < 2; half++)
        {
            canvas.Stroke("M18 41A33 33 0 0 1 73 26", White, 13);
            canvas.Fill("M87 15V40H62Z", White, 3);
            canvas.RotateDegrees(180, 50, 50);
        }
    });

    public static Sprite Undo => field ??= Icon(canvas =>
    {
        canvas.Stroke("M30 38H60A22 22 0 0 1 60 82H36", White, 14);
        canvas.Fill("M11 38L35 17V59Z", White, 3);
    });

    public static Sprite Bag => field ??= Icon(canvas =>
    {
        canvas.Fill("M23 38H77L83 87H17Z", White, 6);
        canvas.Stroke("M35 36V26A15 15 0 0 1 65 26V36", White, 8);
        canvas.Erase(hole => hole.Stroke("M36 54A14 14 0 0 0 64 54", White, 7));
    });

    public static Sprite Lock => field ??= Icon(canvas =>
    {
        canvas.Slab(17, 42, 66, 51, 13, White);
        canvas.Stroke("M33 44V31A17 17 0 0 1 67 31V44", White, 11);
        canvas.Erase(hole => hole.Stroke("M50 61V75", White, 11));
    });

    public static Sprite Music => field ??= Icon(canvas =>
    {
        canvas.Stroke("M37 76V24M81 67V15", White, 9);
        canvas.Fill("M37 22L81 13V27L37 36Z", White, 4);
        canvas.Disc(26, 77, 15.5f, White);
        canvas.Disc(70, 68, 15.5f, White);
    });

    public static Sprite Vibration => field ??= Icon(canvas =>
    {
        canvas.Slab(28, 9, 44, 82, 11, White);
        canvas.Erase(hole => hole.Slab(35, 19, 30, 54, 4, White));
        canvas.Stroke("M17 28L8 39L17 50L8 61L17 72M83 28L92 39L83 50L92 61L83 72", White, 6);
    });

    public static Sprite Shield =>
        field ??= Cut("M50 9Q66 20 84 21Q88 72 50 91Q12 72 16 21Q34 20 50 9Z", "M35 50L46 61L66 38", 9);

    public static Sprite Document => field ??= Cut("M23 11H59L77 29V89H23Z", "M35 42H65M35 57H65M35 72H54", 7);

    public static Sprite Mail => field ??= Cut("M11 24H89V76H11Z", "M18 32L50 56L82 32", 7);

    public static Sprite Clock => field ??= Cut(Pen.Circle(50, 50, 39), "M50 27V52L66 62", 9);

    /// <summary>
    /// The dot is a line one unit long, which round caps of width 12 turn into an almost round
    /// spot. Warning and Question make their dots the same way.
    /// </summary>
    public static Sprite Info => field ??= Cut(Pen.Circle(50, 50, 39), "M50 28V29M50 47V73", 12);

    public static Sprite Warning => field ??= Cut("M46 15Q50 9 54 15L90 78Q93 85 85 85H15Q7 85 10 78Z", "M50 36V57M50 73V74", 10);

    public static Sprite Question => field ??= Line("M31 32C31 8 70 8 70 32C70 47 50 46 50 62M50 85V86", 15);

    public static Sprite Exit => field ??= Line("M30 25A34 34 0 1 0 70 25M50 12V48", 13);

    /// <summary>
    /// The circle's data closes its own contour, so more contours can follow in the same string.
    /// The meridians meet it at 11 and 89, which is 50 minus and plus the radius; a new radius
    /// needs new end points.
    /// </summary>
    public static Sprite Globe => field ??= Line(Pen.Circle(50, 50, 39) + "M50 11Q18 50 50 89Q82 50 50 11M12 50H88", 7);

    public static Sprite Games => field ??= Cut(
        "M30 26H70Q88 26 92 66Q92 84 76 74L65 65H35L24 74Q8 84 8 66Q12 26 30 26Z", "M31 37V55M22 46H40M64 51H65M74 41H75", 7.5f);

    public static Sprite Wrench => field ??= Icon(canvas =>
    {
        // The tool is drawn upright and tilted by this turn. Its coordinates may pass 0 and 100
        // because they then run along the diagonal, where a corner is about 70 units from the
        // centre.
        canvas.RotateDegrees(45, 50, 50);
        canvas.Disc(50, 22, 25, White);
        canvas.Slab(39, 30, 22, 72, 11, White);
        // The cut starts above the head, whose top is at 22 - 25 = -3, so the jaw is open at its
        // end and not a closed hole.
        canvas.Erase(hole => hole.Stroke("M50 -6V16", White, 20));
    });

    public static Sprite Chisel => field ??= Icon(canvas =>
    {
        canvas.RotateDegrees(45, 50, 50);
        canvas.Fill("M41 4L59 -4V42H41Z", White, 1);
        canvas.Slab(36, 46, 28, 8, 3, White);
        canvas.Slab(37, 57, 26, 48, 12, White);
    });

    public static Sprite Brush => field ??= Icon(canvas =>
    {
        canvas.RotateDegrees(45, 50, 50);
        canvas.Fill("M38 40Q36 16 50 2Q64 16 62 40Z", White, 1);
        canvas.Slab(38, 43, 24, 10, 3, White);
        canvas.Slab(42, 56, 16, 42, 8, White);
    });

    public static Sprite Spray => field ??= Icon(canvas =>
    {
        canvas.Fill("M22 47Q22 31 40 31Q58 31 58 47V90H22Z", White, 4);
        canvas.Slab(32, 9, 16, 15, 4, White);
        canvas.Stroke("M62 16H63M76 9H77M76 24H77M90 16H91M89 33H90", White, 8);
    });

    public static Sprite Vase => field ??= Solid("M37 11H63C50 34 76 42 76 62Q76 78 62 89H38Q24 78 24 62C24 42 50 34 37 11Z", 3);

    public static Sprite Shelf => field ??= Icon(canvas =>
    {
        canvas.Fill("M24 18H38C32 36 47 42 45 56L39 66H23L17 56C15 42 30 36 24 18ZM60 32H84Q84 50 74 52V62L80 66H64L70 62V52Q60 50 60 32Z", White, 2);
        canvas.Stroke("M9 77H91M22 79V89M78 79V89", White, 9);
    });

    /// <summary>An icon drawn on a 100 × 100 square, named after the property that holds it.</summary>
    public static Sprite Icon(Action<SKCanvas> draw, [CallerMemberName] string name = "") => Sprite.Draw(name, Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / 100f);
        draw(canvas);
    });

    /// <summary>
    /// The name must be handed on: left out, Icon's own CallerMemberName would see this method and
    /// call each sprite Line.
    /// </summary>
    private static Sprite Line(string path, float width, [CallerMemberName] string name = "") =>
        Icon(canvas => canvas.Stroke(path, White, width), name);

    /// <summary>
    /// Rounding widens the shape by that much on its outer side, so the path has to be smaller than
    /// the icon should look.
    /// </summary>
    private static Sprite Solid(string path, float rounding, [CallerMemberName] string name = "") =>
        Icon(canvas => canvas.Fill(path, White, rounding), name);

    /// <summary>A solid shape with lines cut out of it.</summary>
    private static Sprite Cut(string path, string lines, float width, [CallerMemberName] string name = "") => Icon(canvas =>
    {
        canvas.Fill(path, White, 4);
        // Erase goes by the opacity of what is drawn, not its colour, so White here means removed
        // completely.
        canvas.Erase(hole => hole.Stroke(lines, White, width));
    }, name);
}
