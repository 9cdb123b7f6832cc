namespace Spindle.Engine;

/// <summary>What a graphic draws with: takes quads in the graphic's own space and adds them to the draw list.</summary>
internal sealed class UiPainter(UiDrawList list)
{
    private Matrix4x4 toScreen;
    private Vector2 pixelsPerUnit;
    private float alpha;
    private Rect clip;
    private Texture? texture;
    private Rect gradientArea;
    private Color top, bottom;

    /// <summary>
    /// Screen pixels to a design unit, with the widget's own scale rounded to a power of two:
    /// a widget that pops or pulses must not draw its art anew on every frame.
    /// </summary>
    public float SteadyScale { get; private set; }

    public void Begin(in Matrix4x4 localToScreen, float groupAlpha, Rect clipBox)
    {
        (toScreen, alpha, clip) = (localToScreen, groupAlpha, clipBox);
        pixelsPerUnit = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        var ownScale = Math.Clamp(MathF.Max(pixelsPerUnit.X, pixelsPerUnit.Y) / UiCanvas.Scale, 0.5f, 4);
        SteadyScale = UiCanvas.Scale * float.Exp2(MathF.Round(MathF.Log2(ownScale)));
    }

    public bool CanSee(Rect area) => clip.Overlaps(ScreenBox.Around(area, toScreen));

    /// <summary>Tells of an opaque area about to be drawn.</summary>
    public void DropWhatIsHiddenBy(Rect area)
    {
        var covered = clip.Intersect(ScreenBox.Around(area, toScreen));
        if (alpha >= 1 && toScreen.M12 == 0 && covered.Width > Screen.Width - 0.5f && covered.Height > Screen.Height - 0.5f)
        {
            list.Cover();
        }
    }

    public void SetColor(Color color) => top = bottom = color;

    public void SetGradient(Rect area, Color topColor, Color bottomColor) => (gradientArea, top, bottom) = (area, topColor, bottomColor);

    /// <summary>Selects plain colour for the next quads, and returns its texture coordinates.</summary>
    public Rect UseWhite()
    {
        texture = list.Atlas.Texture;
        return list.Atlas.White;
    }

    /// <summary>Selects a picture for the next quads, and returns its texture coordinates.</summary>
    public Rect Use(Texture picture, Vector2 unitsPerTexel)
    {
        var pixelsPerTexel = unitsPerTexel * pixelsPerUnit;
        if (list.Atlas.Find(picture, MathF.Max(pixelsPerTexel.X, pixelsPerTexel.Y)) is { } uv)
        {
            texture = list.Atlas.Texture;
            return uv;
        }

        texture = picture;
        return new Rect(0, 0, 1, 1);
    }

    /// <summary>Selects a glyph for the next quads.</summary>
    public GlyphImage Use(GlyphShape shape, float pixelSize, float strokeInEms)
    {
        texture = list.Atlas.Texture;
        return list.Atlas.Find(shape, pixelSize, strokeInEms);
    }

    public void Box(Rect area, Rect uv)
    {
        if (!area.IsEmpty)
        {
            Quad([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)], uv);
        }
    }

    /// <summary>Adds a quad whose corners run anticlockwise from the lower left.</summary>
    public void Quad(ReadOnlySpan<Vector2> points, Rect uv) => Quad(points, [uv.Min, new(uv.Max.X, uv.Y), uv.Max, new(uv.X, uv.Max.Y)]);

    public void Quad(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs)
    {
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var color = top == bottom ? top : Color.Lerp(bottom, top, (points[i].Y - gradientArea.Y) / gradientArea.Height);
            var opacity = Maths.Saturate(color.A * alpha);
            var premultiplied = new Color(color.R * opacity, color.G * opacity, color.B * opacity, opacity);
            corners[i] = new UiVertex(Vector2.Transform(points[i], toScreen), uvs[i], premultiplied);
        }

        list.AddQuad(texture!, clip, corners);
    }
}
