using System.Globalization;

namespace Spindle.Engine;

/// <summary>
/// One run of the game, from launch to quit. The host creates it, feeds it input and steps it; the game reaches it
/// through the static facades (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Preferences"/> and the like).
/// </summary>
public sealed class Runtime
{
    private static Runtime? current;

    private readonly FrameContext context = new();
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
        current?.World.Abandon();
        current = this;
    }

    internal event Action<bool>? FocusChanged;

    internal event Action<SaveCommit>? Saving;

    internal event Action? SaveFailed;

    public static Runtime Current => current ?? throw new InvalidOperationException("No run has begun.");

    public RunSettings Settings { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size in pixels of the area that the game is drawn in.</summary>
    public Vector2Int Viewport { get; set; } = new(540, 960);

    public bool QuitRequested { get; internal set; }

    internal Clock Clock { get; } = new();

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    /// <summary>The running canvases, in drawing order.</summary>
    internal List<UiCanvas> Canvases { get; } = [];

    internal Random Random { get; }

    /// <summary>Plays one frame; the host then draws what is there.</summary>
    public void Step(float seconds)
    {
        using FrameContext.Scope scope = context.Enter();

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

    public void SetFocus(bool focused)
    {
        Log.Guard(FocusChanged, focused);
        if (!focused)
        {
            Save();
        }
    }

    /// <summary>Tells the game that it is over and writes what it has to keep. Every way out ends here.</summary>
    public void ShutDown()
    {
        if (hasShutDown)
        {
            return;
        }

        hasShutDown = true;
        using FrameContext.Scope scope = context.Enter();
        World.RunQuit();
        Save();
    }

    /// <summary>Saves once the frame is over, with all that the frame changed.</summary>
    internal void SaveSoon() => isSaveDue = true;

    private void LayOut()
    {
        Ui.UpdateLayout();
        laidOutFor = Viewport;
    }

    /// <summary>Writes every store in one commit, so that a kill keeps either all of this save or none of it.</summary>
    /// <returns>Whether the data folder now holds all that the game keeps.</returns>
    internal bool Save()
    {
        // A store that asks for a save while the run saves is in this one already.
        if (isSaving)
        {
            return true;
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
            SaveResult result = commit.TryCommit();
            if (result.HasLanded)
            {
                return true;
            }

            // Its journal holds the save, and a start reads it from there; only the rest is owed.
            if (result.Outcome == SaveOutcome.Unfinished)
            {
                Log.Warning($"Saved, but the folder did not take all of it yet; the next save or start finishes it: {result.Failure}");
                return true;
            }

            Log.Error($"Could not save: {result.Failure}");
        }
        catch (Exception exception)
        {
            // Half a save would part what was paid from what it bought, so a store that fails stops all of it.
            Log.Exception(exception);
        }
        finally
        {
            isSaving = false;
        }

        Log.Guard(SaveFailed);
        return false;
    }
}
