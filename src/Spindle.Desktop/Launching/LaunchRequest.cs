using Spindle.Content;

namespace Spindle.Desktop;

/// <summary>What the command line asks for. What is null was left to the machine.</summary>
public sealed record LaunchRequest
{
    public string? DataFolder { get; init; }

    public GameLaunch Launch { get; init; } = new();

    public string? Language { get; init; }

    public Vector2Int? Size { get; init; }

    public int? Seed { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>Begins a run on this machine's clock, with the game installed in it.</summary>
    public Runtime Begin(ClaimedDataFolder folder)
    {
        var runtime = new Runtime(new RunSettings
        {
            DataFolder = folder.Location,
            SaveFiles = SpindleGame.SaveFiles,
            LogSink = folder.WriteLog,

            // The check makes a folder in the data folder, looks for it and deletes it again.
            ClaimFolder = () =>
            {
                SlowFolder.Pause(calls: 4);
                folder.Reclaim();
            },
            FolderCallDelay = SlowFolder.Delay,
            Seed = Seed,
            Language = Language ?? SystemLanguage.Read(),
            IsDevelopment = IsDevelopment,
        });
        Launch.Install();
        return runtime;
    }
}
