using StencilArtAB;

namespace Spindle.Content;

/// <summary>The plain pickers: one flat panel for each phase, which does the same job as the folding picker beside it.</summary>
public sealed class PlainPickers : Component
{
    private const float Gutter = 6;
    private const float PaletteTop = 240;

    public required ItemsPanel Tools { get; init; }

    public required PaintingView Colors { get; init; }

    public required StencilPanel Stencils { get; init; }

    /// <summary>The objects that show the tools and the stencils; their components sit above them and stay awake.</summary>
    public required SceneObject ToolCard { get; init; }

    public required SceneObject StencilCard { get; init; }

    public static void Build(ScreenLayers layers)
    {
        var root = Group("Plain Pickers").Under(layers.Hud);
        var stencils = PickerCells.Stencils();
        var stencilCard = Tray("Plain Stencils", columns: 4).Holding([.. stencils]).Hidden();
        var buyView = BuyView().Hidden();
        var palette = Tray("Plain Colors", columns: 6).At(Anchor.Top, 0, -PaletteTop);

        root.Holding(ToolPanel(root, out var tools).Into(out var toolCard).Hidden(), palette, stencilCard, buyView);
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
        Tools.Chosen += TakeUp;
        GameManager.EventOnPainting += () => ToolCard.Active = false;
        GameManager.EventOnFinalForced += () => ToolCard.Active = false;

        WoodAnimations.EventOnPaintingAnimationEnd += () => Colors.colorPanel.Active = true;
        PaintingView.EventOnColorButtonClicked += color => PaintingManager.Instance.Painter.OnColorChanged(color);
        GameManager.EventOnPaintingEnd += () => Colors.colorPanel.Active = false;

        GameManager.EventOnStencil += () => StencilCard.Active = true;
        StencilControl.EventOnReveal += () => StencilCard.Active = false;
        PerfectPanel.IsPerfectPanelShow += PutAway;
    }

    protected override void AfterUpdate()
    {
        MarkChosen(Colors.colorPanel, PaintChoices.Color);
        MarkChosen(StencilCard, PaintChoices.Stencil);
    }

    protected override void OnDestroyed()
    {
        OrderFormPanel.StartPlay -= ShowTools;
        AvatarManager.EventOnPanelSetup -= Tools.OnPanelSetup;
        PerfectPanel.IsPerfectPanelShow -= PutAway;
    }

    private static void MarkChosen(SceneObject tray, int chosen)
    {
        var cells = tray.Transform.Children;
        for (var i = 0; tray.Active && i < cells.Count; i++)
            cells[i].Find(ItemPanel_RK.CheckMarkName)?.Object.Active = i == chosen;
    }

    private static void TakeUp(Avatar tool)
    {
        if (Meta.ToolPanel.animPlayEnd || tool.index == ItemPanel_RK.ActiveIndex)
            return;

        ItemPanel_RK.Instance.ToolButtonClick(tool.index, tool.Type);
        ItemPanel_RK.Instance.SetCheckedItem(tool.index);
    }

    private static UiImage Tray(string name, int columns) => Panel(0, 0).LettingDragsThrough().Named(name)
        .At(Anchor.BottomLeft, Edge - 12, Picker.Bottom)
        .With(new GridLayout
        {
            Columns = columns,
            CellSize = PickerCells.Size,
            Spacing = new Vector2(Gutter),
            Padding = new Insets(20, 32, 20, 20),
            FitsWidth = true,
            FitsHeight = true,
        });

    private static UiImage ToolPanel(UiRect root, out ItemsPanel tools)
    {
        const float RowWidth = ItemsPanel.c_BUTTON_COUNT * 118;

        var rows = Column(Gutter).At(Anchor.Bottom, 0, Gutter);
        var window = Box(RowWidth, 0, rows).With(new UiMask());
        var header = Label("", 40);
        var unfold = IconButton(Tone.Accent, Icons.ChevronUp, size: 84).Named("Unfold").Centered(Anchor.TopRight, -20, -10);
        unfold.Object.Add(new UnfoldButton { m_Icon = unfold.Transform.Children[0] });
        unfold.Transform.Children[0].Object.Name = "Arrow";
        var panel = tools = root.Add(new ItemsPanel
        {
            header = header,
            panel = window,
            m_VerticalLayoutGroup = rows,
            m_HorizontalLayoutGroup = () => Row(Gutter).Sized(RowWidth, PickerCells.Size.Y).Object.Add(new LayoutItemHolder()),
            buttonTemplate = ToolButton,
            m_ScrollButton = unfold,
        });
        return Panel(0, 0, header, window, unfold.OnClick(() => panel.LaunchScroll())).LettingDragsThrough().Named("Plain Tools")
            .At(Anchor.BottomLeft, Edge - 12, Picker.Bottom).With(new ClearOfTheTool { Side = -1 })
            .With(new LineLayout { IsVertical = true, Padding = new Insets(16, 28, 16, 16), FitsWidth = true, FitsHeight = true });
    }

    private static SceneObject ToolButton()
    {
        var icon = Picture(null, 84);
        var button = ButtonOf(Tone.Quiet, PickerCells.Size.X, PickerCells.Size.Y, icon);
        return button.Object.With(new ItemPanelButton { button = button, icon = icon });
    }

    private static StencilBuyView BuyView()
    {
        var buy = Button(Tone.Go, "$", icon: Icons.Cash, width: 420).Named("Buy");
        var video = VideoButton("UI_UNLOCK_ID", width: 420).Named("Video");
        return Card(510, buy, video).Named("Stencil Offer").At(Anchor.BottomLeft, Edge - 12, Picker.Bottom + 280).PoppingIn()
            .Object.Add(new StencilBuyView { buy = buy, RVwatch = video });
    }

    private void ShowTools() => ToolCard.Active = true;

    private void PutAway(bool verdictIsShown) => Object.Active &= !verdictIsShown;
}
