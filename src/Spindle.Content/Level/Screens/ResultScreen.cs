namespace Spindle.Content;

/// <summary>The pay for a piece: its accuracy, the money counting up, the offer to triple it, and the way on.</summary>
public static class ResultScreen
{
    private const float CountTime = 1.1f;
    private const float CardWidth = 900, BarWidth = 740, BarHeight = 52;

    /// <summary>The width between the badge and the arrow.</summary>
    private const float CaptionRoom = 370;

    /// <summary>How much smaller the card is drawn where it has to share the screen with a native ad.</summary>
    private const float CompactShare = 0.78f;

    public static void Build(ScreenLayers layers, ButtonsController buttons)
    {
        var besideAd = LevelServices.ChannelHas(YuansRect.PanelTag);
        var size = besideAd ? CompactShare : 1;
        var card = Card(CardWidth,
            Label("", 60 * size).Named("Accuracy").Sized(BarWidth, 70 * size).Into(out var accuracy),
            ProgressBar(BarWidth, BarHeight * size, out var bar),
            Row(44,
                Row(16, Picture(Icons.Cash, 120 * size), Label("", 112 * size).Named("Pay").Into(out var pay)),
                Box(170, 110 * size, Row(8, Picture(Icons.Debris, 84 * size), Label("", 72 * size).Into(out var debris))).Named("Debris")),
            Checkbox(Label("UI_TRIPLE_ID", 46 * size)).Named("Triple").Into(out var triple));
        card.Require<LineLayout>().Spacing = 16 * size;
        bar.Rect().Pivot = Anchor.Left;
        bar.Filling().Transform.LocalScale = new Vector3(0, 1, 1);

        var button = ButtonOf(Tone.Video, 620, ButtonHeight + 14,
            Caption("", 62).Subtitled(CaptionRoom), Picture(Icons.Video, 84).At(Anchor.Left, 44, 8),
            Caption("", 62).Subtitled(CaptionRoom), Picture(null, 64).At(Anchor.Right, -44, 8));
        button.Named("Collect").Centered(Anchor.Bottom, 0, 156).PoppingIn().With(new ResultButtonLook());

        var noWood = Headline("UI_NO_WOOD_ID", 84).Sized(940, 130).Centered(Anchor.Center, 0, 420).PoppingIn().Hidden();
        GameManager.EventOnFinalForced += () => noWood.Object.Active = true;

        var content = Group("Result", noWood, card.At(Anchor.Bottom, 0, 290).PoppingIn(), button).Hidden();
        if (besideAd)
            MakeRoomForNativeAd(card.Rect(), button.Rect());

        // The confetti falls behind every panel, so that it never hides the accuracy, the pay or the ordered picture.
        Celebration().Under(layers.Panels).With(confetti => confetti.SiblingIndex = 0);
        Group("Results", content).Under(layers.Panels).Add(new FinalMenu
        {
            content = content.Object,
            finalMoney = pay,
            bar = bar.Transform,
            accuracy = accuracy,
            debris = debris,
            hideGos = [buttons.replay.Object],
            switchAdToggle = triple,
            mRVButton = button.Object,
            countMoneyTime = CountTime,
        });
    }

    /// <summary>
    /// The channel lays its ad over the card's usual place: the card moves above it, below the piece that the end camera
    /// lifts, and the button below it.
    /// </summary>
    private static void MakeRoomForNativeAd(UiRect card, UiRect button)
    {
        const float adTop = 0.4f;
        card.Pin(new Vector2(0.5f, adTop), Anchor.Bottom, new Vector2(0, Gap));
        button.Sized(button.Width, 146).Centered(Anchor.Bottom, 0, 88);
    }

    private static UiRect Celebration()
    {
        var emitter = Confetti().Centered(Anchor.Bottom, 0, 780);
        return emitter.With(new Confettis { m_ParticleSystem = emitter }).Rect();
    }
}
