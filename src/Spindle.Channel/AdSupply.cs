namespace Spindle.Channel;

/// <summary>Which placeholder ads the channel has.</summary>
public enum AdSupply
{
    /// <summary>Only the videos that the player asks for.</summary>
    Rewarded,

    /// <summary>Interstitials, the banner and the native rectangle as well.</summary>
    All,

    /// <summary>No ad is ever ready.</summary>
    None,
}
