namespace Spindle.Services;

/// <summary>Collects the parameters of a game event and sends them under the event's name.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private readonly Dictionary<string, object> m_AnalyticsDict = [];

    /// <exception cref="ArgumentException">The key is already pending.</exception>
    public void AddNewEvent(string _Key, object _Value) => m_AnalyticsDict.Add(_Key, _Value);

    public void SendEvent(string _EventID)
    {
        OrmidaRelay.TrackCustomEvent(_EventID, m_AnalyticsDict);
        ClearAnalyticsDictionary();
    }

    public void ClearAnalyticsDictionary() => m_AnalyticsDict.Clear();

    protected override void Wake()
    {
        base.Wake();
        Object.KeepAcrossScenes();
    }
}
