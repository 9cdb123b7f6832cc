namespace Spindle.Content;

/// <summary>The title screen, and all that lives for the whole run.</summary>
public static class BootScene
{
    public static void Build(GameOptions options)
    {
        Phrases.AddLocalization();
        Props.Node("Task Queue").Add(new GlobalTaskQueue());
        RunServices.Build(options);
        LevelCore.BuildOrderBook();
        QuitScreen.Build();
        TitleScreen.Build();
    }
}
