using SkiaSharp;
using StencilArtAB;

namespace Spindle.Content;

/// <summary>A motif in one ink that tiles over the piece.</summary>
public sealed class StencilPattern
{
    private const int TileSize = 128;
    private const int SampleSize = 320;

    /// <summary>Motifs are drawn on a square of this side, upright as on the finished piece.</summary>
    private const float Span = 100;

    private readonly Color ink;
    private readonly Action<SKCanvas, Color> drawMotif;

    private StencilPattern(string name, Color ink, int ground, (int Round, int Along) tiles, Action<SKCanvas, Color> drawMotif)
    {
        (this.ink, this.drawMotif) = (ink, drawMotif);
        Mapping = new TextureMapping { texture = new Sprite(name, Tile), mapping = new Vector4(tiles.Round, tiles.Along, 0, 0) };
        Sample = Sprite.Draw(name, SampleSize, SampleSize, canvas => DrawSample(canvas, Color.Hex(ground)));
    }

    /// <summary>In the order of the picker. The first two are free.</summary>
    public static IReadOnlyList<StencilPattern> All { get; } =
    [
        new("Dots", Palette.Cream, 0xe8604c, (8, 6), (canvas, ink) => Staggered(canvas, () => canvas.Disc(0, 0, 8, ink))),
        new("Pinstripes", Palette.Gold, 0x39505c, (8, 4), (canvas, ink) =>
        {
            canvas.Stroke("M0 50H100", ink, 7);
            canvas.Stroke("M0 39H100M0 61H100", ink, 2.5f);
        }),
        new("Stars", Palette.Gold, 0x3556b8, (6, 4), (canvas, ink) => Staggered(canvas, () =>
            canvas.Fill(Pen.Star(0, 1, 16, 7), ink, 1.5f))),
        new("Hearts", Color.White, 0xf27ba6, (6, 4), (canvas, ink) => Staggered(canvas, () =>
            canvas.Fill("M0 14C-24 -2 -12 -19 0 -7C12 -19 24 -2 0 14Z", ink, 1))),
        new("Waves", Color.White, 0x3f9bf0, (6, 5), (canvas, ink) =>
            canvas.Stroke("M-50 40Q-25 66 0 40T50 40T100 40T150 40M-50 60Q-25 86 0 60T50 60T100 60T150 60", ink, 6)),
        new("Zigzag", Palette.Ink, 0xffd35c, (7, 5), (canvas, ink) => canvas.Stroke("M0 62L25 38L50 62L75 38L100 62", ink, 8)),
        new("Blossoms", Palette.Cream, 0x4cc26a, (5, 4), (canvas, ink) => Staggered(canvas, () =>
        {
            for (var petal = 0; petal < 6; petal++)
            {
                canvas.RotateDegrees(60);
                canvas.Fill("M0 -6C-9 -14 -4 -20 0 -20C4 -20 9 -14 0 -6Z", ink);
            }

            canvas.Disc(0, 0, 3.5f, ink);
        })),
        new("Lattice", Palette.Gold, 0x8a4fc8, (7, 5), (canvas, ink) =>
        {
            canvas.Stroke("M-10 -10L110 110M110 -10L-10 110M90 -10L110 10M-10 90L10 110M10 -10L-10 10M110 90L90 110", ink, 3.5f);
            canvas.Fill(Pen.Star(50, 50, 15, 7, points: 4), ink, 1);
        }),
    ];

    public TextureMapping Mapping { get; }

    /// <summary>A rounded swatch of the pattern on a colour that suits it.</summary>
    public Sprite Sample { get; }

    /// <summary>Draws about the origin twice, in two rows that are out of step.</summary>
    private static void Staggered(SKCanvas canvas, Action draw)
    {
        foreach (var centre in (ReadOnlySpan<float>)[Span / 4, Span * 3 / 4])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(centre, centre);
            draw();
        }
    }

    private Texture Tile()
    {
        var tile = Texture.Draw(TileSize, TileSize, canvas =>
        {
            canvas.Scale(TileSize / Span);
            drawMotif(canvas, ink);
        });

        // Clear pixels get the ink's colour too, or filtering would draw a dark line round every motif.
        foreach (ref var pixel in tile.Pixels.AsSpan())
            pixel = (Rgba)ink with { A = pixel.A };
        tile.RepeatsU = tile.RepeatsV = true;
        return tile;
    }

    private void DrawSample(SKCanvas canvas, Color ground)
    {
        using var corners = new SKRoundRect(SKRect.Create(SampleSize, SampleSize), SampleSize / 5f);
        canvas.ClipRoundRect(corners, antialias: true);
        canvas.DrawColor(ground.ToSkia(), SKBlendMode.SrcOver);
        canvas.Scale(SampleSize / (2 * Span));
        for (var tile = 0; tile < 4; tile++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(tile % 2 * Span, tile / 2 * Span);
            drawMotif(canvas, ink);
        }
    }
}
