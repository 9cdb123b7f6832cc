/*
 * Builds rows of tool buttons and folds them by changing the panel's height. OnPanelSetup throws
 * away the old rows, adds new ones, marks the tool in hand and closes the picker without
 * animation. A click on a button folds an open picker, moves the mark and then raises Chosen. The
 * list of buttons runs in the same order as the tools it was given, so one position serves for
 * both.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tool;

namespace Spindle.Meta;

/// <summary>The plain tool picker: the owned tools in rows of three, of which only the first shows until it is unfolded.</summary>
public sealed class ItemsPanel : Component
{
    public const int c_BUTTON_COUNT = 3;
    public const string PoolName = "ItemButton";

    private const float Margin = 10;
    private const float FoldSeconds = 0.5f;

    public required UiText header;

    /// <summary>The window onto the rows, whose height changes as the picker folds.</summary>
    public required UiRect panel;
    public required Template<LayoutItemHolder> m_HorizontalLayoutGroup;
    public required LineLayout m_VerticalLayoutGroup;
    public required Template<SceneObject> buttonTemplate;
    public required UiButton m_ScrollButton;

    private readonly List<LayoutItemHolder> rows = [];
    private readonly List<(ItemPanelButton Button, Avatar Tool)> buttons = [];
    private int active = -1;
    private bool isOpen;

    /// <summary>The player picked another tool.</summary>
    public event Action<Avatar>? Chosen;

    public static void PermuteParentAndSiblingIndex(Transform a, Transform b)
    {
        // All three are read before the first SetParent, which changes them.
        var (parentOfA, indexOfA, indexOfB) = (a.Parent, a.SiblingIndex, b.SiblingIndex);
        a.SetParent(b.Parent);
        b.SetParent(parentOfA);
        (a.SiblingIndex, b.SiblingIndex) = (indexOfB, indexOfA);
    }

    public void OnPanelSetup(ItemPanelData data)
    {
        header.Text = Localization.instance.GetTranslation(data.header);
        ClearRows();

        PoolManager.Instance.CreatePool(PoolName, buttonTemplate, c_BUTTON_COUNT, false);
        // Seven tools make rows of 3, 3 and 1.
        foreach (var tools in data.itemsArray.Chunk(c_BUTTON_COUNT))
            AddRow(tools);

        // Turns the tool's own index into its position among the buttons. If no tool matches, the
        // result is -1 and no button wears the rim.
        SetActive(Array.FindIndex(data.itemsArray, tool => tool.index == data.activeIndex));
        // A single row has nothing to unfold.
        m_ScrollButton.Object.Active = rows.Count > 1;
        SetOpen(false, animated: false);
    }

    public void LaunchScroll(bool animated = true) => SetOpen(!isOpen, animated);

    /// <summary>A chisel shows the material that it has been upgraded to.</summary>
    public void ShowToolsAsTheyAre()
    {
        foreach (var (button, tool) in buttons)
            button.icon.Sprite = AvatarManagersControl.Instance.activeManager.IconOf(tool);
    }

    private void ClearRows()
    {
        foreach (var row in rows)
        {
            row.Clear();
            row.Object.DestroyNow();
        }

        rows.Clear();
        buttons.Clear();
    }

    private void AddRow(Avatar[] tools)
    {
        var row = Scene.Spawn(m_HorizontalLayoutGroup, m_VerticalLayoutGroup.Transform);
        // Each new row goes before the earlier ones, so the first row is the last of these
        // siblings.
        row.Transform.SiblingIndex = 0;
        rows.Add(row);

        foreach (var tool in tools)
        {
            // The count before the button is added is its position, and the click handler keeps
            // that number.
            var (button, index) = (row.AddButton(), buttons.Count);
            button.SetUp(AvatarManagersControl.Instance.activeManager.IconOf(tool), () => OnButtonClicked(index, tool));
            buttons.Add((button, tool));
        }
    }

    private void OnButtonClicked(int index, Avatar tool)
    {
        if (isOpen)
            LaunchScroll();
        SetActive(index);
        Chosen?.Invoke(tool);
    }

    private void SetActive(int index)
    {
        active = index;
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Button.IsActive = i == active;
    }

    private void SetOpen(bool open, bool animated)
    {
        isOpen = open;
        m_ScrollButton.Object.Get<UnfoldButton>()?.UpdateButton(open);
        // The first row's height stands for all of them. At 100 high with spacing 10, three rows
        // give 120 closed and 340 open, margin included; without rows only the margin is left.
        var rowHeight = rows.Count == 0 ? 0 : rows[0].Rect().Height + m_VerticalLayoutGroup.Spacing;
        var height = rowHeight * (open ? rows.Count : 1) + Margin;

        // An unfinished fold would go on overwriting the height set below.
        Tween.KillAll(panel);
        if (animated)
            Tween.To(panel.Height, height, FoldSeconds, value => panel.Height = value, panel);
        else
            panel.Height = height;
    }
}
