/*
 * Runs the game as a process of its own, with a virtual desktop where it needs a window, to check
 * refused starts, the hold on the data folder, the window's size and saving on the way out. The
 * tests wait for the first frame message to know that a copy is up, then act on it through
 * signals, files or desktop commands. AssertRefused checks a start that was turned away, and
 * SaveFiles takes a snapshot to compare. The test of GameWindow.Fit needs no process and calls it
 * directly.
 */
using Spindle.Desktop;

namespace Spindle.Tests;

/// <summary>The real program, in a real window where it gets that far.</summary>
public sealed class RealWindowTests
{
    [LinuxTheory]
    [InlineData("--ads some", null, "--ads takes one of")]
    [InlineData("--size 0x0", null, "--size takes")]
    [InlineData("--dev", "/proc/spindle", "can't be written")]
    [InlineData("--dev", null, "no display")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string options, string? folder, string reason)
    {
        // No case has a display, so the first three also show that options and folder are checked
        // before a window is tried.
        using var game = new GameProcess(options.Split(' '), folder, new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none" });

        AssertRefused(game, reason);
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_is_turned_away()
    {
        using var first = new TestRun();
        // The claim is held by the test process itself, so the refusal has to work between
        // processes.
        using var claim = new ClaimedDataFolder(first.Folder);
        using var second = new GameProcess([], first.Folder);

        AssertRefused(second, "Another copy");
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_runs_holds_its_folder_with_or_without_its_lock_file_and_a_killed_one_lets_it_go(bool deleteLockFile)
    {
        using var folder = new TestRun();
        using var desktop = new VirtualDesktop();
        var first = new GameProcess([], folder.Folder, desktop.Environment);
        // By its first frame the copy holds the folder; a second one started sooner might win it.
        first.WaitForLog(GameLoop.FirstFrameMessage);
        if (deleteLockFile)
            File.Delete(Path.Combine(folder.Folder, "spindle.lock"));

        using (var second = new GameProcess([], folder.Folder, desktop.Environment))
            AssertRefused(second, "Another copy");

        // Ended by hand, not by a using, because the folder must be free for the claim on the next
        // line.
        first.Dispose();
        new ClaimedDataFolder(folder.Folder).Dispose();
    }

    [LinuxTheory]
    [InlineData(4)]
    public void Of_copies_started_at_the_same_instant_one_runs_and_the_others_say_the_folder_is_in_use(int copies)
    {
        using var desktop = new VirtualDesktop();
        for (int round = 0; round < 3; round++)
        {
            using var folder = new TestRun();
            var games = Enumerable.Range(0, copies).Select(_ => new GameProcess([], folder.Folder, desktop.Environment)).ToArray();
            try
            {
                var clock = System.Diagnostics.Stopwatch.StartNew();
                // Waits until all but one have gone, at most 60 seconds. If time runs out with
                // more still running, the check below fails.
                while (games.Count(game => game.HasExited) < copies - 1 && clock.Elapsed < TimeSpan.FromSeconds(60))
                    System.Threading.Thread.Sleep(10);
                var running = Assert.Single(games, game => !game.HasExited);
                running.WaitForLog(GameLoop.FirstFrameMessage);
                foreach (var refused in games.Where(game => game != running))
                    AssertRefused(refused, "Another copy of the game is already using");
            }
            finally
            {
                // Ends the games before the folder they use is disposed, which happens at the end
                // of the round.
                Array.ForEach(games, game => game.Dispose());
            }
        }
    }

    [LinuxTheory]
    [InlineData("TERM")]
    public void A_copy_whose_folder_was_deleted_and_taken_by_a_second_copy_saves_nothing_over_the_second(string wayOut)
    {
        using var folder = new TestRun();
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess([], folder.Folder, desktop.Environment);
        first.WaitForLog(GameLoop.FirstFrameMessage);
        Directory.Delete(folder.Folder, recursive: true);
        using var second = new GameProcess([], folder.Folder, desktop.Environment);
        second.WaitForLog(GameLoop.FirstFrameMessage);
        // Taken while the first copy still runs, so that anything it writes on its way out shows
        // as a difference.
        var files = SaveFiles(folder.Folder);

        VirtualDesktop.Signal(first.Id, wayOut);

        // Ending this copy makes it try to save, and it must report that it couldn't.
        Assert.Contains("Could not save", first.WaitForExit().ErrorOutput);
        Assert.Equal(files, SaveFiles(folder.Folder));
    }

    /// <summary>
    /// The larger reduction wins: 2000 by 900 on 1280 by 1024 is scaled by 0.64 to 1280 by 576. A
    /// side that gets too small is raised and the shape given up: 1000 by 8000 would be 128 wide
    /// and becomes 180, 8000 by 600 would be 96 high and becomes 320. A window that fits is left as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(8192, 8192, 1280, 1024, 1024, 1024)]
    [InlineData(8192, 4096, 1024, 1024, 1024, 512)]
    [InlineData(2000, 900, 1280, 1024, 1280, 576)]
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1000, 8000, 1280, 1024, 180, 1024)]
    [InlineData(8000, 600, 1280, 1024, 1280, 320)]
    public void A_window_larger_than_the_screen_keeps_its_shape_as_far_as_the_smallest_window_allows(
        int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight)
    {
        Assert.Equal(
            new Vector2Int(fittedWidth, fittedHeight),
            GameWindow.Fit(new Vector2Int(width, height), new Vector2Int(screenWidth, screenHeight)));
    }

    [LinuxTheory]
    [InlineData("8192x4096", "1024x512")]
    public void A_window_larger_than_the_screen_opens_fitted_to_it_and_says_so(string asked, string fitted)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(["--size", asked], environment: desktop.Environment);
        game.WaitForLog(GameLoop.FirstFrameMessage);
        // The title is matched from start to end, and the number wouldn't parse if several windows
        // were found.
        var window = long.Parse(desktop.Do($"search --onlyvisible --name ^{GameWindow.Title}$"));
        // The tool prints lines such as WIDTH=1024, which become a dictionary.
        var geometry = desktop.Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(fitted, $"{geometry["WIDTH"]}x{geometry["HEIGHT"]}");
        desktop.AskToClose(window);
        var (exitCode, errorOutput) = game.WaitForExit();
        // A fitted window is no failure: the exit code is zero, though one line is written as
        // error output.
        Assert.Equal(0, exitCode);
        Assert.EndsWith($"it opens at {fitted}.", Assert.Single(errorOutput.TrimEnd().Split('\n')));
    }

    [LinuxTheory]
    [InlineData("close button")]
    [InlineData("quit panel")]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("QUIT")]
    public void Instant_clicks_reach_their_buttons_and_every_way_out_saves(string wayOut)
    {
        using var game = new WindowedGame();
        game.Click("Settings");
        game.Click("SettingsPopup/Music");
        game.Click("SettingsPopup/Close");
        game.WaitToSee("Settings");
        var preferences = Path.Combine(game.Process.Folder, "preferences.json");
        // Removes what was saved so far, so that the setting checked at the end must come from the
        // save on the way out.
        File.Delete(preferences);

        switch (wayOut)
        {
            case "close button":
                game.Desktop.AskToClose(game.Window);
                break;
            case "quit panel":
                game.Desktop.Do("key Escape");
                // The key goes to the twin as well as to the window, so that the quit panel is
                // asked for in both.
                game.Twin.Player.PressKey(Key.Escape);
                game.Click("Quit/Yes");
                break;
            default:
                VirtualDesktop.Signal(game.Process.Id, wayOut);
                break;
        }

        Assert.Equal((0, ""), game.Process.WaitForExit());
        using var next = new TestRun(game.Process.Folder);
        // The music was on and one click turned it off. The default of 1 makes the check fail if
        // nothing was saved.
        Assert.Equal(0, Preferences.GetInt("SoundActive", 1));
    }

    /// <summary>
    /// The six strings form a single case, so one game goes through all the mishaps in turn. {0} is
    /// the game's window and {1} the root window.
    /// </summary>
    [LinuxTheory]
    [InlineData("windowsize {0} 900 500", "windowsize {0} 190 900", "windowunmap {0}", "windowmap {0}", "windowfocus {1}", "mousemove 900 900")]
    public void A_cut_survives_whatever_happens_to_the_window(params string[] mishaps)
    {
        using var game = new WindowedGame();
        game.WaitToSee("Settings");
        game.Click(Screen.Size * new Vector2(0.5f, 0.42f));
        game.Click("Order/Accept");
        game.WaitToSee("Continue");
        var root = game.Desktop.Do("search --maxdepth 0 --name \"\"");

        foreach (var mishap in mishaps)
        {
            // Presses and starts a cut, leaving the button down, so that the mishap strikes in the
            // middle of it. The release comes 0.2 seconds after the mishap.
            game.Desktop.Do("mousemove 150 400 mousedown 1 sleep 0.1 mousemove 160 370 sleep 0.1");
            game.Desktop.Do(string.Format(mishap, game.Window, root) + " sleep 0.2 mouseup 1");
        }

        // The mishaps leave the window at another size, so it is put back before the next click is
        // aimed.
        game.Desktop.Do($"windowsize {game.Window} {WindowedGame.Width} {WindowedGame.Height} windowmove {game.Window} 0 0");
        game.Click("Continue");
        game.Process.WaitForLog("==========================    ");
        game.Desktop.AskToClose(game.Window);

        Assert.Equal((0, ""), game.Process.WaitForExit());
    }

    /// <summary>
    /// Names that begin with "spindle." are left out, as the lock file and the log change without a
    /// save.
    /// </summary>
    private static Dictionary<string, string> SaveFiles(string folder) => Directory.GetFiles(folder)
        .Where(path => !Path.GetFileName(path).StartsWith("spindle.", StringComparison.Ordinal))
        .ToDictionary(path => path, File.ReadAllText);

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (exitCode, errorOutput) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        // Empty output still splits into one empty string, which then fails to contain the reason.
        Assert.Contains(reason, Assert.Single(errorOutput.TrimEnd().Split('\n')));
    }
}
