/*
 * Lays out both verdicts on one popup and hands their parts to a PerfectPanel, along with the
 * workpiece's object. The two titles share one place and the won and missed pictures another, so
 * showing both sets at once would overlap them. The missed picture is drawn by CarvedPicture when
 * it is enabled.
 */
namespace Spindle.Content;

/// <summary>The customer's verdict: the finished article for a perfect piece, or else the piece held against the order.</summary>
public static class VerdictScreen
{
    private const float PictureSize = 560;

    /// <param name="piece">What carries the workpiece, which is put aside while the verdict shows.</param>
    public static void Build(ScreenLayers layers, SceneObject piece)
    {
        var screen = Popup("Verdict", Panel(860, 1090,
            Cell(740, 660).At(Anchor.Top, 0, -110).Holding(
                Group("Won", Sunburst(650, Palette.Gold), Picture(Plates.Glow, 560),
                    Star(-270, 220, 110), Star(280, -200, 84), Star(262, 240, 60)).Into(out var won),
                Picture(null, PictureSize).Into(out var article),
                Group("Missed", Picture(null, PictureSize + 40).With(new CarvedPicture())).Into(out var missed)),
            Group("Perfect", Ribbon("UI_PERFECT_ID", Tone.Go), Remark("UI_VERDICT_WON_ID")).Into(out var perfect),
            Group("Not Quite", Ribbon("UI_NOT_QUITE_ID"), Remark("UI_VERDICT_MISSED_ID")).Into(out var notQuite),
            NextButton("UI_NEXT_ID").Named("Next").At(Anchor.Bottom, 0, 50).Into(out var next)));

        // The article is passed apart from the won group because it is a sibling drawn over the
        // sunburst, and it has no sprite yet.
        var panel = screen.Under(layers.Panels).Add(new PerfectPanel
        {
            title_1 = perfect.Object,
            title_2 = notQuite.Object,
            win = won.Object,
            win2 = article,
            failure = missed.Object,
            mesh = piece,
        });
        next.OnClick(panel.OnClickNextButton);
    }

    /// <summary>
    /// The tilt follows the side: x = -270 gives -13.5 and x = 280 gives 14, so stars left and
    /// right lean opposite ways.
    /// </summary>
    private static UiImage Star(float x, float y, float size) =>
        Picture(Icons.GoldStar, size).Centered(Anchor.Center, x, y).Turned(x / 20).Pulsing(0.18f);

    private static UiText Remark(string text) => Label(text, 44).Tinted(Palette.SoftInk).Sized(740, 70).At(Anchor.Bottom, 0, 228);
}
