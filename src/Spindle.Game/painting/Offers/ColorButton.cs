/*
 * Chooses its colour in the plain palette when unlocked, and otherwise shows a rewarded video that
 * unlocks the colour, saves that and then chooses it.
 */
namespace Spindle.Painting;

/// <summary>A colour cell of the plain palette. A locked one plays its video straight away.</summary>
public sealed class ColorButton : ColorCell
{
    private const string Placement = "buff_mfzs";

    private PaintingView m_PaintingView = null!;

    public override void Init(int _ColorIndex, Color _Color, bool _Unlocked)
    {
        base.Init(_ColorIndex, _Color, _Unlocked);
        // A locked cell is hidden when no video is available at this moment, since a press could
        // not unlock it.
        Object.Active = _Unlocked || OrmidaRelay.IsRewardedVideoAvailable(Placement);
    }

    public override void ButtonClick()
    {
        if (m_IsUnlocked)
            m_PaintingView.ColorButtonClick(m_ColorIndex);
        else
            RewardedFlow.Show("RVColor", Placement, OnVideoEnded);
    }

    protected override void Wake() => m_PaintingView = PaintingView.Instance;

    private void OnVideoEnded(bool watched)
    {
        if (!watched)
            return;

        // The flag has to change before ButtonClick, which would otherwise ask for another video.
        MarkUnlocked();
        ColorButtonsData.SaveUnlock(m_ColorIndex);
        ButtonClick();
    }
}
