/*
 * Plays a short game to make a real save, harms that save or its folder, and checks what the game
 * still holds afterwards. PlayASave makes the baseline, PlayOn damages one file in a fresh copy of
 * it, and a Belongings snapshot taken before and after lets two games be compared by value. The
 * other tests mark the files with a byte order mark, delete the folder under a running game, or
 * make saving fail and look for the notice on screen. Folders are made per run and deleted in
 * finally blocks, after the game that used them has been disposed.
 */
using System.Diagnostics;
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>Lies outside the save, where a link planted in it points.</summary>
    private static readonly string Outside = Path.Combine(Path.GetTempPath(), $"spindle-outside-{Environment.ProcessId}");

    /// <summary>
    /// An entry gets the full path of a file that exists in a copied save, and may leave anything
    /// or nothing there. The name serves the failure messages, so it should read well after a file
    /// name, as in "Money emptied".
    /// </summary>
    private static readonly (string Name, Action<string> Damage)[] Damages =
    [
        ("emptied", path => File.WriteAllBytes(path, [])),
        ("cut short", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)])),
        ("filled with noise", path => File.WriteAllBytes(path, Noise((int)new FileInfo(path).Length))),
        ("deleted", File.Delete),
        ("holding another type", path => File.WriteAllText(path, """{"type":"String","value":"x"}""")),
        ("holding a record that can't be built", path => File.WriteAllText(path, """{"type":"TwoDimensionArray","value":{"Rows":[null]}}""")),
        ("grown far past any save", path =>
        {
            // Sets the length to 1,073,741,824 bytes without the test having to write them. The
            // old contents stay at the head of the file, so a reader has to judge by size before
            // it loads the whole.
            using var file = File.OpenWrite(path);
            file.SetLength(1L << 30);
        }),
        ("a directory", path => Replace(path, () => Directory.CreateDirectory(path))),
        ("a link out of the folder", path => Replace(path, () => File.CreateSymbolicLink(path, Outside))),
        .. OperatingSystem.IsLinux() ? NamedPipe : [],
    ];

    /// <summary>
    /// Runs the full product of save files and damages, then reads back which belonging each file
    /// carried. The mapping is learnt from the losses themselves, so no file names are written down
    /// here.
    /// </summary>
    [Fact]
    public void A_damaged_file_of_a_real_save_costs_what_it_held_and_nothing_else()
    {
        var save = Directory.CreateTempSubdirectory("spindle-save-");
        // The link's target exists and has known text, so a game that wrote through the link would
        // change it and fail the last assertion.
        File.WriteAllText(Outside, "not the game's");
        try
        {
            var whole = PlayASave(save.FullName);
            var files = Directory.GetFiles(save.FullName).Where(IsSaveFile).ToList();
            // Maps the name of a lost belonging to the file whose damage first took it. When
            // "Money" is lost again, TryAdd returns false and the file must be the same one; a
            // second file that also costs "Money" fails the test.
            var owners = new Dictionary<string, string>();
            foreach (var file in files)
            {
                foreach (var (name, damage) in Damages)
                {
                    var kept = PlayOn(save.FullName, Path.GetFileName(file), name, damage);
                    foreach (var lost in whole.DifferencesFrom(kept))
                    {
                        // Each thing lives in one file, so only damage to that one file may take it.
                        Assert.True(owners.TryAdd(lost, file) || owners[lost] == file,
                            $"{Path.GetFileName(file)} {name} lost {lost}, which {owners.GetValueOrDefault(lost)} holds.");
                    }
                }
            }

            // And every one of them was at stake.
            Assert.Equal(["Chisels", "Level", "Money", "Music", "Workshop"], owners.Keys.Order());
            Assert.Equal("not the game's", File.ReadAllText(Outside));
        }
        finally
        {
            save.Delete(recursive: true);
            File.Delete(Outside);
        }
    }

    /// <summary>
    /// Both places a saved value can be read from are covered: the file itself, and a ".tmp" beside
    /// it that a journal says is still to be put in place.
    /// </summary>
    [Theory]
    [InlineData("in place")]
    [InlineData("beside, under a journal")]
    public void A_byte_order_mark_that_an_editor_puts_at_the_head_of_a_file_is_read_past(string where)
    {
        var save = Directory.CreateTempSubdirectory("spindle-save-");
        try
        {
            var whole = PlayASave(save.FullName);
            var files = Directory.GetFiles(save.FullName).Where(IsSaveFile).ToList();
            foreach (var file in files)
            {
                // In the second case the original is deleted once its marked copy is written, so
                // the value can come from nowhere but the ".tmp" file.
                var marked = where == "in place" ? file : file + ".tmp";
                File.WriteAllBytes(marked, [.. "\uFEFF"u8, .. File.ReadAllBytes(file)]);
                if (marked != file)
                    File.Delete(file);
            }

            if (where != "in place")
            {
                // Lists one "write" line for each file and closes with "end", which makes the
                // journal complete. It names the final files, not the ".tmp" ones.
                File.WriteAllText(Path.Combine(save.FullName, "saving.journal"),
                    string.Concat(files.Select(file => $"write {Path.GetFileName(file)}\n")) + "end\n");
            }

            using var game = TestGame.Start(new() { DataFolder = save.FullName });
            Assert.Equal(whole, Belongings.Now);
            // Equal belongings alone would not show that a file had been set aside and its value
            // happened to match a default, so the folder is searched as well.
            Assert.Empty(Directory.GetFileSystemEntries(save.FullName, "*.unreadable*"));
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The happenings run in the order given. In the first case nothing but the relaunch follows
    /// the deletion, so quitting has to write even the values that an earlier save had already put
    /// on disk.
    /// </summary>
    [Theory]
    [InlineData("lose focus", "delete the folder")]
    [InlineData("delete the folder", "lose focus")]
    [InlineData("lose focus", "delete the folder", "lose focus")]
    [InlineData("lose focus", "delete the folder", "play a level")]
    public void A_folder_deleted_while_the_game_runs_is_written_again_with_all_that_the_game_holds(params string[] happenings)
    {
        using var game = TestGame.Start(new() { Prepare = () => SavedItems.SpendingMoney(1000) });
        game.Player.PlayLevel().OpenShop().BuySkin().CloseShop().FlipSetting("Music");
        // Without this wait a save could still be under way, and the list of files taken next
        // might be too short to prove anything.
        game.Runtime.WaitForSaves();
        var files = SaveFiles(game.Folder);
        foreach (var happening in happenings)
        {
            if (happening == "lose focus")
            {
                game.Runtime.SetFocus(false);
                game.Runtime.SetFocus(true);
            }
            else if (happening == "delete the folder")
                Directory.Delete(game.Folder, recursive: true);
            else
                game.Player.FinishLevel();
        }

        // Read before the relaunch, while the values are still those in memory; afterwards they
        // come from the folder.
        var held = Belongings.Now;
        game.Relaunch();

        Assert.Equal(held, Belongings.Now);
        // The first argument is the superset: all the earlier files must be back, while new ones,
        // such as a played level may add, are allowed.
        Assert.Subset(SaveFiles(game.Folder), files);
    }

    [Fact]
    public void A_game_that_can_not_save_tells_the_player_once_in_their_language()
    {
        const string Notice = "Fortschritt kann nicht gespeichert werden";
        using var game = TestGame.Start(new() { Language = "de" });

        // A file where the folder was, which no one can write into, root included.
        Directory.Move(game.Folder, game.Folder + ".away");
        File.WriteAllText(game.Folder, "");
        try
        {
            // Losing focus sets off a save, which fails here. The step after it gives the notice a
            // frame in which to appear.
            game.Runtime.SetFocus(false);
            game.Runtime.SetFocus(true);
            game.Step();
            Assert.True(IsShown(Notice));

            // Long enough for the first notice to go away, so the check below can tell a second
            // notice from a first one that still lingers.
            game.Wait(3);
            game.Runtime.SetFocus(false);
            game.Runtime.SetFocus(true);
            game.Step();
            Assert.False(IsShown(Notice));
        }
        finally
        {
            // The file must go first, since a directory can't be moved to a path that is taken.
            // Being in the finally, this also gives the game its folder back before it is
            // disposed.
            File.Delete(game.Folder);
            Directory.Move(game.Folder + ".away", game.Folder);
        }

        Assert.All(game.TakeErrors(), error => Assert.StartsWith("Could not save", error));
    }

    /// <summary>
    /// The hook is set in Prepare so that it already throws when the first save is made. The wait
    /// asks for scene 1 and the notice at once, so a notice seen on the boot screen alone does not
    /// end it.
    /// </summary>
    [Fact]
    public void A_folder_that_refuses_the_very_first_save_is_told_of_once_the_game_is_on_screen()
    {
        const string Notice = "Your progress can't be saved";
        using var game = TestGame.Launch(new() { Prepare = () => SaveSteps.BeforeEach = (_, _) => throw new IOException("Refused.") });

        // The boot screen's save fails too, and the boot screen is gone before a toast on it would be read.
        game.WaitUntil(() => Scene.ActiveIndex == 1 && IsShown(Notice));
        game.Runtime.WaitForSaves();
        // The hook is static and would reach into other tests if left set. It is cleared after the
        // wait, so saves already begun still meet it.
        SaveSteps.BeforeEach = null;
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("Could not save", error));
    }

    /// <summary>Earns money and levels, buys a skin and turns the music off, and gives what that left.</summary>
    private static Belongings PlayASave(string folder)
    {
        using var game = TestGame.Start(new() { DataFolder = folder, Prepare = () => SavedItems.SpendingMoney(1000) });
        game.Player.PlayLevel().PlayLevel().OpenShop().BuySkin().CloseShop().FlipSetting("Music");
        // Relaunching first makes the returned values those that were read back from disk, which
        // is what the damaged copies are compared with.
        game.Relaunch();
        return Belongings.Now;
    }

    /// <summary>Damages one file of a copy of the save, and plays a level on it.</summary>
    private static Belongings PlayOn(string folder, string file, string name, Action<string> damage)
    {
        // A new copy for each call keeps damages from piling up and leaves the caller's folder as
        // it was.
        var copy = Directory.CreateTempSubdirectory("spindle-damaged-");
        try
        {
            foreach (var path in Directory.GetFiles(folder).Where(IsSaveFile))
                File.Copy(path, Path.Combine(copy.FullName, Path.GetFileName(path)));
            damage(Path.Combine(copy.FullName, file));

            using var game = TestGame.Start(new() { DataFolder = copy.FullName });
            // Taken before the level is finished, because playing changes these values and would
            // hide what the damage cost.
            var kept = Belongings.Now;

            // Whatever stood in the file's place, what is played on it is saved.
            game.Player.FinishLevel();
            var played = Belongings.Now;
            game.Relaunch();
            Assert.True(played == Belongings.Now, $"{file} {name}: {Belongings.Now} was saved for {played}.");
            // Damage may well be reported as an error, so the errors are taken here and not
            // examined.
            game.TakeErrors();
            return kept;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static HashSet<string> SaveFiles(string folder) => [.. Directory.GetFiles(folder).Where(IsSaveFile).Select(path => Path.GetFileName(path))];

    private static bool IsShown(string text) => Scene.FindAll<UiText>().Any(shown => shown.Text == text);

    /// <summary>
    /// Opening a pipe for reading normally blocks until someone writes to it, so a game that simply
    /// opened this file would hang. Waiting for mkfifo to exit makes sure the pipe is there before
    /// the game starts.
    /// </summary>
    private static (string, Action<string>)[] NamedPipe => [("a named pipe", path => Replace(path, () => Process.Start("mkfifo", path).WaitForExit()))];

    /// <summary>
    /// Deletes first because a directory, link or pipe can't be made at a path where a file still
    /// stands.
    /// </summary>
    private static void Replace(string path, Action make)
    {
        File.Delete(path);
        make();
    }

    /// <summary>
    /// Anything not ending in ".lock" or ".log" counts as part of the save, so a new kind of helper
    /// file in the folder has to be excluded here.
    /// </summary>
    private static bool IsSaveFile(string path) => !path.EndsWith(".lock") && !path.EndsWith(".log");

    /// <summary>
    /// Seeded with the length, so a file of the same size gets the same bytes and a failure can be
    /// repeated. A file of 3 bytes, or none, still becomes 16 bytes of noise.
    /// </summary>
    private static byte[] Noise(int length)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Being a record, it compares by value, which the assertions rely on. A property added here
    /// also needs a line in DifferencesFrom and a name in the list of what was at stake.
    /// </summary>
    private sealed record Belongings(int Level, int Workshop, double Money, int Chisels, int Music)
    {
        /// <summary>
        /// Reads the running game afresh at each call. A missing workshop level counts as 0 and a
        /// missing music setting as 1, so a lost file shows up as a return to those defaults.
        /// </summary>
        public static Belongings Now => new(
            GameManager.SavedLevel,
            Preferences.GetInt("WorkRoomLevel", 0),
            Inventory.Money.currentAmount,
            ToolSkins.Chisels.Count(skin => skin.isCollected),
            Preferences.GetInt("SoundActive", 1));

        public IEnumerable<string> DifferencesFrom(Belongings other)
        {
            if (Level != other.Level)
                yield return nameof(Level);
            if (Workshop != other.Workshop)
                yield return nameof(Workshop);
            if (Money != other.Money)
                yield return nameof(Money);
            if (Chisels != other.Chisels)
                yield return nameof(Chisels);
            if (Music != other.Music)
                yield return nameof(Music);
        }
    }
}
