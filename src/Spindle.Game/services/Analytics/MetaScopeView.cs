using System.Runtime.CompilerServices;

namespace Spindle.Services;

/// <summary>A meta screen that reports when it opens and closes, and which source file opened it.</summary>
public abstract class MetaScopeView<T> : AnalyticsView<T>, IMetaScopeAnalytics where T : MetaScopeView<T>
{
    public event MetaViewShowEvent? showStateChanged;

    public bool VisibilityState => m_Visible;

    public string OpenningSource { get; set; } = "";

    public abstract string ModuleName { get; }

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = MetaAnalyticsHelper.SourceOf(callerFilePath);
        base.Show(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public override void Hide()
    {
        base.Hide();
        showStateChanged?.Invoke(this);
    }
}
