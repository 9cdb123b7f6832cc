using System.Diagnostics;
using SDL;
using Spindle.Desktop;

namespace Spindle.Bench;

/// <summary>Shows a bot's game in a real window, and records what each frame costs. The bot's own thinking is left out.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameWindow window = new(new Vector2Int(Floor.Width, Floor.Height));
    private readonly FrameRenderer renderer;

    public FrameMeter()
    {
        window.SetVerticalSync(false);
        renderer = new FrameRenderer(window.Gl);
    }

    public List<FrameCost> Record(TestGame game, Action play)
    {
        List<FrameCost> frames = [];
        (long Time, long Bytes, GameManager? Level) before = default;
        game.Stepping += Begin;
        game.Stepped += End;
        play();
        game.Stepping -= Begin;
        game.Stepped -= End;
        return frames;

        void Begin()
        {
            before.Level = GameManager.Instance;
            before.Bytes = GC.GetAllocatedBytesForCurrentThread();
            before.Time = Stopwatch.GetTimestamp();
        }

        void End()
        {
            var update = Stopwatch.GetElapsedTime(before.Time).TotalMilliseconds;
            Show();
            var whole = Stopwatch.GetElapsedTime(before.Time).TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
            frames.Add(new FrameCost(update, whole, bytes, WorkInHand(), LoadedScene: GameManager.Instance != before.Level));
        }
    }

    public void Show()
    {
        SDL3.SDL_PumpEvents();
        renderer.Draw(window.Layout);
        window.Present();
        window.Gl.Finish();
    }

    /// <summary>The graphics card's objects, once it has had the time to let go of all that is no longer drawn.</summary>
    public int CountSettledResources()
    {
        for (var frame = 0; frame < FrameRenderer.FramesToRelease; frame++)
            Show();
        return renderer.ResourceCount;
    }

    public void Dispose() => window.Dispose();

    private static GameState? WorkInHand() =>
        Pointer.IsDown && MenusManager.Instance.OrNull()?.CurrentState == MenuState.InGame ? GameManager.Instance.State : null;
}
