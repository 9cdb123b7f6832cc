namespace Spindle.Channel;

/// <summary>Which placeholder ads the channel has.</summary>
public enum AdMode
{
    Rewarded,
    All,
    None,
}
