namespace Ormida.Relay.Internal;

/// <summary>How often the publisher would like interstitials to be shown.</summary>
public sealed record InterstitialConditions(int SecondsBeforeFirst, int SecondsBetween, int MaxGamesBetween, int SecondsAfterVideo);
