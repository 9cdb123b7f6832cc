/*
 * Builds a popup of test actions and the wrench button that opens it. The actions go to
 * DebugManager, the ButtonsController passed in, or GameManager.
 */
namespace Spindle.Content;

/// <summary>Short cuts for developers, behind a wrench that only a development build has.</summary>
public static class DebugPanel
{
    public static void Build(ScreenLayers layers, ButtonsController buttons)
    {
        if (!App.IsDevelopment)
            return;

        const float width = 620;
        // Made before the panel because the buttons take its methods. The close button reads
        // debug.Object only when clicked, after With has attached it to the panel.
        var debug = new DebugManager();
        var panel = Popup("Debug", Card(width + 100,
            Title("Debug"),
            Label("").With(new CohortText()),
            Button(Tone.Go, "+1000", debug.AddMoneyButton, Icons.Cash, width),
            Button(Tone.Quiet, "Cohorts", debug.OpenCohortMenu, Icons.Globe, width),
            VideoButton("UI_SKIP_LEVEL_ID", buttons.OnRVSkipLevelClicked, width),
            Button(Tone.Accent, "UI_RESTART_ID", () => GameManager.Instance.OnRestartLevel(), Icons.Restart, width),
            CloseButton(() => debug.Object.Active = false)));
        panel.With(debug).Under(layers.Popups);

        IconButton(Tone.Quiet, Icons.Wrench, () => panel.Object.Active = true, size: 90)
            .At(Anchor.TopLeft, Edge + 140, -Edge).With(new CaptureScreen()).Under(layers.Hud);
    }
}
