/*
 * Gives the game one shared entry point for statistics and passes each report on to TjAndroid
 * unchanged. The reports use mInterface without a check, so init must have run first; running it
 * again keeps the existing object.
 */
using Qz.Extend;

namespace Qz;

/// <summary>Reports events and levels to the channel's statistics.</summary>
public sealed class TjManager : MonoSingleton<TjManager, TjAndroid>, SingletonInterface<TjManager>
{
    public void init() => mInterface ??= new TjAndroid();

    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);

    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);

    public void StartLevel(string level) => mInterface.StartLevel(level);

    public void FinishLevel(string level, string score) => mInterface.FinishLevel(level, score);

    public void FailLevel(string level, string score) => mInterface.FailLevel(level, score);
}
