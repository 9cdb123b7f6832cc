/*
 * Shows one flat tray for each phase of a level: tools, then colours, then stencils with a card
 * for buying one. Build makes the trays and gives them to ItemsPanel, PaintingView and
 * StencilPanel, and the PlainPickers component on the same root switches them on and off as game
 * events arrive. The choices are not stored here: a chosen tool is passed on to the folding
 * picker, and the colour and stencil marks are read from PaintChoices every frame.
 */
using StencilArtAB;

namespace Spindle.Content;

/// <summary>The plain pickers: one flat panel for each phase, which does the same job as the folding picker beside it.</summary>
public sealed class PlainPickers : Component
{
    private const float Gutter = 6;
    // The palette fits between the money and the first level's hint, so its cells are a little lower than the pickers'.
    private const float PaletteTop = 238;
    private static readonly Vector2 PaletteCell = PickerCells.Size with { Y = 92 };
    private static readonly Insets PaletteRim = new(20, 24, 20, 18);
    private const float OfferTop = 236;
    private const float OfferPadding = 28;

    public required ItemsPanel Tools { get; init; }

    public required PaintingView Colors { get; init; }

    public required StencilPanel Stencils { get; init; }

    /// <summary>The objects that show the tools and the stencils; their components sit above them and stay awake.</summary>
    public required SceneObject ToolCard { get; init; }

    public required SceneObject StencilCard { get; init; }

    public static void Build(ScreenLayers layers)
    {
        var root = Group("Plain Pickers").Under(layers.Hud);
        // The same cells go into the tray and to the StencilPanel. Their order counts, as
        // MarkChosen takes a cell's place in the tray for the index of the choice.
        var stencils = PickerCells.Stencils();
        var stencilCard = Tray("Plain Stencils", columns: 4).Holding([.. stencils]).Hidden();
        var buyView = BuyView().Hidden();
        var palette = Tray("Plain Colors", columns: 6, PaletteCell, PaletteRim).At(Anchor.Top, 0, -PaletteTop);

        root.Holding(ToolPanel(root, out var tools).Into(out var toolCard).Hidden(), palette, stencilCard, buyView);
        // Added last, because the component needs all of the panels and cards made above.
        root.Add(new PlainPickers
        {
            Tools = tools,
            ToolCard = toolCard.Object,
            Colors = root.Add(new PaintingView { colorPanel = palette.Object, m_ColorButtonsData = PaintColors.Catalogue() }),
            Stencils = root.Add(new StencilPanel { buttons = stencils, buyVeiw = buyView }),
            StencilCard = stencilCard.Object,
        });
    }

    protected override void Wake()
    {
        OrderFormPanel.StartPlay += ShowTools;
        AvatarManager.EventOnPanelSetup += Tools.OnPanelSetup;
        AvatarManager.EventOnMaterialUpgraded += Tools.ShowToolsAsTheyAre;
        Tools.Chosen += TakeUp;
        // The tool card goes at whichever comes first, the painting phase or a forced finish.
        // Setting it a second time changes nothing.
        GameManager.EventOnPainting += () => ToolCard.Active = false;
        GameManager.EventOnFinalForced += () => ToolCard.Active = false;

        // The colours wait for the end of the animation that leads into painting, and do not come
        // at EventOnPainting, when the tools go.
        WoodAnimations.EventOnPaintingAnimationEnd += () => Colors.colorPanel.Active = true;
        // The painter is looked up at each click, so the colour goes to the one in use at that
        // moment.
        PaintingView.EventOnColorButtonClicked += color => PaintingManager.Instance.Painter.OnColorChanged(color);
        GameManager.EventOnPaintingEnd += () => Colors.colorPanel.Active = false;

        GameManager.EventOnStencil += () => StencilCard.Active = true;
        StencilControl.EventOnReveal += () => StencilCard.Active = false;
        PerfectPanel.IsPerfectPanelShow += PutAway;
    }

    /// <summary>
    /// The marks are set anew every frame from the shared choice, so they are right even when it
    /// was changed elsewhere, as by the folding picker.
    /// </summary>
    protected override void AfterUpdate()
    {
        MarkChosen(Colors.colorPanel, PaintChoices.Color);
        MarkChosen(StencilCard, PaintChoices.Stencil);
    }

    protected override void OnDestroyed()
    {
        OrderFormPanel.StartPlay -= ShowTools;
        AvatarManager.EventOnPanelSetup -= Tools.OnPanelSetup;
        AvatarManager.EventOnMaterialUpgraded -= Tools.ShowToolsAsTheyAre;
        PerfectPanel.IsPerfectPanelShow -= PutAway;
    }

    /// <summary>
    /// Marks the cell whose place equals the chosen index and clears the others: with 2 the third
    /// cell is marked, and with an index outside the tray none is. A hidden tray ends the loop at
    /// once, and a cell without a check mark is passed over.
    /// </summary>
    private static void MarkChosen(SceneObject tray, int chosen)
    {
        var cells = tray.Transform.Children;
        for (var i = 0; tray.Active && i < cells.Count; i++)
            cells[i].Find(ItemPanel_RK.CheckMarkName)?.Object.Active = i == chosen;
    }

    /// <summary>
    /// Sends a tap in the plain panel through the folding picker, so that both agree on the tool in
    /// hand. Taps on the tool already active are dropped, as are those made while animPlayEnd is
    /// set.
    /// </summary>
    private static void TakeUp(Avatar tool)
    {
        if (Meta.ToolPanel.animPlayEnd || tool.index == ItemPanel_RK.ActiveIndex)
            return;

        ItemPanel_RK.Instance.ToolButtonClick(tool.index, tool.Type);
        ItemPanel_RK.Instance.SetCheckedItem(tool.index);
    }

    private static UiImage Tray(string name, int columns) => Tray(name, columns, PickerCells.Size, new Insets(20, 32, 20, 20));

    /// <summary>
    /// The tray takes its size from its cells, so it starts at 0 by 0 and grows up and to the right
    /// from its bottom left anchor.
    /// </summary>
    private static UiImage Tray(string name, int columns, Vector2 cell, Insets rim) => Panel(0, 0).LettingDragsThrough().Named(name)
        .At(Anchor.BottomLeft, Edge - 12, Picker.Bottom)
        .With(new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(Gutter),
            Padding = rim,
            FitsWidth = true,
            FitsHeight = true,
        });

    private static UiImage ToolPanel(UiRect root, out ItemsPanel tools)
    {
        const float RowWidth = ItemsPanel.c_BUTTON_COUNT * 118;

        var rows = Column(Gutter).At(Anchor.Bottom, 0, Gutter);
        // The window starts with no height, and its mask cuts off the rows outside it. The rows
        // hang from its bottom edge, so as it grows they are uncovered from the bottom up.
        var window = Box(RowWidth, 0, rows).With(new UiMask());
        var header = Label("", 40);
        var unfold = IconButton(Tone.Accent, Icons.ChevronUp, size: 84).Named("Unfold").Centered(Anchor.TopRight, -20, -10);
        // The icon is taken as the button's first child, so nothing may be put into the button
        // ahead of it.
        unfold.Object.Add(new UnfoldButton { m_Icon = unfold.Transform.Children[0] });
        unfold.Transform.Children[0].Object.Name = "Arrow";
        // The second variable is needed because a lambda cannot capture an out parameter, and the
        // unfold button's handler below has to reach the panel.
        var panel = tools = root.Add(new ItemsPanel
        {
            header = header,
            panel = window,
            m_VerticalLayoutGroup = rows,
            m_HorizontalLayoutGroup = () => Row(Gutter).Sized(RowWidth, PickerCells.Size.Y).Object.Add(new LayoutItemHolder()),
            buttonTemplate = () => PickerCells.PlainTool().Object,
            m_ScrollButton = unfold,
        });
        return Panel(0, 0, header, window, unfold.OnClick(() => panel.LaunchScroll())).LettingDragsThrough().Named("Plain Tools")
            .At(Anchor.BottomLeft, Edge - 12, Picker.Bottom).With(new ClearOfTheTool { Side = -1 })
            .With(new LineLayout { IsVertical = true, Padding = new Insets(16, 28, 16, 16), FitsWidth = true, FitsHeight = true });
    }

    /// <summary>A low card under the money, clear of the piece and of the buttons on the left, that shows the pattern it sells.</summary>
    private static StencilBuyView BuyView()
    {
        // The picture starts empty; its square cell, as high as a button, holds its room in the
        // line whatever pattern is put in.
        var picture = Picture(null, 124);
        var buy = Button(Tone.Go, "$", icon: Icons.Cash, width: 280).Named("Buy");
        var video = VideoButton("UI_UNLOCK_ID", width: 340).Named("Video");
        return Panel(0, 0, Cell(ButtonHeight, ButtonHeight, picture.Centered(Anchor.Center)), buy, video).Named("Stencil Offer")
            .With(new LineLayout { Spacing = Gutter * 4, Padding = new Insets(OfferPadding), FitsWidth = true, FitsHeight = true })
            .At(Anchor.TopRight, -Edge, -OfferTop).PoppingIn()
            .Object.Add(new StencilBuyView { buy = buy, RVwatch = video, picture = picture });
    }

    private void ShowTools() => ToolCard.Active = true;

    /// <summary>
    /// This can only switch off. A shown verdict hides the root with every tray in it, while a
    /// later false leaves the state as it was and does not bring them back.
    /// </summary>
    private void PutAway(bool verdictIsShown) => Object.Active &= !verdictIsShown;
}
