using Spindle.Channel;

namespace Spindle.Tests;

/// <summary>An empty scene with the channel attached, which keeps a list of the calls that reach it.</summary>
internal sealed class ChannelRun : TestRun
{
    public ChannelRun(AdMode ads = AdMode.Rewarded, string? dataFolder = null)
        : base(dataFolder)
    {
        App.Activity = Channel = new DesktopChannel(ads: ads);
        Calls = Record();
        Player = new Player(this);
    }

    public DesktopChannel Channel { get; }

    public Player Player { get; }

    public List<string> Calls { get; }

    /// <summary>From now on, notes each call to the run's channel as "method(argument, argument)".</summary>
    public static List<string> Record()
    {
        List<string> calls = [];
        ((DesktopChannel)App.Activity!).Called += (method, arguments) => calls.Add($"{method}({string.Join(", ", arguments)})");
        return calls;
    }
}
