namespace Spindle.Content;

/// <summary>The buttons that are there while a piece is being worked: settings, restart and continue.</summary>
public static class Hud
{
    /// <summary>Long enough that a double click cannot skip a phase, and no longer.</summary>
    private const float ContinueDelay = 1;
    private const float FadeTime = 0.2f;

    public static ButtonsController Build(ScreenLayers layers, Counters counters, UiButton settings)
    {
        settings.At(Anchor.TopLeft, Edge, -Edge);
        var restart = IconButton(Tone.Accent, Icons.Restart).At(Anchor.TopLeft, Edge, -Edge - 146).Hidden();
        var next = NextButton("UI_CONTINUE_ID").Named("Continue").Centered(Anchor.Bottom, 0, 136).Hidden();
        var skip = VideoButton("UI_SKIP_LEVEL_ID").Named("Skip For Video").Centered(Anchor.Bottom, 0, 340);
        skip.With(new RVNextLevelButton { m_RVButton = skip });

        var buttons = Group("Buttons", settings, restart, AfterTheOrder(next), skip).Under(layers.Hud).Add(new ButtonsController
        {
            enableOnMenuClosed = [restart.Object, next.Object],
            disableOnMenuClosed = [],
            replay = restart,
            next = next,
            setting = settings.Object,
            Hud = counters.Root,
            continueDelay = ContinueDelay,
        });
        next.OnClick(buttons.OnContinueButton);
        restart.OnClick(buttons.OnRestartClicked);
        return buttons;
    }

    /// <summary>
    /// The continue button lies under the order's accept button, where a second click would end the turning before it has
    /// begun. So it waits until the camera has reached the lathe.
    /// </summary>
    private static UiRect AfterTheOrder(UiButton next)
    {
        var veil = new FadeGroup { Alpha = 0, BlocksPointer = false };
        return Group(nameof(AfterTheOrder), next).With(veil).With(new WhenPlayStarts(() =>
            veil.TweenAlpha(1, FadeTime).Delayed(Cameras.BlendTime).OnStart(() => veil.BlocksPointer = true)));
    }
}
