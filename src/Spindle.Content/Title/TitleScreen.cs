/*
 * Builds the loading screen in one call. Build makes the title and two captions, adds the
 * GameplaySceneLoader and lets TitleSet read its progress. It then puts up two splashes, which
 * differ in wall colours and in the advice plate, and hands them to QZMgr with both captions and
 * the loader.
 */
namespace Spindle.Content;

/// <summary>The loading screen, with its usual splash and the one with advice that a store channel asks for.</summary>
public static class TitleScreen
{
    /// <summary>
    /// Asks the player to play in moderation and to rest. These are the words themselves and not a
    /// key for Translate.
    /// </summary>
    private const string Advice = "适度游戏，注意休息";

    public static void Build()
    {
        UiRect screen = UiCanvas.Create("Title", 0).Rect().Holding(
            Headline("Spindle", 236).With(title => title.Style = TextStyles.OutlinedIn(Palette.Bark) with { OutlineWidth = 0.06f })
                .Tinted(Palette.Cream).Centered(Anchor.Center, 0, 700),
            Plate(Palette.Red, 430, 96, 48, Caption("木 旋 工 坊", 58)).Centered(Anchor.Center, 0, 500),
            LoadingCaption(y: 170).Into(out UiText usual),
            LoadingCaption(y: 270).Into(out UiText raised));

        GameplaySceneLoader loader = screen.Add(new GameplaySceneLoader { processView = usual });
        // Passed as a function because TitleLathe asks for the progress again at each update.
        TitleSet.Build(() => loader.Progress);

        SceneObject usualSplash = Props.Node("Splash"), adviceSplash = Props.Node("Advice Splash");
        TitleSet.Wall(usualSplash.Transform, Color.Hex(0xf6c27e), Color.Hex(0xffe9c2));
        TitleSet.Wall(adviceSplash.Transform, Color.Hex(0x9fc9e8), Color.Hex(0xe2f2fb));
        UiCanvas.Create("Advice", 1, adviceSplash.Transform).Holding(
            Plate(Palette.Glass, 980, 150, 40, Caption(Advice, 44).Filling(16).Subtitled(940)).At(Anchor.Bottom, 0, Edge));

        screen.Add(new QZMgr { normalBg = usualSplash, huaweiBg = adviceSplash, txt1 = usual, txt2 = raised, temp = loader });
    }

    private static UiText LoadingCaption(float y) => Headline("", 60).Named("Loading").Sized(800, 140).Subtitled(800).Centered(Anchor.Bottom, 0, y);
}
