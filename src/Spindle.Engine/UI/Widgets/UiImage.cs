namespace Spindle.Engine;

/// <summary>A sprite, or without one a plain box. A sprite with a border is sliced, so that its corners keep their shape.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Saturate(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Fits the sprite into the rect instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, and with it the roundness of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Sets the image in from the rect's edges, or with negative values out, as a sprite with a shadow needs.</summary>
    public Insets Margins { get; set; }

    /// <summary>Shown in place of the colour, for a passing state that must not lose it.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>Leaves out the middle of a sliced sprite, where it is clear or covered anyway.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Multiplies the colour more and more towards the lower edge.</summary>
    public Color BottomTint { get; set; } = Color.White;

    internal override void Draw(UiPainter painter)
    {
        var area = Margins.Inside(Rect().Rect);
        var top = ColorOverride ?? Color;
        if (Fill <= 0 || top.A <= 0)
        {
            return;
        }

        if (KeepsAspect && Sprite is { Texture: var texture })
        {
            var size = new Vector2(texture.Width, texture.Height);
            size *= MathF.Min(area.Width / size.X, area.Height / size.Y);
            area = new Rect(area.Center.X - size.X / 2, area.Center.Y - size.Y / 2, size.X, size.Y);
        }

        if (Get<UiOutline>() is { Enabled: true } outline)
        {
            var rim = -Vector2.Abs(outline.Distance);
            DrawArea(painter, new Insets(rim.X, rim.Y).Inside(area), outline.Color, outline.Color, -rim.X);
        }

        var bottom = top * BottomTint;
        if (Sprite is null && Fill >= 1 && top.A >= 1 && bottom.A >= 1)
        {
            painter.DropWhatIsHiddenBy(area);
        }

        DrawArea(painter, area, top, bottom, 0);
    }

    private void DrawArea(UiPainter painter, Rect area, Color top, Color bottom, float extraBorder)
    {
        if (!painter.CanSee(area))
        {
            return;
        }

        painter.SetGradient(area, top, bottom);
        if (Sprite is { } sliced && sliced.Border != default)
        {
            DrawSliced(painter, sliced, Filled(area), extraBorder);
            return;
        }

        var uv = Sprite is null ? painter.UseWhite() : painter.Use(Sprite.Texture, area.Size / TextureSize(Sprite));
        if (FillKind == FillKind.Radial && Fill < 1)
        {
            DrawWedges(painter, area, uv);
        }
        else
        {
            painter.Box(Filled(area), Filled(uv));
        }
    }

    private void DrawSliced(UiPainter painter, Sprite sprite, Rect area, float extraBorder)
    {
        var border = sprite.Border;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // Where the rect is too small for them, the corners shrink evenly and so stay round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = BorderScale + extraBorder / MathF.Max(low.X, 1);
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        if (scale <= 0)
        {
            return;
        }

        var uv = painter.Use(sprite.Texture, new Vector2(scale));
        var uvPerTexel = uv.Size / TextureSize(sprite);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvPerTexel, uv.Max - high * uvPerTexel, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!IsHollow || row != 1 || column != 1)
                {
                    painter.Box(Slice(cuts, column, row), Slice(uvCuts, column, row));
                }
            }
        }
    }

    // One quad for each quarter turn: the middle, where the quarter starts, its corner, and where the fill has got to.
    private void DrawWedges(UiPainter painter, Rect area, Rect uv)
    {
        Span<Vector2> points = stackalloc Vector2[4], uvs = stackalloc Vector2[4];
        for (var start = 0f; start < Fill; start += 0.25f)
        {
            var end = MathF.Min(Fill, start + 0.25f);
            ReadOnlySpan<Vector2> shares = [Anchor.Center, OnEdge(start), OnEdge(MathF.Min(end, start + 0.125f)), OnEdge(end)];
            for (var i = 0; i < 4; i++)
            {
                points[i] = area.Min + area.Size * shares[i];
                uvs[i] = uv.Min + uv.Size * shares[i];
            }

            painter.Quad(points, uvs);
        }

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private Rect Filled(Rect whole) => FillKind switch
    {
        FillKind.FromLeft => new Rect(whole.X, whole.Y, whole.Width * Fill, whole.Height),
        FillKind.FromBottom => new Rect(whole.X, whole.Y, whole.Width, whole.Height * Fill),
        _ => whole,
    };

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private static Vector2 TextureSize(Sprite sprite) => new(sprite.Texture.Width, sprite.Texture.Height);
}
