using SDL;
using Spindle.Desktop;

namespace Spindle.Bot;

/// <summary>Takes pictures of a headless run with the real renderer. On Linux it needs no display.</summary>
public static class Photographer
{
    private static readonly Lazy<(GameWindow Window, FrameRenderer Renderer)> Studio = new(OpenStudio);

    /// <summary>Draws the run as it stands.</summary>
    public static Texture Photograph(this TestRun run)
    {
        var (window, renderer) = Studio.Value;

        // Tests come and go on many threads, and a context belongs to one at a time.
        window.SetCurrent(true);
        try
        {
            return renderer.Photograph();
        }
        finally
        {
            window.SetCurrent(false);
        }
    }

    /// <summary>Saves the run as it stands as a PNG file.</summary>
    public static void Shot(this TestRun run, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, run.Photograph().EncodePng());
    }

    private static (GameWindow, FrameRenderer) OpenStudio()
    {
        if (OperatingSystem.IsLinux())
            SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");

        var window = new GameWindow(size: null, hidden: true);
        return (window, new FrameRenderer(window.Gl));
    }
}
