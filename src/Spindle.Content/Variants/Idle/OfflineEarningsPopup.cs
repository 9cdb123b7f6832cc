/*
 * Builds the popup that shows offline earnings and offers two ways to claim them, then hands its
 * widgets to the components that run it. OfflineEarningsView holds the amount label, the reward
 * flight's two ends and the popup's window. A press on the plain button goes straight to that
 * view, while the video button is given to RVOfflineEarnings.
 */
namespace Spindle.Content;

/// <summary>Greets a returning player with what the workshop has earned meanwhile.</summary>
public static class OfflineEarningsPopup
{
    private const float PlainClaimDelay = 1.5f;

    public static void Build(ScreenLayers layers, Transform moneyIcon)
    {
        var popup = Popup("Offline Earnings", Card(880,
                Ribbon("UI_WELCOME_BACK_ID", width: 700),
                Box(0, 30),
                Paragraph("UI_EARNED_AWAY_ID", 740),
                Box(340, 340, Sunburst(500, Palette.Gold), Picture(Icons.CashPile, 320).Pulsing()),
                Label("", 120).Into(out var amount),
                VideoButton("UI_CLAIM_ID", width: 600).Holding(Caption($"x{IdleTuning.VideoFactor}", 72)).Named("Video Claim").Into(out var video),
                TextButton("UI_CLAIM_ID").Named("Claim").Fading(out var plainGroup).Into(out var plain)))
            .Fading(out var group);
        layers.Panels.Holding(PointerGuard.Behind(group), popup);

        plain.With(new Window { m_Group = plainGroup }).With(new OfflineClaimButton { m_Delay = PlainClaimDelay });
        // The flight is made before the view because the view's origin, an empty box 110 above the
        // centre, is placed under it.
        var flight = MoneyFlight.Create().Under(popup);
        popup.Add(new RVOfflineEarnings { m_RVButton = video });
        var view = popup.Add(new OfflineEarningsView
        {
            m_OfflineEarningTxt = amount,
            m_GenericRewardAnimator = flight,
            m_Origin = Box(0, 0).At(Anchor.Center, 0, 110).Under(flight),
            m_Destination = moneyIcon,
            m_Window = popup.Add(new Window { m_Group = group }),
        });
        // False marks this as the claim made without a video.
        plain.Clicked += () => view.OnEarningsClick(isRV: false);
    }
}
