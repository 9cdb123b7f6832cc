using Spindle.Channel;
using Spindle.Content;

namespace Spindle.Desktop;

/// <summary>What a phone and its services would supply, and the one place where the game and its channel are put together.</summary>
public sealed record GameLaunch
{
    public GameOptions Game { get; init; } = new();

    /// <summary>The store channel's name.</summary>
    public string? Channel { get; init; }

    public AdMode Ads { get; init; }

    /// <summary>Installs the game in the run that has just begun; its first frame shows the boot scene.</summary>
    public void Install()
    {
        App.Activity = new DesktopChannel(Channel, Ads) { Meaning = FixedWords.Beneath };
        SpindleGame.Install(Game);
    }
}
