namespace Spindle.Engine;

/// <summary>The running application and the device under it.</summary>
public static class App
{
    private static readonly PerRun<IActivity?> Attached = new(() => null);

    public static event Action<bool> FocusChanged
    {
        add => Runtime.Current.FocusChanged += value;
        remove => Runtime.Current.FocusChanged -= value;
    }

    /// <summary>Asks every store to write itself: at a scene load, on losing focus and when quitting.</summary>
    public static event Action Saving
    {
        add => Runtime.Current.Saving += value;
        remove => Runtime.Current.Saving -= value;
    }

    public static bool IsDevelopment => Runtime.Current.Settings.IsDevelopment;

    /// <inheritdoc cref="RunSettings.Language"/>
    public static string Language => Runtime.Current.Settings.Language;

    /// <summary>The store channel's side of the application, when there is one.</summary>
    public static IActivity? Activity
    {
        get => Attached.Value;
        set => Attached.Value = value;
    }

    /// <summary>Ends the run once the current frame is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
