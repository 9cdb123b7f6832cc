using System.Diagnostics;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>Sleeps away what is left of each frame, and measures how long frames really take.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <returns>The seconds since the frame before began.</returns>
    public float WaitForNextFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            due = clock.Elapsed; // A late frame is not made up for by hurrying the next.

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}
