namespace Spindle.Engine;

/// <summary>One line of text standing in the scene, shown through the <see cref="SpriteRenderer"/> on its object.</summary>
public sealed class WorldText : Component
{
    private const int PixelsPerEm = 48;
    private const float LineHeight = 1.5f, Baseline = 1.1f, SideMargin = 0.1f;

    /// <summary>The font size in world units.</summary>
    public required float Size { get; init; }

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public string Text
    {
        get;
        set => Require<SpriteRenderer>().Sprite = Typeset(field = value);
    } = "";

    private Sprite Typeset(string text)
    {
        var glyphs = text.EnumerateRunes().Select(rune => Font.Default.Shape(rune.Value)).ToList();
        var ems = glyphs.Sum(glyph => glyph.Advance) + 2 * SideMargin;
        var size = MathF.Min(Size, MaxWidth / ems);

        return Sprite.Draw(text, Maths.CeilToInt(ems * PixelsPerEm), (int)(LineHeight * PixelsPerEm), canvas =>
        {
            canvas.Translate(SideMargin * PixelsPerEm, Baseline * PixelsPerEm);
            foreach (var glyph in glyphs)
            {
                canvas.Save();
                if (glyph.IsVisible)
                    glyph.Draw(canvas, PixelsPerEm, stroke: 0);
                canvas.Restore();
                canvas.Translate(glyph.Advance * PixelsPerEm, 0);
            }
        }, pixelsPerUnit: PixelsPerEm / size);
    }
}
