using System.Threading;

namespace Spindle.Engine;

/// <summary>What every use of the data folder goes through, beside its own work.</summary>
internal static class FolderAccess
{
    /// <summary>Keeps the save writer out until the scope ends, so that a read or a change never meets a save half made.</summary>
    public static Lock.Scope Hold() => Runtime.Current.Writer.Folder.EnterScope();

    /// <summary>Nothing, but where the run's settings slow the folder down, as a busy or distant disk would be.</summary>
    public static void Pause()
    {
        if (Runtime.Running?.Settings.FolderCallDelay is { } delay && delay > TimeSpan.Zero)
        {
            Thread.Sleep(delay);
        }
    }
}
