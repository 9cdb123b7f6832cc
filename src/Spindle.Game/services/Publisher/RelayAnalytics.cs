/*
 * Turns level starts, level ends and custom events into log lines and forwards a reduced form to
 * TjManager. The log names the level that the caller passes, while the channel gets SavedLevel and
 * a fixed score. GameCount and HighScore are static, so they last for the whole run.
 */
using System.Globalization;
using Qz;

namespace Ormida.Relay.Internal;

/// <summary>The publisher's game analytics: logs each report and passes its bare form on to the channel.</summary>
public static class RelayAnalytics
{
    private const string ChannelScore = "0";

    public static int GameCount { get; private set; }

    public static float HighScore { get; private set; }

    private static string SavedLevel => GameManager.SavedLevel.ToString(CultureInfo.InvariantCulture);

    internal static void GameStarted(string levelNumber)
    {
        GameCount++;
        Log.Info($"Analytics: level {levelNumber} started");
        TjManager.Instance.StartLevel(SavedLevel);
    }

    internal static void GameFinished(bool levelComplete, float score, string levelNumber, Dictionary<string, object>? properties)
    {
        // The best score starts at 0, so a negative score never shows in it.
        HighScore = Math.Max(HighScore, score);
        Log.Info($"Analytics: level {levelNumber} {(levelComplete ? "finished" : "failed")}{Describe(properties)}");
        if (levelComplete)
        {
            TjManager.Instance.FinishLevel(SavedLevel, ChannelScore);
        }
        else
        {
            TjManager.Instance.FailLevel(SavedLevel, ChannelScore);
        }
    }

    internal static void CustomEvent(string eventName, Dictionary<string, object>? properties)
    {
        Log.Info($"Analytics: {eventName}{Describe(properties)}");
        TjManager.Instance.TJCustomEvent(eventName);
    }

    /// <summary>
    /// Puts a space before each pair, so one field "time" of 1.5 gives " time=1.5" in any culture;
    /// null or empty fields add nothing.
    /// </summary>
    internal static string Describe(Dictionary<string, object>? fields) =>
        string.Concat(fields?.Select(field => FormattableString.Invariant($" {field.Key}={field.Value}")) ?? []);
}
