/*
 * Fills one grid with tools, colours or stencils and folds it between a short and a full height.
 * OnPanelSetup, SetColorData and ShowStencilPanel each set ActiveIndex and sharedChoice first and
 * then call FillGrid, which places the check mark and the scroll from ActiveIndex. Game events
 * subscribed to in Wake bring the picker out and put it away. AfterUpdate compares the saved
 * choice with ActiveIndex, so a change made elsewhere shows here too. FoldTo animates the mask's
 * height and the grid's scroll together.
 */
using StencilArtAB;

namespace Spindle.Meta;

/// <summary>The folding picker at the edge of the screen. It holds tools, colours or stencils, as the phase asks.</summary>
public sealed class ItemPanel_RK : Component
{
    public const string ActiveColorStr = PaintChoices.ColorKey;
    public const string ActiveButtonStr = PaintChoices.StencilKey;
    public const string CheckMarkName = "XZ";
    public const float CollapsedHeight = 222;

    private const int CellsPerRow = 2;
    private const float FoldSeconds = 0.5f;

    /// <summary>The cell of the shown set that is in use.</summary>
    public static int ActiveIndex;

    /// <summary>What is hidden with the picker. All but the last are shown with it too.</summary>
    public required SceneObject[] mGoArray;
    public required GridLayout mGrid;
    public required UiRect mask;

    /// <summary>Expands the picker.</summary>
    public required UiButton btnSL;

    /// <summary>Collapses it.</summary>
    public required UiButton btnXL;
    public required Template<ItemButton_RK> mItem;
    public required ColorButtonsData m_ColorButtonsData;
    public required Template<ColorButton_RK> mColorButton;
    public required StencilPanelButton[] buttons;

    /// <summary>Where cells wait, unseen, for their phase.</summary>
    public required Transform cellStore;

    /// <summary>The cells now in the grid.</summary>
    public readonly List<SceneObject> mCutterItemArray = [];

    private readonly List<SceneObject> mItemList = [];
    /// <summary>
    /// Empty until Start has spawned the colour cells, so ActiveColor can't be read before then.
    /// </summary>
    private ColorButton_RK[] images = [];
    private IReadOnlyList<Avatar> mAvatars = [];
    /// <summary>
    /// The height of the unfolded picker, worked out anew by FillGrid for each set.
    /// </summary>
    private float maskHeight;
    private int rows;
    /// <summary>
    /// The grid's Y before any scrolling, from which Scroll is measured.
    /// </summary>
    private float gridTop;

    /// <summary>The first row that the folded picker shows.</summary>
    private int firstRow;
    private Tween? fold;

    /// <summary>The saved choice behind the set shown, when the plain panels can make it too; none for tools.</summary>
    private Func<int>? sharedChoice;

    public static event Action<int, EAvatarType>? OnAvatarClicked;
    public static event Action<Color>? EventOnColorButtonClicked;
    public static event Action<TextureMapping>? EventOnStencilChanged;

    public static ItemPanel_RK Instance { get; private set; } = null!;

    public int ActiveColorI
    {
        get => PaintChoices.ColorAmong(m_ColorButtonsData.m_ColorButtonDatas.Count);
        set => PaintChoices.Color = value;
    }

    public int ActiveButtonI
    {
        get => PaintChoices.StencilAmong(buttons.Length);
        set => PaintChoices.Stencil = value;
    }

    /// <summary>The chosen paint colour. Asking for it is what switches the picker to colours.</summary>
    public Color ActiveColor
    {
        get
        {
            // Reading the colour has effects: the cells of another set are destroyed, and
            // ActiveIndex and sharedChoice turn to colours.
            SetColorData();
            return images[ActiveColorI].Color;
        }
    }

    public TextureMapping ActiveStencil => buttons[ActiveButtonI].texture;

    public void OnPanelSetup(ItemPanelData _Data)
    {
        ResetPanel();
        var tools = AvatarManagersControl.Instance.activeManager;
        if (!tools.Exists())
            return;

        (ActiveIndex, sharedChoice) = (_Data.activeIndex, null);
        mAvatars = tools.avatars;
        // Here activeIndex is a position in the manager's avatars, so it must lie within that
        // list.
        var inHand = mAvatars[ActiveIndex];
        ToolPanel.Instance.Set3DGo(inHand.m_AvatarSkin.previewTemplate!, inHand.index, _Lock: true, isShow: false);
        ShowItemPanel();
    }

    /// <summary>
    /// The query is lazy: the cells are spawned when FillGrid lists them. Going through it a second
    /// time would spawn a second set.
    /// </summary>
    public void ShowItemPanel() => FillGrid(mAvatars.Select((avatar, i) =>
    {
        var cell = Scene.Spawn(mItem, cellStore);
        cell.SetData(i, avatar);
        return cell;
    }));

    public void ResetPanel()
    {
        mItemList.ForEach(item => item.Destroy());
        mItemList.Clear();
    }

    public void ShowColorPanel() => images = m_ColorButtonsData.SpawnCells(mColorButton, cellStore);

    public void SetColorData()
    {
        ActiveIndex = ActiveColorI;
        sharedChoice = () => ActiveColorI;
        FillGrid(images);
    }

    public void ShowStencilPanel()
    {
        ActiveIndex = ActiveButtonI;
        sharedChoice = () => ActiveButtonI;
        // Each pass has its own ii, so every handler keeps the number of its own cell.
        foreach (var (ii, cell) in buttons.Index())
            cell.button.Clicked += () => StencilClick(ii);
        FillGrid(buttons);
    }

    public void SetCheckedItem(int index)
    {
        // Cells without a child of that name are passed over, and an index outside the list, such
        // as -1, clears all the marks.
        for (var i = 0; i < mCutterItemArray.Count; i++)
            mCutterItemArray[i].Transform.Find(CheckMarkName)?.Object.Active = i == index;
    }

    /// <summary>Expands the picker and opens the showcase.</summary>
    public void OnClickSL()
    {
        // Already at full height. In the middle of a fold the heights differ, so a click can still
        // turn the picker round.
        if (Maths.Approximately(mask.Height, maskHeight))
            return;

        FoldTo(maskHeight, OnClickSLCallBack);
        ToolPanel.Instance.ShowToolShowPanel(true);
    }

    /// <summary>Collapses the picker and closes the showcase.</summary>
    public void OnClickXL()
    {
        FoldTo(CollapsedHeight, OnClickXLCallBack);
        ToolPanel.Instance.Hide3DGo();
    }

    public void OnClickSLCallBack() => (btnSL.Object.Active, btnXL.Object.Active) = (false, true);

    public void OnClickXLCallBack()
    {
        (btnSL.Object.Active, btnXL.Object.Active) = (true, false);
        // A click on a locked cell moves the check mark but not ActiveIndex, so folding puts the
        // mark back on the cell in use.
        SetCheckedItem(ActiveIndex);
    }

    public void ToolButtonClick(int index, EAvatarType type)
    {
        // Listeners run before ActiveIndex changes, so during the event it still names the former
        // tool.
        OnAvatarClicked?.Invoke(index, type);
        // While this is true, ItemButton_RK.ButtonClick ignores clicks.
        ToolPanel.animPlayEnd = true;
        ActiveIndex = index;
    }

    public void ColorButtonClick(int i)
    {
        EventOnColorButtonClicked?.Invoke(images[i].Color);
        // ActiveIndex is left alone here. AfterUpdate finds that it differs from the saved colour,
        // and then moves the check mark, the scroll and the showcase.
        ActiveColorI = i;
        TrackingColorSelected(i);
    }

    /// <summary>Brings the picker out.</summary>
    public void HideGo()
    {
        // The last part stays as it is. The range needs at least one part in the array.
        foreach (var part in mGoArray[..^1])
            part.Active = true;
    }

    public void PerfectPanelShow(bool isTrue)
    {
        // Only true has an effect; false doesn't bring the picker back.
        if (isTrue)
            Object.Active = false;
    }

    public void TrackingColorSelected(int i) => PaintChoices.ReportColor(i);

    public void TrackStencilChanged(int ii)
    {
        SetCheckedItem(ActiveIndex);
        PaintChoices.ReportStencil(ii);
    }

    protected override void Wake()
    {
        Instance = this;
        // Must be read before anything scrolls the grid, or each later scroll would start from a
        // shifted place.
        gridTop = mGrid.Rect().AnchoredPosition.Y;
        PutAway();

        GameManager.EventOnFinalForced += PutAway;
        GameManager.EventOnPainting += PutAway;
        OrderFormPanel.StartPlay += HideGo;
        AvatarManager.EventOnPanelSetup += OnPanelSetup;
        AvatarManager.EventOnMaterialUpgraded += ShowToolsAsTheyAre;
        WoodAnimations.EventOnPaintingAnimationEnd += OfferColors;
        GameManager.EventOnPaintingEnd += PutAway;
        GameManager.EventOnStencil += OfferStencils;
        StencilControl.EventOnEnd += PutAwayForReveal;
        PerfectPanel.IsPerfectPanelShow += PerfectPanelShow;
    }

    protected override void Start() => ShowColorPanel();

    // A choice made on the plain panels moves the check mark and the showcase here too, so that both show what is in use.
    protected override void AfterUpdate()
    {
        // With tools in the grid sharedChoice is null, so the pattern fails and nothing is
        // compared.
        if (sharedChoice?.Invoke() is { } chosen && chosen != ActiveIndex)
        {
            ActiveIndex = chosen;
            SetCheckedItem(chosen);
            ShowActiveRowWhenFolded();
            ShowChoiceInShowcase();
        }
    }

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise hold their subscribers after the picker is
        // gone.
        OnAvatarClicked = null;
        EventOnColorButtonClicked = null;
        EventOnStencilChanged = null;
        OrderFormPanel.StartPlay -= HideGo;
        PerfectPanel.IsPerfectPanelShow -= PerfectPanelShow;
    }

    private void ShowToolsAsTheyAre()
    {
        // Colour and stencil cells have no ItemButton_RK and are skipped.
        foreach (var cell in mCutterItemArray)
            cell.Get<ItemButton_RK>()?.SetIcon();
    }

    private void PutAway()
    {
        foreach (var part in mGoArray)
            part.Active = false;
    }

    private void PutAwayForReveal()
    {
        PutAway();
        // Reached from a pointer press or from the stencil's end. Unsubscribing makes the press
        // work once, and does nothing if it was already removed.
        DragReader.EventOnPointerDown -= PutAwayForReveal;
    }

    private void OfferColors()
    {
        if (GameManager.Instance.State != GameState.PAINTING)
            return;

        HideGo();
        // The grid isn't filled here. A read of ActiveColor must have done that already, or
        // ActiveIndex would still count tools.
        ShowChoiceInShowcase();
    }

    private void OfferStencils()
    {
        // Comes first, since the showcase below takes its picture from the ActiveIndex set here.
        ShowStencilPanel();
        DragReader.EventOnPointerDown += PutAwayForReveal;
        HideGo();
        ShowChoiceInShowcase();
    }

    /// <summary>Puts the colour or stencil in use into the showcase, which opens on it when the picker unfolds.</summary>
    private void ShowChoiceInShowcase()
    {
        // The state decides which array ActiveIndex points into; any state but PAINTING is taken
        // to mean stencils.
        if (GameManager.Instance.State == GameState.PAINTING)
            ToolPanel.Instance.Set2DGo(images[ActiveIndex].Color, -1, null, _Lock: true, isShow: false);
        else
            ToolPanel.Instance.Set2DGo(buttons[ActiveIndex].Picture, null, null, _Lock: true, isShow: false);
    }

    private void StencilClick(int ii)
    {
        var cell = buttons[ii];
        // The showcase gets the activation as a callback. An unlocked stencil is also activated
        // right below, while a locked one only unfolds the picker with the showcase open.
        ToolPanel.Instance.Set2DGo(cell.Picture, cell, () => ActivateStencil(ii), cell.IsUnlocked, isShow: !cell.IsUnlocked);
        if (cell.IsUnlocked)
            ActivateStencil(ii);
        else
            OnClickSL();
        SetCheckedItem(ii);
    }

    private void ActivateStencil(int ii)
    {
        // The saved choice and ActiveIndex change together, so AfterUpdate sees no difference.
        // Both come before TrackStencilChanged, which marks the cell at ActiveIndex.
        ActiveIndex = ActiveButtonI = ii;
        EventOnStencilChanged?.Invoke(buttons[ii].texture);
        TrackStencilChanged(ii);
    }

    private void FillGrid(IEnumerable<Component> cells)
    {
        var incoming = cells.Select(cell => cell.Object).ToList();
        // Cells that are in both sets survive, so filling the grid with the same colours again
        // doesn't destroy them. This has to come before the list is cleared.
        foreach (var old in mCutterItemArray.Except(incoming))
            old.Destroy();

        mCutterItemArray.Clear();
        mCutterItemArray.AddRange(incoming);
        incoming.ForEach(cell => cell.Transform.SetParent(mGrid.Transform, keepWorld: false));

        // Rounds up: 5 cells give (5 + 1) / 2 = 3 rows. The full height is then 3 cell heights and
        // 5 spacings.
        rows = (incoming.Count + CellsPerRow - 1) / CellsPerRow;
        maskHeight = mGrid.CellSize.Y * rows + mGrid.Spacing.Y * (rows + 2);
        SetCheckedItem(ActiveIndex);
        // Forgets the scroll of the former set, so that the new one starts from its top.
        firstRow = 0;
        ShowActiveRowWhenFolded();
    }

    /// <summary>Folded, the picker shows the rows that hold the cell in use, which may lie below the first.</summary>
    private void ShowActiveRowWhenFolded()
    {
        // A running fold writes Scroll itself each frame, and an open picker isn't scrolled to a
        // row.
        if (fold is { IsActive: true } || !Maths.Approximately(mask.Height, CollapsedHeight))
            return;

        firstRow = FirstRowShowing(ActiveIndex);
        Scroll = firstRow * RowPitch;
    }

    /// <summary>
    /// Moves the first row as little as needed. With cells 90 high and spacing 10, (222 - 10) / 100
    /// shows 2 rows. Index 7 is in row 3, so from row 0 the first becomes 2, while from row 3 it
    /// stays 3 if there are 5 rows. The last clamp keeps the view from running past the end.
    /// </summary>
    private int FirstRowShowing(int index)
    {
        var shown = Math.Max(1, (int)((CollapsedHeight - mGrid.Spacing.Y) / RowPitch));
        var row = Math.Max(0, index) / CellsPerRow;
        var first = Math.Clamp(firstRow, row - shown + 1, row);
        return Math.Clamp(first, 0, Math.Max(0, rows - shown));
    }

    private float RowPitch => mGrid.CellSize.Y + mGrid.Spacing.Y;

    private float Scroll
    {
        get => mGrid.Rect().AnchoredPosition.Y - gridTop;
        set => mGrid.Rect().AnchoredPosition = mGrid.Rect().AnchoredPosition with { Y = gridTop + value };
    }

    private void FoldTo(float height, Action then)
    {
        // Two folds at once would both write the height and the scroll.
        fold?.Kill();
        var folding = height < maskHeight;
        if (folding)
            firstRow = FirstRowShowing(ActiveIndex);

        // Starting from the present height and scroll lets a fold be reversed midway without a
        // jump. Unfolding scrolls back to 0, as all the rows then fit.
        var (fromHeight, fromScroll, toScroll) = (mask.Height, Scroll, folding ? firstRow * RowPitch : 0);
        fold = Tween.To(0, 1, FoldSeconds, t =>
        {
            mask.Height = Maths.Lerp(fromHeight, height, t);
            Scroll = Maths.Lerp(fromScroll, toScroll, t);
        }, mask).OnComplete(then);
    }
}
