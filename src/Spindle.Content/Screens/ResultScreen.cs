/*
 * Builds the result card, the collect button and a burst of confetti, and hands the card's parts
 * and the button to a FinalMenu. The pay, accuracy and debris labels start empty and the bar
 * starts at zero, so the screen has no figures until they are filled in at run time. Build is
 * called once for a scene and keeps nothing itself.
 */
namespace Spindle.Content;

/// <summary>The pay for a piece: its accuracy, the money counting up, the offer to triple it, and the way on.</summary>
public static class ResultScreen
{
    private const float CountTime = 1.1f;
    private const float CardWidth = 900, BarWidth = 740, BarHeight = 52;

    public static void Build(ScreenLayers layers)
    {
        var card = Card(CardWidth,
            Label("", 60).Named("Accuracy").Sized(BarWidth, 70).Into(out var accuracy),
            ProgressBar(BarWidth, BarHeight, out var bar),
            Row(44,
                Row(16, Picture(Icons.Cash, 120), Label("", 112).Named("Pay").Into(out var pay)),
                Box(170, 110, Row(8, Picture(Icons.Debris, 84), Label("", 72).Into(out var debris))).Named("Debris")),
            Checkbox(Label("UI_TRIPLE_ID", 46)).Named("Triple").Into(out var triple));
        card.Require<LineLayout>().Spacing = 16;
        // The bar is shown by its horizontal scale, and the left pivot makes it grow rightwards
        // from its left end: at a scale of 0.5 it covers the left half of the track. With a
        // central pivot it would spread both ways.
        bar.Rect().Pivot = Anchor.Left;
        bar.Filling().Transform.LocalScale = new Vector3(0, 1, 1);

        var button = ButtonOf(Tone.Video, 620, ButtonHeight + 14,
            Caption("", 62), Picture(Icons.Video, 84).At(Anchor.Left, 44, 8), Caption("", 62), Picture(null, 64).At(Anchor.Right, -44, 8));
        button.Named("Collect").Centered(Anchor.Bottom, 0, 156).PoppingIn().With(new ResultButtonLook());

        // Only the card and the button start hidden. FinalMenu sits on the group around them, so
        // it stays active while its content is not.
        var content = Group("Result", card.At(Anchor.Bottom, 0, 290).PoppingIn(), button).Hidden();
        Group("Results", content, Confetti()).Under(layers.Panels).Add(new FinalMenu
        {
            content = content.Object,
            finalMoney = pay,
            bar = bar.Transform,
            accuracy = accuracy,
            debris = debris,
            hideGos = [],
            switchAdToggle = triple,
            mRVButton = button.Object,
            countMoneyTime = CountTime,
        });
    }

    private static UiRect Confetti()
    {
        // Each piece keeps its full size for 80% of its life and then shrinks to nothing, so none
        // vanishes abruptly: one that lives 3 seconds starts to shrink at 2.4.
        var emitter = new ParticleEmitter
        {
            Burst = 140,
            ConeAngle = 28,
            Box = new Vector3(700, 0, 0),
            Speed = (1100, 3300),
            Lifetime = (2.2f, 3.2f),
            Size = (20, 32),
            Aspect = 0.55f,
            Gravity = new Vector3(0, -1000, 0),
            Drag = 2.2f,
            Spin = (-260, 260),
            Tumble = (200, 600),
            StartColors = Gradient.Bands(Palette.Red, Palette.Video, Palette.Go, Palette.Gold, Color.White),
            SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
        };
        return Box(0, 0).Named(nameof(Confetti)).Centered(Anchor.Bottom, 0, 780)
            .With(emitter).With(new UiParticles()).With(new Confettis { m_ParticleSystem = emitter });
    }
}
