namespace Spindle.Content;

/// <summary>The buttons that are there while a piece is being worked: settings, restart and continue.</summary>
public static class Hud
{
    /// <summary>Long enough that a double click cannot skip a phase, and no longer.</summary>
    private const float ContinueDelay = 1;

    public static ButtonsController Build(ScreenLayers layers, Counters counters, UiButton settings)
    {
        settings.At(Anchor.TopLeft, Edge, -Edge);
        var restart = IconButton(Tone.Accent, Icons.Restart).At(Anchor.TopLeft, Edge, -Edge - 146).Hidden();
        var next = NextButton("UI_CONTINUE_ID").Named("Continue").Centered(Anchor.Bottom, 0, 150).Hidden();
        var skip = VideoButton("UI_SKIP_LEVEL_ID").Named("Skip For Video").Centered(Anchor.Bottom, 0, 340);
        skip.With(new RVNextLevelButton { m_RVButton = skip });

        var buttons = Group("Buttons", settings, restart, Group("After The Order", next).With(new AfterTheOrder()), skip).Under(layers.Hud).Add(new ButtonsController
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
}
