namespace Spindle.Content;

/// <summary>The frame of the start menu, and the cover that hides the change from one level to the next.</summary>
public static class StartScreen
{
    public static void Build(ScreenLayers layers)
    {
        var prompt = Headline("UI_TAP_TO_START_ID", 58).Named("Tap To Start").Sized(900, 90)
            .Centered(Anchor.Bottom, 0, 92).Pulsing().Under(layers.Menu);

        var blocker = Sheet("Blocker", Color.Clear).With(sheet => sheet.TakesPointer = true).Fading(out var blocking);
        blocking.BlocksPointer = false;
        var cover = Sheet("Black", Color.Black.WithAlpha(0));
        layers.Cover.Holding(blocker, cover);

        layers.Menu.Fading(out var menu)
            .With(new MenusManager { m_RaycastBlocker = blocking, m_BlackFade = cover, disableGo = [layers.Panels.Object] })
            .With(new StartMenu { disableOnStart = [prompt.Object] });

        // A catalogue pick starts by itself in a moment, and a shop opened before then would take the camera off the lathe.
        if (OrderFormController.IsLX)
            (menu.Alpha, menu.BlocksPointer) = (0, false);
    }

    private static UiImage Sheet(string name, Color color) => Group(name).Add(new UiImage { Color = color });
}
