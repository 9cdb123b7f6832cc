/*
 * Passes a press to the showcase and the picker; a locked colour is only chosen here once
 * RvCallBack has marked it unlocked and replayed the press.
 */
namespace Spindle.Painting;

/// <summary>A colour cell of the picker. A locked one opens the showcase.</summary>
public sealed class ColorButton_RK : ColorCell
{
    public override void ButtonClick()
    {
        var picker = ItemPanel_RK.Instance;
        var showcase = ToolPanel.Instance;
        // A locked colour asks for the showcase in any case, an unlocked one only while it is
        // already open.
        var show = !m_IsUnlocked || showcase.IsOpen;
        showcase.Set2DGo(Color, m_ColorIndex, RvCallBack, m_IsUnlocked, show);
        if (show)
            picker.OnClickSL();

        if (m_IsUnlocked && m_ColorIndex != picker.ActiveColorI)
        {
            picker.ColorButtonClick(m_ColorIndex);
            ItemPanel_RK.ActiveIndex = m_ColorIndex;
        }

        picker.SetCheckedItem(m_ColorIndex);
    }

    public void RvCallBack()
    {
        MarkUnlocked();
        ButtonClick();
    }
}
