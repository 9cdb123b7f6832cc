/*
 * Sends statistics to the activity by method name through AndroidBridge, with levels and scores as
 * strings. Both TJCustomEvent overloads use the same activity method name, with one argument or
 * two.
 */
namespace Qz;

/// <summary>The activity's statistics.</summary>
public sealed class TjAndroid
{
    public void TJCustomEvent(string eventId) => AndroidBridge.Instance.CallFun("TJCustomEvent", eventId);

    public void TJCustomEvent(string eventId, string label) => AndroidBridge.Instance.CallFun("TJCustomEvent", eventId, label);

    public void StartLevel(string level) => AndroidBridge.Instance.CallFun("startLevel", level);

    public void FinishLevel(string level, string score) => AndroidBridge.Instance.CallFun("finishLevel", level, score);

    public void FailLevel(string level, string score) => AndroidBridge.Instance.CallFun("failLevel", level, score);
}
