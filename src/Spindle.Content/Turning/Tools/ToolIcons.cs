/*
 * Draws the shop pictures of chisels and sponges as flat, shaded shapes. Each Of method supplies
 * the parts of its tool's head, and Icon adds the handle and ferrule, sets up the canvas and
 * paints the lot. Parts are given in the model's own units with y upwards, and Turned makes a
 * closed outline from a profile of radii and heights. Later parts cover earlier ones, so the
 * ferrule comes last to hide the joint.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>Draws a tool from the same outlines as its model: slanted, and stouter so that its head stands out.</summary>
public static class ToolIcons
{
    private const int Size = 320;
    private const float Slant = 40;
    private const float Stoutness = 1.55f;
    private const float InkWidth = 0.036f;

    public static Sprite Of(ChiselDesign chisel, Color blade) =>
        Icon(chisel.Name, chisel.Handle, middle: -0.33f, zoom: 1.08f, () => [new(chisel.BladeOutline, blade)]);

    public static Sprite Of(SpongeDesign sponge) => Icon(sponge.Name, sponge.Handle, middle: -0.27f, zoom: 0.92f, () =>
    {
        // A sponge without a fixed width is drawn at 0.25, and a wide one is held to 0.3 to fit
        // the picture: 0.11 stays, 0.34 becomes 0.3.
        var width = MathF.Min(sponge.FixedWidth ?? 0.25f, 0.3f);
        var half = width / 2;
        return
        [
            new(Turned([(0.018f, ToolHandle.Neck), (0.018f, -0.12f)]), SpongeDesign.StemColor),
            new(Turned([(half, -0.16f), (half + 0.02f, -0.13f), (half + 0.02f, 0.02f)]), sponge.Handle.Color),
            .. sponge.Stretches.Select(band => new Part(Turned(band.Profile).Select(LaidAcross), band.Color, LiesAcross: true)),
        ];

        // Turns the upright roller on its side: heights 0 and 1 land at -half and +half, and the
        // radius becomes the distance above or below y = 0.02.
        Vector2 LaidAcross(Vector2 point) => new((point.Y - 0.5f) * width, point.X * 1.15f + 0.02f);
    });

    private static Sprite Icon(string name, ToolHandle handle, float middle, float zoom, Func<Part[]> head) =>
        Sprite.Draw(name, Size, Size, canvas =>
        {
            const float Radius = ToolHandle.FerruleRadius;
            Part[] parts =
            [
                .. head(),
                .. handle.Stretches.Select(stretch => new Part(Turned(stretch.Profile), stretch.Color)),
                new(Turned([(Radius, ToolHandle.Neck - ToolHandle.FerruleLength), (Radius, ToolHandle.Neck)]), ToolHandle.Brass),
            ];

            canvas.Translate(Size / 2, Size / 2);
            canvas.RotateDegrees(Slant);
            // The negative y scale turns the picture the right way up, since Skia's y runs
            // downwards. The last translation then brings the height given as middle to the centre
            // of the picture.
            canvas.Scale(Size * zoom, -Size * zoom);
            canvas.Translate(0, -middle);
            // All the ink goes down before any fill, so the fills cover the lines between parts
            // and leave one outline round the whole tool.
            Array.ForEach(parts, part => part.Ink(canvas));
            Array.ForEach(parts, part => part.Fill(canvas));
        });

    /// <summary>
    /// Goes up the right side and back down the left, so the points follow the rim in order. The
    /// ferrule's two points become the four corners of a strip 0.084 wide.
    /// </summary>
    private static IEnumerable<Vector2> Turned((float Radius, float Height)[] profile) =>
    [
        .. profile.Select(point => new Vector2(point.Radius, point.Height)),
        .. profile.Reverse().Select(point => new Vector2(-point.Radius, point.Height)),
    ];

    private sealed record Part(IEnumerable<Vector2> Outline, Color Color, bool LiesAcross = false)
    {
        public void Ink(SKCanvas canvas)
        {
            using var path = Path();
            using var paint = Paint(InkWidth);
            paint.Color = Palette.Ink.ToSkia();
            canvas.DrawPath(path, paint);
        }

        /// <summary>With the light and shade of something round, and a hair too large so that no ink shows between parts.</summary>
        public void Fill(SKCanvas canvas)
        {
            using var path = Path();
            var box = path.Bounds;
            // The bounds are in model units, where Bottom is the larger y and so the upper side. A
            // part lying across is thus lit from above, and an upright one from its left.
            using var shading = SKShader.CreateLinearGradient(
                new SKPoint(box.Left, box.Bottom),
                LiesAcross ? new SKPoint(box.Left, box.Top) : new SKPoint(box.Right, box.Bottom),
                [Color.ToSkia(), Color.Lighter(0.45f).ToSkia(), Color.ToSkia(), Color.Darker(0.28f).ToSkia()],
                [0, 0.27f, 0.5f, 1],
                SKShaderTileMode.Clamp);
            using var paint = Paint(0.004f);
            paint.Shader = shading;
            canvas.DrawPath(path, paint);
        }

        private static SKPaint Paint(float swell) =>
            new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = swell, StrokeJoin = SKStrokeJoin.Round };

        private SKPath Path()
        {
            var path = new SKPath();
            // Only x is made stouter, and before stroking, so the ink stays equally wide all
            // round.
            path.AddPoly([.. Outline.Select(point => new SKPoint(point.X * Stoutness, point.Y))]);
            return path;
        }
    }
}
