/*
 * Lists the brushes as buttons and shows them while painting is on. Start hooks the game's
 * painting events, which open and close the panel; opening fills the list from the brush catalogue
 * and reveals it. A press goes to the painter's SetBrush, which calls ShowBrushInHand once the
 * choice is settled. Button, catalogue entry and brush are matched by index.
 */
namespace Spindle.Painting;

/// <summary>The list of brushes, shown while painting.</summary>
public sealed class ScrollViewPaintBrush : Component
{
    public required UiRect m_RectTransformContent;
    public required LineLayout m_VerticalLayoutGroupContent;
    public required Template<BrushButton> m_BrushButtonTemplate;

    /// <summary>The height of one button.</summary>
    public required float m_ContentHeight;

    private readonly List<BrushButton> buttons = [];
    private BrushDatas m_BrushDatas = null!;
    private FadeGroup m_CanvasGroup = null!;

    private static Painter Painter => PaintingManager.Instance.Painter;

    public void OpenBrushPanel()
    {
        SetupContent();
        SetShown(true);
    }

    public void CloseBrushPanel() => SetShown(false);

    public void SetupContent()
    {
        foreach (var (i, entry) in m_BrushDatas.m_BrushModels.Index())
        {
            var button = Scene.Spawn(m_BrushButtonTemplate, m_RectTransformContent);
            // The lambda captures the i of its own pass, so each button asks for its own brush.
            button.SetupButton(entry._BrushIcon, () => Painter.SetBrush(i, ShowBrushInHand));
            button.videoBadge.Active = !Painter.IsBrushUnlocked(i);
            buttons.Add(button);
        }

        buttons.FirstOrDefault()?.Select();
        SetUpContentSize();
    }

    /// <summary>
    /// Three buttons of height 100 with a spacing of 10 and a top padding of 20 give 110 * 3 + 20 =
    /// 350.
    /// </summary>
    public void SetUpContentSize() => m_RectTransformContent.Height =
        (m_ContentHeight + m_VerticalLayoutGroupContent.Spacing) * m_RectTransformContent.Children.Count
        + m_VerticalLayoutGroupContent.Padding.Top;

    protected override void Wake()
    {
        m_CanvasGroup = Require<FadeGroup>();
        SetShown(false);
    }

    protected override void Start()
    {
        m_BrushDatas = Painter.BrushDatas;
        GameManager.EventOnPainting += OpenBrushPanel;
        GameManager.EventOnPaintingEnd += CloseBrushPanel;
    }

    /// <summary>After a video that was not watched this is the old brush, and the highlight has to go back to it.</summary>
    private void ShowBrushInHand()
    {
        var i = Painter.BrushSelected;
        buttons[i].TakeHighlight();
        buttons[i].videoBadge.Active = false;
        Painter.Cursor.ShowHide(m_BrushDatas.m_BrushModels[i]._UseCursor);
    }

    /// <summary>
    /// The object stays active while hidden; only its visibility and its response to the pointer
    /// change.
    /// </summary>
    private void SetShown(bool shown) =>
        (m_CanvasGroup.Interactable, m_CanvasGroup.BlocksPointer, m_CanvasGroup.Alpha) = (shown, shown, shown ? 1 : 0);
}
