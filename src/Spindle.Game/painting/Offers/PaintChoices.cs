namespace Spindle.Painting;

/// <summary>The saved choice of colour and stencil, and its reports, which the picker and the plain panels share.</summary>
public static class PaintChoices
{
    public const string ColorKey = "ActiveColor";
    public const string StencilKey = "ActiveStencil";

    public static int Color
    {
        get => Preferences.GetInt(ColorKey, 0);
        set => Preferences.SetInt(ColorKey, value);
    }

    public static int Stencil
    {
        get => Preferences.GetInt(StencilKey, 0);
        set => Preferences.SetInt(StencilKey, value);
    }

    /// <summary>The chosen one of the colours on offer, whatever the save holds.</summary>
    public static int ColorAmong(int count) => Math.Clamp(Color, 0, count - 1);

    /// <summary>The chosen one of the stencils on offer, whatever the save holds.</summary>
    public static int StencilAmong(int count) => Math.Clamp(Stencil, 0, count - 1);

    public static void ReportColor(int i) => Report("SwitchColorID", "SelectedColorID", i);

    public static void ReportStencil(int i) => Report("Stencil changed", "Stencil num", i);

    private static void Report(string eventName, string key, int i)
    {
        AnalyticsManager.Instance.AddNewEvent(key, i);
        AnalyticsManager.Instance.SendEvent(eventName);
    }
}
