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

    /// <summary>Asks every store to put what it keeps into the save: at a scene load, on losing focus and when quitting.</summary>
    public static event Action<SaveCommit> Saving
    {
        add => Runtime.Current.Saving += value;
        remove => Runtime.Current.Saving -= value;
    }

    /// <summary>Raised when a save could not be written; what it held is still in memory, for the next one.</summary>
    public static event Action SaveFailed
    {
        add => Runtime.Current.SaveFailed += value;
        remove => Runtime.Current.SaveFailed -= value;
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

    /// <summary>
    /// Writes every store now, in one save, and waits until the disk holds it: for a test, or a host that is about to
    /// end. The game itself asks with <see cref="SaveSoon"/>, which costs the frame nothing.
    /// </summary>
    /// <returns>Whether the data folder holds all that the game keeps.</returns>
    public static bool Save() => Runtime.Current.SaveNow();

    /// <summary>
    /// Saves once the current frame is over, with all that the frame changed, and leaves the writing to the save writer's
    /// thread. What the player pays or is given asks for one, so that a crash a moment later costs nothing of it.
    /// </summary>
    public static void SaveSoon() => Runtime.Current.SaveSoon();

    /// <summary>Works off the frame's thread for the run, as for a file of the data folder; what the work logs reaches the log at the next frame.</summary>
    public static Task<T> RunOffFrame<T>(Func<T> work)
    {
        var run = Runtime.Current;
        return Task.Run(() =>
        {
            using var owned = run.OwnThread();
            return work();
        });
    }

    /// <summary>Ends the run once the current frame is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
