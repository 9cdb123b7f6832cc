/*
 * Builds the order card below its resting place and wires it to an OrderFormPanel, which receives
 * the pay labels, the buttons and the Animator. The Animator's show and hide states both move the
 * card through Raise, and showing also controls when the card accepts the pointer. OrderedItemCard
 * fills in the picture and name, which start empty, each time the card is enabled.
 */
namespace Spindle.Content;

/// <summary>The customer's order: what is wanted and what it pays, on a card that slides up from the bottom.</summary>
public static class OrderScreen
{
    private const float ShownY = 60, HiddenY = -760;
    private const float SlideTime = 0.35f;
    private const float PaySize = 92;

    // Swap's caption shares its button with the video badge, so it gets the wider share.
    private const float SwapWidth = 400, AcceptWidth = 440;

    public static void Build(ScreenLayers layers)
    {
        // The two pay labels are alternatives for nearly the same spot. The one with debris sits
        // 34 units higher to leave room for the debris row, which is its child and so moves and
        // hides with it.
        var card = Panel(940, 560,
            Ribbon("UI_ORDER_ID", width: 560),
            Cell(270, 250, Picture(null, 220).Into(out var picture)).At(Anchor.TopLeft, 56, -92),
            Label("", 50).Tinted(Palette.SoftInk).Into(out var name).Sized(520, 64).Aligned(Anchor.Left).At(Anchor.TopLeft, 366, -96),
            Pay(y: -180).Into(out var pay),
            Pay(y: -146).Into(out var payWithDebris).Holding(
                Picture(Icons.Debris, 76).Centered(Anchor.BottomLeft, -66, -42),
                Label("", 62).Named(OrderFormPanel.DebrisTextName).Sized(200, 76).Aligned(Anchor.Left).At(Anchor.BottomLeft, 0, -80)),
            Row(
                ButtonOf(Tone.Accent, SwapWidth, ButtonHeight, Picture(Icons.Refresh, 64), Caption($"${OrderFormPanel.SwapPrice}"))
                    .Named("Swap").Into(out var swap),
                VideoButton("UI_SWAP_ID", width: SwapWidth).Named("Swap For Video").Into(out var swapForVideo),
                NextButton("UI_ACCEPT_ID", width: AcceptWidth).Named("Accept").Into(out var accept)).At(Anchor.Bottom, 0, 40))
            .Named("Order").At(Anchor.Bottom, 0, HiddenY).Under(layers.Panels).Fading(out var group);

        card.With(new OrderedItemCard { Picture = picture, Caption = name });
        // Hiding runs the share from 1 back to 0. InBack first dips below zero, so the card lifts
        // a little before it drops.
        var slide = new Animator { PlaysAutomatically = false }
            .AddState(OrderFormPanel.ShowState, SlideTime, SlideIn)
            .AddState(OrderFormPanel.HideState, SlideTime, time => Raise(card, 1 - Easing.InBack(time / SlideTime)));
        var panel = card.With(slide).Object.Add(new OrderFormPanel
        {
            mMoneyText = pay,
            mMoneyOrDebris = payWithDebris,
            mStartPlayButton = accept,
            mRefreshButton = swap,
            mRvButton = swapForVideo,
            anim = slide,
        });
        // The handlers are attached last because the panel takes the buttons as fields and so can
        // only be made after them.
        accept.OnClick(panel.OnClickStartPlayButton);
        swap.OnClick(panel.OnClickRefreshButton);
        swapForVideo.OnClick(panel.OnClickRVButton);

        void SlideIn(float time)
        {
            Raise(card, Easing.OutBack(time / SlideTime));

            // The buttons arrive where "Tap to start" was, and a double click on that must not pay for a swap.
            group.BlocksPointer = time >= SlideTime;
        }
    }

    private static UiText Pay(float y) => Label("", PaySize).Sized(400, 110).Aligned(Anchor.Left).At(Anchor.TopLeft, 486, y)
        .Holding(Picture(Icons.Cash, 110).Centered(Anchor.Left, -66));

    /// <summary>
    /// The share may leave the range 0 to 1, and float.Lerp does not clamp it: the back easings
    /// rely on this to overshoot. A share of 1.1 gives a y of 142, past the resting 60.
    /// </summary>
    private static void Raise(UiImage card, float share) =>
        card.Rect().AnchoredPosition = new Vector2(0, float.Lerp(HiddenY, ShownY, share));
}
