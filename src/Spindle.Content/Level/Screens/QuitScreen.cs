namespace Spindle.Content;

/// <summary>The question that the back key asks. It lives for the whole run, above every scene.</summary>
public static class QuitScreen
{
    public static void Build()
    {
        var panel = new QuitPanel();
        var popup = Popup("Quit", Card(width: 880,
            Badge(Icons.Exit, Palette.Accent, 170),
            Title("UI_QUIT_ID"),
            Paragraph("UI_QUIT_NOTE_ID", 740),
            Row(Button(Tone.Quiet, "UI_NO_ID", () => panel.NoButton()).Named("No"),
                Button(Tone.Go, "UI_YES_ID", () => panel.YesButton()).Named("Yes"))));

        UiCanvas.Create("Exit", ScreenLayers.AboveTheScene)
            .Holding(popup.Hidden().With(panel))
            .With(new ExitManager { QuitPanel = popup.Object });
    }
}
