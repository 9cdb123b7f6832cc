using System.Runtime.InteropServices;

namespace Spindle.Engine;

/// <summary>Text with <c>&lt;color&gt;</c> tags. It is laid out only when someone needs to see or measure it.</summary>
public sealed class UiText : UiGraphic
{
    private const float LineHeight = 1.25f;

    // Capitals, digits and Chinese characters all have their middle about this far above the baseline.
    private const float MiddleAboveBaseline = 0.37f;
    private const float ShrinkStep = 0.94f;
    private const float LeastWrappedShare = 0.35f;

    // Scratch space for one layout at a time.
    private static readonly List<RichText.Letter> letters = [];
    private static readonly List<LineBreaker.Line> lines = [];

    private readonly List<UiGlyph> glyphs = [];
    private Settings? built;
    private Settings? measured;
    private Vector2 measuredSize;
    private float drawnSize;

    /// <summary>Raised after the glyphs have been laid out anew, which is the moment to move them.</summary>
    public event Action? Rebuilt;

    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get => field ?? Font.Default; set; }

    public float FontSize { get; set; } = 48;

    /// <summary>Where the text sits in its rect; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Insets Margins { get; set; }

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public bool Wraps { get; set; }

    /// <summary>Makes the text smaller where it would not fit its rect.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Makes the rect as wide as the text, as far as the parent's layout has room.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rect as tall as the text.</summary>
    public bool FitsHeight { get; set; }

    public Span<UiGlyph> Glyphs
    {
        get
        {
            RebuildIfStale();
            return CollectionsMarshal.AsSpan(glyphs);
        }
    }

    private Settings Current => new(Text, Font, FontSize, Wraps, ShrinksToFit, Alignment, Margins.Inside(Rect().Rect));

    /// <summary>Lays the text out flat again and raises <see cref="Rebuilt"/>.</summary>
    public void Rebuild()
    {
        built = Current;
        var box = built.Value.Box;
        RichText.Parse(Text, Font, letters);
        drawnSize = ChooseSize(box.Size);

        glyphs.Clear();
        var top = box.Y + (box.Height - BlockHeight(drawnSize)) * Alignment.Y + BlockHeight(drawnSize);
        var baseline = top - (LineHeight / 2 + MiddleAboveBaseline) * drawnSize;
        foreach (var line in lines)
        {
            PlaceLine(line, new Vector2(box.X + (box.Width - line.Width * drawnSize) * Alignment.X, baseline));
            baseline -= LineHeight * drawnSize;
        }

        Rebuilt?.Invoke();
    }

    internal override void EndLayout()
    {
        if (!FitsWidth && !FitsHeight)
        {
            return;
        }

        var rect = Rect();
        var room = (FitsWidth ? rect.WidthLimit : rect.Width) - Margins.Size.X;
        var settings = new Settings(Text, Font, FontSize, Wraps, false, default, new Rect(0, 0, room, 0));
        if (measured != settings)
        {
            measured = settings;
            RichText.Parse(Text, Font, letters);
            LineBreaker.Break(letters, Wraps ? room / FontSize : float.PositiveInfinity, lines);
            measuredSize = new Vector2(MathF.Min(LongestLine() * FontSize, room), BlockHeight(FontSize));
        }

        var size = measuredSize + Margins.Size;
        rect.Size = new Vector2(FitsWidth ? size.X : rect.Width, FitsHeight ? size.Y : rect.Height);
    }

    internal override void Draw(UiPainter painter)
    {
        if (Color.A <= 0 || Text.Length == 0 || !painter.CanSee(new Insets(-FontSize).Inside(Rect().Rect)))
        {
            return;
        }

        RebuildIfStale();
        if (Style.ShadowColor.A > 0)
        {
            DrawLayer(painter, Style.ShadowColor, Style.OutlineWidth, Style.ShadowOffset * drawnSize);
        }

        if (Style.OutlineColor.A > 0)
        {
            DrawLayer(painter, Style.OutlineColor, Style.OutlineWidth, Vector2.Zero);
        }

        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            painter.SetColor(glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color * Style.Tint);
            DrawGlyph(painter, glyph, 0, Vector2.Zero);
        }
    }

    private void RebuildIfStale()
    {
        if (built != Current)
        {
            Rebuild();
        }
    }

    /// <summary>Finds the size to draw at, and leaves the lines broken for it.</summary>
    private float ChooseSize(Vector2 box)
    {
        var size = FontSize;
        if (!Wraps)
        {
            LineBreaker.Break(letters, float.PositiveInfinity, lines);
            return ShrinksToFit && box.X > 0 ? MathF.Min(size, box.X / LongestLine()) : size;
        }

        while (true)
        {
            var fits = LineBreaker.Break(letters, box.X / size, lines) && (lines.Count == 1 || BlockHeight(size) <= box.Y + 1);
            if (fits || !ShrinksToFit || size <= FontSize * LeastWrappedShare)
            {
                return size;
            }

            size *= ShrinkStep;
        }
    }

    private void PlaceLine(LineBreaker.Line line, Vector2 pen)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            var (_, shape, color) = letters[i];
            var next = pen.X + shape.Advance * drawnSize;
            if (shape.IsVisible)
            {
                var (min, max) = (pen + shape.Ink.Min * drawnSize, pen + shape.Ink.Max * drawnSize);
                glyphs.Add(new UiGlyph
                {
                    BottomLeft = min,
                    TopLeft = new Vector2(min.X, max.Y),
                    TopRight = max,
                    BottomRight = new Vector2(max.X, min.Y),
                    Origin = pen.X,
                    Advance = next,
                    Shape = shape,
                    Color = color,
                });
            }

            pen.X = next;
        }
    }

    private void DrawLayer(UiPainter painter, Color color, float stroke, Vector2 offset)
    {
        // The layers show through letters that are fading, so they fade faster.
        painter.SetColor(color.WithAlpha(color.A * Color.A * Color.A));
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            DrawGlyph(painter, glyph, stroke, offset);
        }
    }

    // The glyph's corners bound its ink; the image is larger, and is laid along the same two axes.
    private void DrawGlyph(UiPainter painter, in UiGlyph glyph, float stroke, Vector2 offset)
    {
        var (uv, box) = painter.Use(glyph.Shape, drawnSize * painter.SteadyScale, stroke);
        var ink = glyph.Shape.Ink;
        var right = (glyph.BottomRight - glyph.BottomLeft) / ink.Width;
        var up = (glyph.TopLeft - glyph.BottomLeft) / ink.Height;
        var corner = glyph.BottomLeft + offset + right * (box.X - ink.X) + up * (box.Y - ink.Y);
        var (width, height) = (right * box.Width, up * box.Height);
        painter.Quad([corner, corner + width, corner + width + height, corner + height], uv);
    }

    private static float BlockHeight(float size) => lines.Count * LineHeight * size;

    private static float LongestLine()
    {
        var longest = 0f;
        foreach (var line in lines)
        {
            longest = MathF.Max(longest, line.Width);
        }

        return longest;
    }

    /// <summary>All that a layout depends on.</summary>
    private readonly record struct Settings(string Text, Font Font, float Size, bool Wraps, bool Shrinks, Vector2 Alignment, Rect Box);
}
