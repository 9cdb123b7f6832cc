using Spindle.Desktop;

namespace Spindle.Tests;

/// <summary>
/// The real program on a virtual desktop, beside a headless twin. The twin knows where a widget is and what it looks like,
/// so a test can wait until the window shows it, however slow the machine.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    public const int Width = 360, Height = 640;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.4);

    public WindowedGame()
    {
        Process = new GameProcess(["--size", $"{Width}x{Height}", "--seed", "1", "--language", "en"], environment: Desktop.Environment);
        Twin = TestGame.Start(new TestSetup { Size = new Vector2Int(Width, Height) });
        Process.WaitForLog(GameLoop.FirstFrameMessage);
        Window = long.Parse(Desktop.Do($"search --onlyvisible --name ^{GameWindow.Title}$"));
        Desktop.Do($"windowmove {Window} 0 0 windowfocus {Window}");
    }

    public VirtualDesktop Desktop { get; } = new();

    public GameProcess Process { get; }

    public TestGame Twin { get; }

    public long Window { get; }

    /// <summary>Presses and releases with no time in between, once the window shows the widget.</summary>
    public void Click(string path) => Click(WaitToSee(path).ScreenRect.Center);

    public void Click(Vector2 point)
    {
        Desktop.Do($"mousemove {(int)point.X} {Height - (int)point.Y} mousedown 1 mouseup 1");
        Twin.Player.Tap(point);
    }

    public UiRect WaitToSee(string path)
    {
        const int Grid = 8, Tolerance = 12;
        Twin.Wait(3);
        var widget = Player.Widgets(path).First(Ui.CanTap);
        var (wanted, area) = (Twin.Photograph(), widget.ScreenRect);
        var spots = Enumerable.Range(0, Grid * Grid)
            .Select(i => area.Center + area.Size * 0.6f * (new Vector2(i % Grid, i / Grid) / (Grid - 1) - new Vector2(0.5f)))
            .Select(spot => (X: (int)spot.X, Y: (int)spot.Y))
            .ToList();

        // A widget that slides in passes its place on the way, before it takes a press, so it must be seen to stay there.
        var steady = new System.Diagnostics.Stopwatch();
        Process.WaitUntil(() =>
        {
            var shown = Desktop.Look();
            if (spots.Count(spot => AreAlike(shown(spot.X, Height - 1 - spot.Y), wanted[spot.X, spot.Y])) <= 0.9f * spots.Count)
                steady.Reset();
            else if (!steady.IsRunning)
                steady.Start();
            return steady.Elapsed > SettlingTime;
        }, $"the window to show {path}");
        return widget;

        static bool AreAlike(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= Tolerance;
    }

    public void Dispose()
    {
        Process.Dispose();
        Desktop.Dispose();
        Twin.Dispose();
    }
}
