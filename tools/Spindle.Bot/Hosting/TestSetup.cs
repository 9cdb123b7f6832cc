using Spindle.Channel;
using Spindle.Content;
using Spindle.Desktop;

namespace Spindle.Bot;

/// <summary>How a <see cref="TestGame"/> is launched: the command line's options, and a save to start from.</summary>
public sealed record TestSetup
{
    public string? DataFolder { get; init; }

    public string? Cohort { get; init; }

    public string? Channel { get; init; }

    public string Language { get; init; } = "en";

    public AdMode Ads { get; init; }

    public Extras Extras { get; init; }

    public Vector2Int Size { get; init; } = new(540, 960);

    public int Seed { get; init; } = 1;

    public bool IsDevelopment { get; init; }

    /// <summary>What each call on the data folder costs beside its own work, as on a busy or distant disk.</summary>
    public TimeSpan SlowFolder { get; init; }

    /// <summary>Runs once, before the first frame: the place to write preferences and records.</summary>
    public Action? Prepare { get; init; }

    internal GameLaunch Launch => new() { Game = new GameOptions { Cohort = Cohort, Extras = Extras }, Channel = Channel, Ads = Ads };

    /// <summary>What a command line asks for, with a test's defaults in place of the machine's.</summary>
    public static TestSetup From(LaunchRequest request)
    {
        var defaults = new TestSetup();
        return new TestSetup
        {
            DataFolder = request.DataFolder,
            Cohort = request.Launch.Game.Cohort,
            Channel = request.Launch.Channel,
            Language = request.Language ?? defaults.Language,
            Ads = request.Launch.Ads,
            Extras = request.Launch.Game.Extras,
            Size = request.Size is { } size ? new WindowLayout(size).Viewport : defaults.Size,
            Seed = request.Seed ?? defaults.Seed,
            IsDevelopment = request.IsDevelopment,
        };
    }
}
