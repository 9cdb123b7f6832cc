using System.Collections.Concurrent;
using System.Globalization;
using System.Threading;

namespace Spindle.Engine;

/// <summary>
/// One run of the game, from launch to quit. The host creates it, feeds it input and steps it; the game reaches it
/// through the static facades (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Preferences"/> and the like).
/// </summary>
public sealed class Runtime
{
    private static Runtime? current;

    /// <summary>The run that the thread works for, on a thread other than the frame's, such as the save writer's.</summary>
    [ThreadStatic]
    private static Runtime? owner;

    private readonly FrameContext context = new();

    // What threads other than the frame's log, handed to the sink on the frame's thread.
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> offFrameLines = new();
    private bool hasShutDown;
    private bool isSaving;
    private bool isSaveDue;
    private Vector2Int laidOutFor;

    /// <summary>Begins a new run, which replaces any run before it.</summary>
    public Runtime(RunSettings settings)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Settings = settings;
        Random = settings.Seed is int seed ? new Random(seed) : new Random();
        Writer = new SaveWriter(this);

        // The folder is one run's at a time, so a run that ends with a save still being written holds it until then.
        if (current is { } last && !last.Writer.WaitUntilIdle(settings.LongestSaveWait))
        {
            throw new InvalidOperationException("The last run is still writing a save.");
        }

        current?.World.Abandon();
        current = this;
    }

    internal event Action<bool>? FocusChanged;

    internal event Action<SaveCommit>? Saving;

    internal event Action? SaveFailed;

    public static Runtime Current => Running ?? throw new InvalidOperationException("No run has begun.");

    /// <summary>The run, if one has begun: the folder is used before, as when the host claims it.</summary>
    internal static Runtime? Running => owner ?? current;

    public RunSettings Settings { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size in pixels of the area that the game is drawn in.</summary>
    public Vector2Int Viewport { get; set; } = new(540, 960);

    public bool QuitRequested { get; internal set; }

    /// <summary>Whether a save is being written, or waits to be.</summary>
    public bool IsSaving => Writer.IsBusy;

    internal Clock Clock { get; } = new();

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    /// <summary>The running canvases, in drawing order.</summary>
    internal List<UiCanvas> Canvases { get; } = [];

    internal Random Random { get; }

    internal SaveWriter Writer { get; }

    /// <summary>The values of <see cref="PerRun{T}"/> that this run has made.</summary>
    internal ConcurrentDictionary<object, object> PerRunSlots { get; } = new();

    /// <summary>Plays one frame; the host then draws what is there.</summary>
    public void Step(float seconds)
    {
        using FrameContext.Scope scope = context.Enter();

        Deliver();
        Clock.Advance(seconds);

        // A press in the frame in which the window changed shape must find the widgets where they are now drawn.
        if (Viewport != laidOutFor)
        {
            LayOut();
        }

        Input.Deliver();
        World.RunStarts();
        while (Clock.TakeFixedStep())
        {
            World.Run(Hook.FixedTick);
        }

        World.Run(Hook.Update);
        Routines.Resume();
        context.RunPosted();
        Tween.AdvanceAll();
        World.RunStarts();
        World.Run(Hook.AfterUpdate);
        LayOut();
        Routines.ResumeAtEndOfFrame();
        World.RunDestroys();
        if (Scenes.LoadPending(World))
        {
            LayOut();
            isSaveDue = true;
        }

        if (isSaveDue)
        {
            Save();
        }
    }

    /// <summary>Tells the game whether its window has the focus. Losing it waits for the saves, since the player may never come back.</summary>
    public void SetFocus(bool focused)
    {
        Log.Guard(FocusChanged, focused);
        if (!focused)
        {
            Save();
            _ = WaitForSavesAtMost("the game goes on without waiting for it");
        }
    }

    /// <summary>Tells the game that it is over and writes what it has to keep. Every way out ends here.</summary>
    /// <returns>
    /// Whether the saves are over, written or refused; false when the disk has kept the last one for longer than a player
    /// would wait. The host then quits all the same, as a kill would, and the folder keeps the last save that was whole.
    /// </returns>
    public bool ShutDown()
    {
        if (hasShutDown)
        {
            return !IsSaving;
        }

        hasShutDown = true;
        using FrameContext.Scope scope = context.Enter();
        World.RunQuit();
        Save();
        return WaitForSavesAtMost("the game quits without waiting for it");
    }

    /// <summary>Saves once the frame is over, with all that the frame changed.</summary>
    internal void SaveSoon() => isSaveDue = true;

    /// <summary>Saves, and waits until the folder holds the save or has refused it.</summary>
    /// <returns>Whether the data folder now holds all that the game keeps.</returns>
    internal bool SaveNow()
    {
        // A store that asks for a save while the run saves is in this one already.
        if (isSaving)
        {
            return true;
        }

        PendingSave? save = Save();
        Writer.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Deliver();
        return save?.IsKept == true;
    }

    /// <summary>Waits, however long it takes, until the writer has written or refused every save that it was handed, and tells what they came to.</summary>
    public void WaitForSaves()
    {
        Writer.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        Deliver();
    }

    /// <summary>Makes the calling thread work for this run, until the scope ends: what it logs reaches the log on the frame's thread.</summary>
    internal OwnedThread OwnThread()
    {
        var outer = owner;
        owner = this;
        return new OwnedThread(outer);
    }

    /// <summary>Writes a line to the run's log; from a thread other than the frame's, at the start of the next frame.</summary>
    internal void Write(LogLevel level, string message)
    {
        if (owner == this)
        {
            offFrameLines.Enqueue((level, message));
        }
        else
        {
            Settings.LogSink(level, message);
        }
    }

    private void LayOut()
    {
        Ui.UpdateLayout();
        laidOutFor = Viewport;
    }

    /// <summary>Asks every store for what it keeps and hands that, in one commit, to the writer, so that a kill keeps either all of this save or none of it.</summary>
    /// <returns>The save as the writer has it; null when a store failed, and nothing was saved.</returns>
    private PendingSave? Save()
    {
        if (isSaving)
        {
            return null;
        }

        isSaving = true;
        isSaveDue = false;
        try
        {
            var commit = new SaveCommit();
            foreach (Action<SaveCommit> store in Delegate.EnumerateInvocationList(Saving))
            {
                store(commit);
            }

            Preferences.AddTo(commit);
            return Writer.Write(commit);
        }
        catch (Exception exception)
        {
            // Half a save would part what was paid from what it bought, so a store that fails stops all of it.
            Log.Exception(exception);
            Log.Guard(SaveFailed);
            return null;
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>Waits, for as long as a player would, until the writer is done, and tells what it came to.</summary>
    /// <param name="then">What the game does when the disk takes too long.</param>
    private bool WaitForSavesAtMost(string then)
    {
        bool isDone = Writer.WaitUntilIdle(Settings.LongestSaveWait);
        Deliver();
        if (!isDone)
        {
            Log.Error($"The disk has taken more than {Settings.LongestSaveWait.TotalSeconds:0} s over a save; {then}. Each save is whole or not made, so the data folder keeps the last one that was.");
        }

        return isDone;
    }

    /// <summary>Hands to the frame's thread what the writer's saves came to, and the lines that other threads logged.</summary>
    private void Deliver()
    {
        List<PendingSave> finished = Writer.TakeFinished();
        while (offFrameLines.TryDequeue(out var line))
        {
            Settings.LogSink(line.Level, line.Message);
        }

        foreach (PendingSave save in finished)
        {
            if (save.HasLanded)
            {
                Log.Guard(save.Landed);
                continue;
            }

            // Its journal holds the save, and a start reads it from there; only the rest is owed.
            if (save.IsKept)
            {
                Log.Warning($"Saved, but the folder did not take all of it yet; the next save or start finishes it: {save.Result!.Failure}");
                continue;
            }

            if (save.Fault is { } fault)
            {
                Log.Exception(fault);
            }
            else
            {
                Log.Error($"Could not save: {save.Result!.Failure}");
            }

            Log.Guard(SaveFailed);
        }
    }

    internal readonly struct OwnedThread(Runtime? outer) : IDisposable
    {
        public void Dispose() => owner = outer;
    }
}
