namespace Ormida.Relay.Internal;

/// <summary>The publisher's ad settings. They are only kept: the channel paces the ads of this edition.</summary>
public static class RelayAds
{
    public static InterstitialConditions? Conditions { get; internal set; }

    public static int GamesPlayed { get; internal set; }
}
