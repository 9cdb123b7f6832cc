/*
 * Counts the lines of the settings list on waking, sets the list's height from that count, and
 * opens or closes the feedback panel on request.
 */
namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>Sizes the settings list to its lines, and offers feedback on the one channel that asks for it.</summary>
public sealed class SettingsList : Component
{
    public const float RowHeight = 110;
    public const float RowGap = 10;

    public required UiRect m_RectTransform;
    public required SceneObject fankui;
    public required SceneObject fankuiBtn;

    private List<ListElement> m_ListElements = [];

    public void fankuiClick() => fankui.Active = true;

    public void closeFankui() => fankui.Active = false;

    protected override void Wake()
    {
        m_ListElements = Object.GetAllInChildren<ListElement>(includeInactive: true);
        var rows = m_ListElements.Count;
        // One row more than there are lines, plus a gap per line: 5 lines give 6 * 110 + 5 * 10 =
        // 710.
        HangFromTop(height: (rows + 1) * RowHeight + rows * RowGap);
        fankui.Active = false;
        fankuiBtn.Active = Qz.CoreManager.Instance.GetChannel() == "vivo";
    }

    private void HangFromTop(float height)
    {
        var rect = m_RectTransform;
        rect.AnchorMin = rect.AnchorMin with { Y = 1 };
        rect.AnchorMax = rect.AnchorMax with { Y = 1 };
        rect.ExtraSize = rect.ExtraSize with { Y = height };
        // Offsets the pivot so that the top edge stays on the anchor: a pivot of 1 needs no shift,
        // one of 0.5 moves down by half the height.
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = -height * (1 - rect.Pivot.Y) };
    }
}
