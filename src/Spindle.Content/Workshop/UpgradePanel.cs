using OrmidaPackages.Tool;

namespace Spindle.Content;

/// <summary>The rank and its ten cases at the top of the start menu, the upgrade buttons below, and the first-upgrade mask.</summary>
public static class UpgradePanel
{
    private const int Cases = WorkShopIncrementalManager.c_WORKSHOP_LEVEL_STEP;
    private const float CaseWidth = 30, CaseHeight = 30, CaseGap = 6;
    private const float UpgradeWidth = 520;

    /// <summary>Green of its own, since the panel tints it white to show that it can be bought.</summary>
    private static readonly Sprite BuyFace = Plates.ButtonIn(Palette.Go);

    private static readonly Sprite LitCase = CaseIn(Palette.Accent), DarkCase = CaseIn(Palette.Sand.Darker(0.1f));
    private static readonly Sprite GoldenCase = CaseIn(Palette.Gold);

    public static void Build(ScreenLayers layers)
    {
        var rankBar = RankBar(out var rank, out var steps);
        var upgrade = UpgradeButton("").Named("Upgrade");
        upgrade.Face().Sprite = BuyFace;

        // Shows through the button's face when that pales.
        var unavailable = Plate(Palette.Grey.Darker(0.12f), UpgradeWidth, ButtonHeight, 48, upgrade);
        var video = VideoButton("UI_UPGRADE_ID", width: 420).Named("Upgrade For Video");

        var panel = Group("Upgrade Panel", rankBar, Row(unavailable, video).At(Anchor.Bottom, 0, 176)).Under(layers.Menu)
            .Fading(out var group);
        panel.Add(new WorkshopIncrementalVisual
        {
            m_Reference = new(
                upgrade, upgrade.Face(), upgrade.CaptionText(), rank, group, unavailable.Object,
                video.Object, video.CaptionText(), rankBar.Object, steps.Rect(), steps),
        });

        // The panel may give the caption other words before it starts.
        video.CaptionText().Require<Translator>().AtStart = false;
        FirstUpgradeMask(upgrade.Transform).Under(layers.Popups);
    }

    private static UiButton UpgradeButton(string caption) =>
        Button(Tone.Go, caption, icon: Icons.Upgrade, width: UpgradeWidth).With(button => button.CaptionText().Subtitled(340));

    private static UiImage RankBar(out UiText rank, out WorkshopPopUp steps)
    {
        var cases = Enumerable.Range(0, Cases).Select(Case).ToList();

        // At the top level the way ahead is hidden, and with it the empty cases, which leaves the golden ones showing.
        var ahead = Group("Ahead", CaseRow(DarkCase), LevelBadge(Palette.Grey, out var next).Centered(Anchor.Right, -50));
        var track = Box(540, 72,
            CaseRow(GoldenCase),
            Picture(Icons.GoldCrown, 52).Centered(Anchor.Right, -50),
            ahead,
            Group("Cases", [.. cases]),
            LevelBadge(Palette.Accent, out var current).Centered(Anchor.Left, 50));

        steps = track.Add(new WorkshopPopUp
        {
            m_LevelCase = cases,
            m_CurrentLevelTxt = current,
            m_NextLevelText = next,
            m_NextLevelPanel = ahead.Object,
        });
        return Panel(540, 172, Label("", 54).Sized(480, 72).At(Anchor.Top, 0, -12).Into(out rank), track.At(Anchor.Bottom, 0, 22))
            .LettingDragsThrough().Named("Rank").At(Anchor.Top, 0, -150);
    }

    private static Sprite CaseIn(Color color) =>
        Sprite.Draw("Case", 68, 60, canvas => canvas.Slab(1, 1, 66, 58, 20, color.Lighter(0.15f), color));

    private static UiImage CasePicture(Sprite sprite, int place) =>
        Picture(sprite, CaseWidth, CaseHeight).Centered(Anchor.Center, (place - (Cases - 1) / 2f) * (CaseWidth + CaseGap));

    private static UiRect CaseRow(Sprite sprite) =>
        Group("Track", [.. Enumerable.Range(0, Cases).Select(place => CasePicture(sprite, place))]);

    private static WorkshopPopUpCase Case(int place)
    {
        var image = CasePicture(DarkCase, place);
        return image.Object.Add(new WorkShopPopUpStepCase { m_Image = image, m_ActiveSprite = LitCase, m_DisabledSprite = DarkCase });
    }

    private static UiImage LevelBadge(Color color, out UiText number) =>
        Dot(color, 68).Holding(Caption("", 38).Filling(6).Into(out number));

    private static ZheZhao FirstUpgradeMask(Transform realButton)
    {
        var hint = Card(880, Paragraph("UI_FIRST_UPGRADE_ID", width: 784, size: 50).Tinted(Palette.Ink))
            .Centered(Anchor.Bottom, 0, 560).PoppingIn();
        var spot = Box(UpgradeWidth, ButtonHeight,
            Sunburst(900, Palette.Gold.WithAlpha(0.55f)),
            UpgradeButton("UI_UPGRADE_ID").Named("First Upgrade").Pulsing().Into(out var button),
            // Over the button's end, clear of "Tap to start" beneath, which still starts the level.
            Picture(Icons.Hand, 170).Turned(30).Centered(Anchor.BottomRight, 22, 48).Swaying(-7, 12, period: 0.9f));

        var mask = Group("First Upgrade Mask", Scrim(), spot.With(new Overlay { Target = realButton }), hint)
            .Fading(out _).With(new AfterOfflineClaim()).Add(new ZheZhao { button = button.Object });
        button.OnClick(mask.OnClick);
        return mask;
    }

    /// <summary>Keeps a widget exactly over another.</summary>
    private sealed class Overlay : Component
    {
        public required Transform Target { get; init; }

        protected override void AfterUpdate() => Transform.Position = Target.Position;
    }
}
