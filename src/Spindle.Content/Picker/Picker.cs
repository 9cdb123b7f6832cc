/*
 * Builds a level's picker: a card with a masked two-column grid and a pair of fold buttons, a
 * showcase beside it, and a hidden store of stencil cells. Build makes these parts first and then
 * hands them to one ItemPanel_RK, which gets the tool and paint cells as methods that make them
 * but the stencil cells ready made. The fold buttons are wired last, since their handlers belong
 * to that component.
 */
namespace Spindle.Content;

/// <summary>The folding card of tools, colours and stencils in the lower right corner.</summary>
public static class Picker
{
    /// <summary>The height at which the picker, and the controls level with it, stand above the continue button.</summary>
    public const float Bottom = 280;

    private const float CellGap = 6;

    public static void Build(ScreenLayers layers, GameOptions options)
    {
        var root = Group("Picking").Under(layers.Panels);
        var cellStore = Group("Waiting Cells").Hidden();
        var stencils = PickerCells.Stencils();
        cellStore.Holding([.. stencils]);

        var grid = Grid(2, PickerCells.Size, CellGap).At(Anchor.Top, 0, -1.5f * CellGap);
        // Two cells and three gaps, one between them and one on each side: 2 * 112 + 3 * 6 = 242.
        var window = Box(2 * PickerCells.Size.X + 3 * CellGap, ItemPanel_RK.CollapsedHeight, grid).With(new UiMask());
        var expand = FoldButton("Expand", Icons.ChevronUp);
        var collapse = FoldButton("Collapse", Icons.ChevronDown).Hidden();
        var card = Panel(0, 0, window, expand, collapse).LettingDragsThrough().Named(nameof(Picker))
            .At(Anchor.BottomRight, -Edge + 12, Bottom)
            .With(new LineLayout { Padding = new Insets(16, 26, 16, 14), FitsWidth = true, FitsHeight = true })
            .With(new ClearOfTheTool { Side = 1 }).Fading(out var dimmer);

        // The showcase is built before the ItemPanel_RK that it closes, so the lambda looks the
        // instance up only when it runs.
        var showcase = PickerShowcase.Build(root, close: () => ItemPanel_RK.Instance.OnClickXL(), dimmer);
        root.Add(new ToolBehindTheShowcase { showcase = showcase });
        var picker = root.Holding(card, cellStore).Add(new ItemPanel_RK
        {
            mGoArray = [card.Object, showcase.mToolShowPanel],
            mGrid = grid,
            mask = window,
            btnSL = expand,
            btnXL = collapse,
            mItem = PickerCells.Tool,
            m_ColorButtonsData = PaintColors.Catalogue(),
            mColorButton = PickerCells.Paint,
            buttons = stencils,
            cellStore = cellStore,
        });
        expand.OnClick(picker.OnClickSL);
        collapse.OnClick(picker.OnClickXL);

        if (options.Has(Extras.LegacyPickers))
            PlainPickers.Build(layers);
    }

    private static UiButton FoldButton(string name, Sprite icon) =>
        ButtonOf(Tone.Accent, 132, 84, Picture(icon, 52)).Named(name).Centered(Anchor.Top, 0, 50);
}
