using System.Diagnostics;
using System.Threading;

namespace Spindle.Engine;

/// <summary>
/// Writes a run's saves into the data folder one after another, on a thread of its own, so that a slow disk costs the
/// picture nothing. A save that is still waiting when a newer one comes is taken into it, and what each save came to is
/// handed back to the frame's thread.
/// </summary>
internal sealed class SaveWriter(Runtime run)
{
    private readonly object sync = new();
    private readonly Queue<PendingSave> finished = new();
    private PendingSave? waiting;
    private bool isRunning;

    /// <summary>Held by each commit and by each read or change of the folder, so that none of them sees a save half made.</summary>
    public Lock Folder { get; } = new();

    /// <summary>Whether a save is being written or waits to be.</summary>
    public bool IsBusy
    {
        get
        {
            lock (sync)
            {
                return isRunning;
            }
        }
    }

    /// <summary>
    /// Hands a save to the writer. One that waits still is taken into it: the newer files win, the older ones that it does
    /// not hold go with it, and both saves' <see cref="SaveCommit.WhenCommitted"/> run once it lands, the older's first.
    /// </summary>
    /// <returns>The save as it will be written.</returns>
    public PendingSave Write(SaveCommit commit)
    {
        Action? landed = commit.TakeLanded();
        lock (sync)
        {
            if (waiting is { } older)
            {
                commit.TakeIn(older.Commit);
                older.Commit = commit;
                older.Landed += landed;
                return older;
            }

            var save = waiting = new PendingSave(commit, landed);
            if (!isRunning)
            {
                isRunning = true;
                new Thread(WriteAll) { IsBackground = true, Name = "Save writer" }.Start();
            }

            return save;
        }
    }

    /// <summary>Waits until every save handed over has been written, or refused.</summary>
    /// <returns>Whether it has, within the time given.</returns>
    public bool WaitUntilIdle(TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        lock (sync)
        {
            while (isRunning)
            {
                var left = longest == Timeout.InfiniteTimeSpan ? longest : longest - clock.Elapsed;
                if (left != Timeout.InfiniteTimeSpan && left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(sync, left);
            }

            return true;
        }
    }

    /// <summary>The saves that have been written or refused since the last call, in the order they were written.</summary>
    public List<PendingSave> TakeFinished()
    {
        lock (sync)
        {
            List<PendingSave> taken = [.. finished];
            finished.Clear();
            return taken;
        }
    }

    private void WriteAll()
    {
        using var owned = run.OwnThread();
        while (true)
        {
            PendingSave save;
            lock (sync)
            {
                if (waiting is null)
                {
                    isRunning = false;
                    Monitor.PulseAll(sync);
                    return;
                }

                (save, waiting) = (waiting, null);
            }

            try
            {
                using (Folder.EnterScope())
                {
                    save.Result = save.Commit.TryCommit();
                }
            }
            catch (Exception exception)
            {
                save.Fault = exception;
            }

            lock (sync)
            {
                finished.Enqueue(save);
                Monitor.PulseAll(sync);
            }
        }
    }
}

/// <summary>A save that has been handed to the writer, and, once it is written, what came of it.</summary>
internal sealed class PendingSave(SaveCommit commit, Action? landed)
{
    public SaveCommit Commit { get; set; } = commit;

    /// <summary>What the stores asked to run once the save lands, on the frame's thread.</summary>
    public Action? Landed { get; set; } = landed;

    public SaveResult? Result { get; set; }

    /// <summary>What a fault of ours threw while the save was written.</summary>
    public Exception? Fault { get; set; }

    public bool HasLanded => Result?.HasLanded == true;

    /// <summary>Whether the folder holds the save, whole or by its journal.</summary>
    public bool IsKept => Result?.Outcome is SaveOutcome.Landed or SaveOutcome.Unfinished;
}
