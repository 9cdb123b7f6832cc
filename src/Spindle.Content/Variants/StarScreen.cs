/*
 * Assembles the star panel from a card, a ribbon and a column of buttons, and places it with a
 * pointer guard in the popups layer. Widgets that change at run time are caught in out variables
 * while the tree is built, then handed to a StarManager, whose methods the button handlers call.
 * RatingStar makes the three stars, and Verdicts supplies a phrase for each rating.
 */
using Ormida.StarSystem;

namespace Spindle.Content;

/// <summary>The star-rating panel, with the sample that opens it.</summary>
public static class StarScreen
{
    // Apart from the in-level skip's, so that the two videos can be told apart.
    private const string NextLevelTag = "RVStarNextLevel";

    public static void Build(ScreenLayers layers)
    {
        var stars = Box(760, 300,
            RatingStar(220).Centered(Anchor.Center, -255, -30).Turned(14),
            RatingStar(290).Centered(Anchor.Center, 0, 10),
            RatingStar(220).Centered(Anchor.Center, 255, -30).Turned(-14));
        var score = Cell(560, 170, Row(20, Picture(Icons.Cash, 130), Label("0", 110).Into(out var amount)).Filling(20));
        var verdict = Label("", 68).Tinted(Palette.Accent).Sized(760, 90);
        verdict.With(Swell(verdict.Transform));

        var card = Card(880, Box(0, 30), stars, Box(760, 90, verdict), score, Ribbon("").Into(out var ribbon));
        var buttons = Column(
            VideoButton("", width: 620).Named("Claim").Into(out var claim),
            VideoButton("UI_NEXT_ID", width: 620).Named("Next Level").Hidden().Into(out var next),
            Row(Button(Tone.Accent, "UI_RESTART_ID", icon: Icons.Restart, width: 420).Named("Retry").Into(out var retry),
                NextButton("UI_CONTINUE_ID", width: 420).Named("Continue").Into(out var proceed)));

        // Two fades are nested here: page covers the whole panel, while fade covers just the box
        // of buttons and goes to StarManager by itself. The initialiser can use fade because the
        // tree in front of Add is evaluated first.
        var panel = Group("Star Panel",
                Backdrop(Palette.Teal.Lighter(0.25f), Palette.Teal.Darker(0.25f)),
                Sunburst(2000, Color.White.WithAlpha(0.5f)).At(Anchor.Center, 0, 320),
                card.At(Anchor.Center, 0, 260),
                Box(0, 0, buttons.At(Anchor.Top)).At(Anchor.Center, 0, -220).Fading(out var fade))
            .Fading(out var page)
            .Add(new StarManager
            {
                _ScoreObject = score.Object,
                _StarGroup = stars,
                _RetryButton = retry,
                _ContinueButton = proceed,
                _NextLevelButton = next,
                _ClaimButton = claim.Object,
                _ClaimButtonText = claim.CaptionText(),
                _ScoreText = amount,
                _LevelText = ribbon.Object.GetAllInChildren<UiText>()[0],
                _StarText = verdict,
                _StarsTextData = Verdicts(),
                m_ButtonsCanvasGroup = fade,
            });
        layers.Popups.Holding(PointerGuard.Behind(page), panel.With(new DemoOpenStarPanel()));

        // Whoever opens the panel only hears the answer; fading it away is up to the scene.
        claim.Clicked += panel.OnRVClaimClick;
        retry.Clicked += () => panel.CloseStarPanel(0);
        proceed.Clicked += () => panel.CloseStarPanel(0);
        next.Clicked += () => RewardedFlow.Show(NextLevelTag, "", watched =>
        {
            // Without a watched video the handler stops here, so the panel stays open and no level
            // is skipped.
            if (!watched)
                return;

            panel.CloseStarPanel(0);
            GameManager.Instance.SkipToNextLevel();
        });
    }

    private static Star RatingStar(float size)
    {
        // Fill starts at 0, so the gold is present but unseen and the sand-coloured socket shows
        // instead; raising Fill uncovers it from the bottom up.
        var gold = Picture(Icons.GoldStar, size).With(image => (image.Fill, image.FillKind) = (0, FillKind.FromBottom));
        var sparks = Box(0, 0).With(new UiParticles { Sprite = Icons.Sparkle }).Add(new ParticleEmitter
        {
            Burst = 14,
            ConeAngle = 180,
            Radius = size / 3,
            Speed = (500, 900),
            Drag = 3,
            Lifetime = (0.5f, 0.9f),
            Size = (40, 76),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
            StartColors = Gradient.Bands(Palette.Gold, Palette.Accent),
        });
        // Gold and sparks are children of the socket, so the swell on the socket's transform
        // carries them along with it.
        var socket = Picture(Icons.Star, size).Tinted(Palette.Sand).Named(nameof(Star)).Holding(gold, sparks);
        var swell = socket.Object.Add(Swell(socket.Transform));
        return socket.Object.Add(new Star { _Content = gold, _Animation = swell, _ParticlesValidStars = sparks });
    }

    /// <summary>
    /// Each phrase is translated when Build runs, so the table holds finished text and not keys.
    /// The numbers 0 to 3 run from no star to all the stars that Build lays out.
    /// </summary>
    private static DataCustomStarsText Verdicts() => new()
    {
        _StarsText =
        [
            new(0, [Phrases.Translate("UI_STARS_NONE_ID")]),
            new(1, [Phrases.Translate("UI_STARS_ONE_ID")]),
            new(2, [Phrases.Translate("UI_STARS_TWO_ID")]),
            new(3, [Phrases.Translate("UI_STARS_THREE_ID")]),
        ],
    };
}
