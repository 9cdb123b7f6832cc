namespace Spindle.Services;

/// <summary>One cohort's interstitial conditions. Times are in seconds.</summary>
public sealed class AdData
{
    public required int frequencyAtLaunch;
    public required int frequency;
    public required int gamesCount;
    public required int tutorialLevel;
    public required string cohort;
}
