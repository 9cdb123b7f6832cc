namespace Spindle.Desktop;

/// <summary>Plays a run in a window: events in, one step, sound and picture out.</summary>
public sealed class GameLoop(GameWindow window, Runtime runtime)
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    private readonly WindowEvents events = new(window, runtime);
    private readonly FrameRenderer renderer = new(window.Gl);

    /// <summary>Plays until the window is closed, the game quits or the process is told to stop, and then saves.</summary>
    /// <returns>Whether the saves are over; false when the disk kept the last one for longer than a player would wait.</returns>
    public bool Run()
    {
        using var signals = new StopSignals();
        var isSaved = false;
        var pacer = new FramePacer();
        try
        {
            // Finding a sound device can be slow, so the player gets a picture first.
            PlayFrame(0);
            Log.Info(FirstFrameMessage);
            using var speaker = new Speaker();
            while (!events.CloseRequested && !runtime.QuitRequested && !signals.Received)
            {
                PlayFrame(pacer.WaitForNextFrame(Time.TargetFrameRate));
                speaker.Feed();
            }
        }
        finally
        {
            isSaved = runtime.ShutDown();
        }

        return isSaved;
    }

    private void PlayFrame(float seconds)
    {
        events.Pump();
        var layout = window.Layout;
        runtime.Viewport = layout.Viewport;
        runtime.Step(seconds);

        while (Screenshots.Pending.TryDequeue(out var path))
        {
            var picture = renderer.Photograph();
            _ = App.RunOffFrame(() => DataFolder.Write(path, picture.EncodePng()));
        }

        if (window.CanBeSeen)
        {
            renderer.Draw(layout);
            window.Present();
        }
    }
}
