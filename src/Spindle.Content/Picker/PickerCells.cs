using StencilArtAB;

namespace Spindle.Content;

/// <summary>The cells of the pickers. Each has its picture first, then its check mark, then its lock.</summary>
public static class PickerCells
{
    private const float ToolIconSize = 94;

    public static Vector2 Size => new(112, 102);

    /// <summary>A blob of wet paint, to be tinted.</summary>
    public static Sprite Blob { get; } = Sprite.Draw(nameof(Blob), 256, 256, canvas =>
    {
        canvas.Scale(2.56f);
        canvas.Disc(50, 52, 47, new Color(0.74f, 0.72f, 0.72f));
        canvas.Disc(50, 47, 45, Color.White);
    });

    private static Sprite Glint { get; } = Sprite.Draw(nameof(Glint), 256, 256, canvas =>
    {
        canvas.Scale(2.56f);
        canvas.Stroke("M18 42A33 33 0 0 1 39 17", new Color(1, 1, 1, 0.55f), 8);
        canvas.Disc(52, 15, 4, new Color(1, 1, 1, 0.55f));
    });

    public static ItemButton_RK Tool() => CellFor(Picture(null, ToolIconSize), out _).Object.Add(new ItemButton_RK());

    /// <summary>A cell of the plain tool picker, which lists only owned tools and so has no lock.</summary>
    public static ItemPanelButton PlainTool()
    {
        var button = Cell(Picture(null, ToolIconSize).Into(out var icon), out var frame);
        return button.Named("Button").Object.Add(new ItemPanelButton { button = button, icon = icon, frame = frame });
    }

    public static ColorButton_RK Paint()
    {
        var button = CellFor(Swatch(80).Into(out var swatch), out var padlock);
        return button.Object.Add(new ColorButton_RK { button = button, colorImage = swatch, m_RVImage = padlock });
    }

    public static ColorButton PlainPaint()
    {
        var button = CellFor(Swatch(80).Into(out var swatch), out var padlock);
        return button.Object.Add(new ColorButton { button = button, colorImage = swatch, m_RVImage = padlock });
    }

    /// <summary>A cell for each pattern. Their names are the keys that their unlocks are saved under.</summary>
    public static StencilPanelButton[] Stencils() =>
    [
        .. StencilPattern.All.Select((pattern, i) =>
        {
            var button = CellFor(Picture(pattern.Sample, 80), out var padlock).Named(i == 0 ? "PatternButton" : $"PatternButton ({i})");
            return button.Object.Add(new StencilPanelButton { button = button, lockIcon = padlock, texture = pattern.Mapping });
        }),
    ];

    /// <summary>The green rim of a small cell, hidden until the cell is chosen.</summary>
    public static UiImage ChoiceFrame() => Plate(Palette.Go, 0, 0, 31).With(rim => rim.Sprite = Plates.Frame).Filling(-2).Hidden();

    public static UiImage Swatch(float size) => Picture(Blob, size).Holding(Picture(Glint, size).At(Anchor.Center));

    private static UiButton CellFor(UiImage picture, out SceneObject lockMark)
    {
        var padlock = Badge(Icons.Lock, Palette.Steel, 40).Centered(Anchor.BottomRight, -22, 22);
        lockMark = padlock.Object;
        return Cell(picture, out _, padlock);
    }

    private static UiButton Cell(UiImage picture, out SceneObject checkMark, params ReadOnlySpan<ISceneEntity> marks)
    {
        var frame = ChoiceFrame().Named(ItemPanel_RK.CheckMarkName);
        checkMark = frame.Object;
        return Plate(Palette.Sand, Size.X, Size.Y, 28, picture.Centered(Anchor.Center), frame)
            .Holding(marks).Named(nameof(Cell)).Pressable();
    }
}
