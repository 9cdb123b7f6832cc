/*
 * Lists the brushes with their icons, models, stamps and movement settings, and paints the two
 * soft stamps they share. Each call to Catalogue makes new entries around the same sprites. A
 * template is handed over as a method, not a finished brush, so listing a brush doesn't build its
 * model.
 */
namespace Spindle.Content;

/// <summary>The brushes on offer, and the marks that they leave.</summary>
public static class Brushes
{
    /// <summary>
    /// Serves as both the texture's width in pixels and the sprite's pixels per unit, which keeps a
    /// stamp one unit across at any resolution, so that _Scale alone sets the size of the mark.
    /// </summary>
    private const int StampSize = 32;

    private static Sprite Mist { get; } = Stamp(nameof(Mist), solidCore: 0.1f, opacity: 0.6f);

    private static Sprite Dab { get; } = Stamp(nameof(Dab), solidCore: 0.55f, opacity: 0.8f);

    /// <remarks>A stamp's scale is its share of the canvas: round the piece, then along it.</remarks>
    public static BrushDatas Catalogue() => new()
    {
        m_BrushModels =
        [
            new()
            {
                _ID = 104720,
                _BrushIcon = BrushIcons.SprayCan,
                _BrushTemplate = BrushModels.SprayCan,
                _Sprite = Mist,
                _Scale = new Vector3(0.42f, 0.32f, 1),
                _UseCursor = true,
                _BrushMovementDatas = new BrushMovementDatas { _Distance = 0.1f },
            },
            new()
            {
                _ID = 385110,
                _BrushIcon = BrushIcons.Paintbrush,
                _BrushTemplate = BrushModels.Paintbrush,
                _Sprite = Dab,
                _Scale = new Vector3(0.16f, 0.12f, 1),
                _BrushMovementDatas = new BrushMovementDataBrush { _Distance = 0.02f },
            },
            new()
            {
                _ID = 620930,
                _BrushIcon = BrushIcons.SprayGun,
                _BrushTemplate = BrushModels.SprayGun,
                _Sprite = Mist,
                _Scale = new Vector3(0.7f, 0.62f, 1),
                _WithRV = true,
                _UseCursor = true,
                _BrushMovementDatas = new BrushMovementDatas { _Distance = 0.1f },
            },
            new()
            {
                _ID = 857460,
                _BrushIcon = BrushIcons.Marker,
                _BrushTemplate = BrushModels.Marker,
                _Sprite = Dab,
                _Scale = new Vector3(0.08f, 0.032f, 1),
                _WithRV = true,
                _UniqueUse = true,
                _BrushMovementDatas = new BrushMovementDataBrush { _Distance = 0.02f },
            },
        ],
    };

    /// <summary>A white disc one unit across, which fades from its core to its rim.</summary>
    private static Sprite Stamp(string name, float solidCore, float opacity) => new(name, () =>
    {
        var texture = new Texture(StampSize, StampSize);
        for (var y = 0; y < StampSize; y++)
        {
            for (var x = 0; x < StampSize; x++)
            {
                // Distance from the middle, with 1 at the rim. The half pixel measures from pixel
                // centres, which keeps the disc symmetrical; the corners reach about 1.37.
                var fromMiddle = (new Vector2(x + 0.5f, y + 0.5f) * 2 / StampSize - Vector2.One).Length();
                // The range runs backwards, from 0 at the rim to 1 at the core. For Mist, whose
                // core is 0.1, a distance of 0.55 gives 0.5, and so an alpha of 0.6 * 0.5 = 0.3.
                var fade = Easing.InOutSine(Maths.InverseLerp(1, solidCore, fromMiddle));
                texture[x, y] = Color.White.WithAlpha(opacity * fade);
            }
        }

        return texture;
    })
    { PixelsPerUnit = StampSize };
}
