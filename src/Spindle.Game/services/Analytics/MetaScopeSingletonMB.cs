using System.Runtime.CompilerServices;

namespace Spindle.Services;

/// <summary>A manager that stands for a meta screen and reports when it opens and closes.</summary>
public abstract class MetaScopeSingletonMB<T> : AnalyticsSingletonMB<T>, IMetaScopeAnalytics where T : MetaScopeSingletonMB<T>
{
    public event MetaViewShowEvent? showStateChanged;

    public abstract bool VisibilityState { get; }

    public string OpenningSource { get; set; } = "";

    public abstract string ModuleName { get; }

    public virtual void OnShow([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = MetaAnalyticsHelper.SourceOf(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public virtual void OnHide() => showStateChanged?.Invoke(this);
}
