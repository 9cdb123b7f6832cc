/*
 * Tests that a save of several files lands whole or not at all, even when it is cut short or its
 * folder is disturbed. Commit writes files straight through SaveCommit, and SaveSteps.BeforeEach
 * is a shared hook that lets a test throw or interfere before a chosen step. RestartOn puts the
 * folder back as a killed run would leave it, has Find arrange the damage and starts again. The
 * tests then compare the preferences, the warnings and the folder's Entries with what is expected.
 * Whoever sets the hook must clear it before steps that should run undisturbed.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Spindle.Tests;

/// <summary>What a start or a save finds in the data folder, what it leaves there, and what the run plays on.</summary>
public sealed partial class RecoveryTests : IDisposable
{
    /// <summary>
    /// Holds the long text of the key "a", so writing this file directly changes what
    /// GetString("a") gives after a start.
    /// </summary>
    private const string A = "a.preference";
    private const string Prefs = "preferences.json";
    private const string Journal = "saving.journal";
    private const string Plan = "saving.plan";

    /// <summary>
    /// Names that resemble the game's own temporary files without being its work, so each must
    /// survive. Two carry the token abcdefgh, which Normal leaves readable.
    /// </summary>
    private static readonly string[] Leftovers =
    [
        ".syncthing.a.preference.tmp", "my backup.ormidasave.tmp", "preferences.json.2.tmp", "a.preference.tmp",
        "a.preference.old.tmp", "saving.journal.tmp", "preferences.json.abcdefgh.tmp", "a.preference.abcdefgh.old",
    ];

    private readonly TestRun run = new();
    /// <summary>
    /// Read by the hook that RestartOn sets for "moves refused", so a test can let the moves
    /// through without replacing the hook.
    /// </summary>
    private bool isRefusingMoves = true;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each kind of thing found at a start: what the folder holds after it, what the run plays on, and the line that tells
    /// of it. The folder holds level 16 and "old a"; a save of level 17 and "new a" that is cut short once its journal is
    /// in place starts as "cut short".
    /// </summary>
    public static TheoryData<string, string[], int, string, string?> Found => new()
    {
        { "a save cut short", [A, Prefs], 17, "new a", null },
        { "its new bytes missing", [A, Prefs], 16, "old a", "went missing" },
        { "all its new bytes missing, as a cleaner of temporary files leaves it", [A, Prefs], 16, "old a", "went missing" },
        { "its new bytes changed", [A, Prefs, "a.preference.~.tmp.unreadable"], 16, "old a", "is not the file that the last save wrote" },
        { "its old file missing", [A, Prefs], 17, "new a", null },
        { "its journal's hash failing", [A, Prefs, Journal + ".unreadable"], 16, "old a", "is not one that this game wrote whole" },
        { "a journal not ours", [A, Prefs, Journal + ".unreadable"], 16, "old a", "is not one that this game wrote whole" },
        { "a plan not ours", [A, Prefs, Plan + ".unreadable"], 16, "old a", "is not one that this game wrote whole" },
        { "an empty plan", [A, Prefs], 16, "old a", null },
        { "the last version's old file, its file missing", [A, Prefs], 16, "old a", null },
        { "the last version's journal, its new bytes missing", [A, Prefs], 16, "old a", "went missing" },
        { "the last version's journal, its old file missing", [A, Prefs], 17, "new a", null },
        { "foreign leftovers under each kind of name", [A, Prefs, .. Leftovers], 16, "old a", null },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void What_a_start_finds_never_costs_the_player_a_save(string found, string[] after, int level, string a, string? told)
    {
        Write(new() { [A] = "old a", [Prefs] = Preferences(16) });
        // The wording of a row picks its starting point: these prefixes begin with a save that was
        // cut short, the others with a finished one. A new row has to be phrased to match.
        if (found.StartsWith("a save") || found.StartsWith("its") || found.StartsWith("all its"))
            CutShort();
        // Counted before the restart, so that the checks below see just the warnings it adds.
        var warnings = run.Warnings.Count;
        RestartOn(found);

        Assert.Equal((level, a), (Spindle.Engine.Preferences.GetInt("Level"), Spindle.Engine.Preferences.GetString("a")));
        Assert.Equal(after.Order(), Entries());
        if (told is null)
            Assert.Equal(warnings, run.Warnings.Count);
        else
            Assert.Single(run.Warnings.Skip(warnings), line => line.Contains(told));

        // The next save lands on it and touches nothing else.
        Spindle.Engine.Preferences.SetInt("Level", level + 1);
        Assert.True(App.Save());
        // "nothing" matches no case in Find, so the new run meets the folder exactly as the save
        // left it.
        RestartOn("nothing");
        Assert.Equal((level + 1, a), (Spindle.Engine.Preferences.GetInt("Level"), Spindle.Engine.Preferences.GetString("a")));
        // What was set aside at the first start is still there, and the second save has left no
        // files of its own beside it.
        Assert.Equal(after.Order(), Entries());
    }

    [Fact]
    public void A_start_that_the_folder_refuses_a_move_plays_on_the_save_that_was_cut_short_and_the_first_save_that_it_takes_finishes_it()
    {
        Write(new() { [A] = "old a", [Prefs] = Preferences(16) });
        CutShort();
        var failures = 0;
        RestartOn("moves refused");
        // Subscribed after the restart, so the one failure counted is that of the refused save of
        // level 18.
        App.SaveFailed += () => failures++;

        // Neither a fresh game nor what is half done: the save that was made.
        Assert.Equal((17, "new a"), (Spindle.Engine.Preferences.GetInt("Level"), Spindle.Engine.Preferences.GetString("a")));
        run.ExpectError("can't be finished yet");
        var left = Entries();
        Spindle.Engine.Preferences.SetInt("Level", 18);
        Assert.False(App.Save());
        run.ExpectError("Could not save");
        Assert.Equal(1, failures);
        // A refused save must not disturb the files of the unfinished one, since they are what the
        // next attempt needs.
        Assert.Equal(left, Entries());

        // The hook stays in place but now lets moves pass, as a folder would that has become
        // writable again.
        isRefusingMoves = false;
        Spindle.Engine.Preferences.SetInt("Level", 19);
        Assert.True(App.Save());
        SaveSteps.BeforeEach = null;
        RestartOn("nothing");
        // This run never set "a", so "new a" shows that the interrupted save was kept along with
        // the new level.
        Assert.Equal((19, "new a"), (Spindle.Engine.Preferences.GetInt("Level"), Spindle.Engine.Preferences.GetString("a")));
        Assert.Equal([A, Prefs], Entries());
    }

    [LinuxTheory]
    [InlineData("a link")]
    [InlineData("a directory")]
    public void Something_that_takes_a_name_beside_before_the_save_creates_it_is_left_as_it_is(string taken)
    {
        Write(new() { [A] = "old a", [Prefs] = Preferences(16) });
        var outside = Path.Combine(run.Folder, "elsewhere");
        File.WriteAllText(outside, "elsewhere");
        string? took = null;
        SaveSteps.BeforeEach = (step, path) =>
        {
            // Takes the first name about to be created, and that one alone, just before the save
            // gets to it. The save must give up without writing through the link or into the
            // directory.
            if (step == SaveStep.WriteBeside && took is null)
            {
                took = path;
                if (taken == "a link")
                    File.CreateSymbolicLink(path, outside);
                else
                    Directory.CreateDirectory(path);
            }
        };

        Assert.Equal(SaveOutcome.NotWritten, Commit(new() { [A] = "new a", [Prefs] = Preferences(17) }).Outcome);
        SaveSteps.BeforeEach = null;
        Assert.True(DataFolder.Exists(took!));
        // Had the save followed the link, this file would now hold its bytes.
        Assert.Equal("elsewhere", File.ReadAllText(outside));
        Assert.Equal(("old a", 16), (Read(A), Spindle.Engine.Preferences.GetInt("Level")));

        // The next save draws other names, and lands.
        Write(new() { [A] = "new a", [Prefs] = Preferences(17) });
        RestartOn("nothing");
        Assert.Equal(("new a", 17), (Read(A), Spindle.Engine.Preferences.GetInt("Level")));
        Assert.Equal(new[] { "elsewhere", A, Prefs, Normal(Path.GetFileName(took!)) }.Order(), Entries());
    }

    [Fact]
    public void Leftovers_that_the_game_did_not_write_survive_a_save_in_a_running_game()
    {
        Write(new() { [A] = "old a", [Prefs] = Preferences(16) });
        // Placed between two saves of one run, so this covers the tidying done by a save and not
        // that of a start.
        Array.ForEach(Leftovers, name => File.WriteAllText(Path.Combine(run.Folder, name), "mine"));
        Write(new() { [A] = "new a", [Prefs] = Preferences(17) });

        Assert.All(Leftovers, name => Assert.Equal("mine", File.ReadAllText(Path.Combine(run.Folder, name))));
        Assert.Equal(Leftovers.Select(Normal).Append(A).Append(Prefs).Order(), Entries());
    }

    [Fact]
    public void A_save_that_finds_nothing_to_change_still_flushes_when_the_last_flush_failed()
    {
        var files = new Dictionary<string, string> { [A] = "new a", [Prefs] = Preferences(17) };
        var flushes = 0;
        SaveSteps.BeforeEach = (step, _) =>
        {
            // The third flush of the first save fails, which leaves it Unfinished. Saving the same
            // files again must flush once more, making 4, and after that success a further save
            // has nothing left to flush.
            if (step == SaveStep.Flush && ++flushes == 3)
                throw new IOException("Refused.");
        };
        Assert.Equal(SaveOutcome.Unfinished, Commit(files).Outcome);

        Write(files);
        Assert.Equal(4, flushes);
        Write(files);
        Assert.Equal(4, flushes);
        SaveSteps.BeforeEach = null;
    }

    [Fact]
    public void A_save_deletes_only_long_texts_and_a_journal_that_deletes_anything_else_is_not_the_games()
    {
        Assert.Throws<ArgumentException>(() => new SaveCommit().Delete(Prefs));
        Assert.Throws<ArgumentException>(() => new SaveCommit().Delete("1.ormidasave"));
        // A .preference name is accepted. The commit is never carried out, so the call just has to
        // return without throwing.
        new SaveCommit().Delete(A);
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholder, so the JSON's own braces stay
    /// literal. The three sections are all present, as a file that lacks one is refused.
    /// </summary>
    private static string Preferences(int level) => $$$"""{"ints":{"Level":{{{level}}}},"floats":{},"strings":{}}""";

    /// <summary>A save of level 17 and "new a", killed once its journal has reached the disk.</summary>
    private static void CutShort()
    {
        // Throwing before the first move leaves the new bytes and the journal on disk with no file
        // yet replaced. Recovery can then go forward to 17 or back to 16.
        SaveSteps.BeforeEach = (step, _) =>
        {
            if (step == SaveStep.Move)
                throw new Killed();
        };
        Assert.Throws<Killed>(() => Commit(new() { [A] = "new a", [Prefs] = Preferences(17) }));
        SaveSteps.BeforeEach = null;
    }

    /// <summary>Kills the run, does to the folder what a row finds, and starts again.</summary>
    private void RestartOn(string found)
    {
        // Relaunch saves as the old run ends, which a killed run would not do. The files are
        // therefore read beforehand and put back afterwards, and Find damages them before the new
        // run looks.
        var files = Directory.GetFiles(run.Folder).ToDictionary(path => path, File.ReadAllBytes);
        run.Relaunch(() =>
        {
            Array.ForEach(Directory.GetFiles(run.Folder), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
            Find(found);
        });

        // Set in the new run, before its first look at the folder.
        if (found == "moves refused")
        {
            SaveSteps.BeforeEach = (step, _) =>
            {
                if (isRefusingMoves && step == SaveStep.Move)
                    throw new IOException("Refused.");
            };
        }
    }

    private void Find(string found)
    {
        // The token in these names is drawn for each save, so the file is found by pattern, and
        // exactly one must match.
        string Named(string pattern) => Assert.Single(Directory.GetFiles(run.Folder, pattern));
        string At(string name) => Path.Combine(run.Folder, name);
        switch (found)
        {
            // Just one of the two files has lost its new bytes, yet both must go back: level 17
            // beside "old a" would be a mixture of two saves.
            case "its new bytes missing":
                File.Delete(Named(A + ".*.tmp"));
                break;
            case "all its new bytes missing, as a cleaner of temporary files leaves it":
                Array.ForEach(Directory.GetFiles(run.Folder, "*.tmp"), File.Delete);
                break;
            // The file is there under the right name with other content, so checking that it
            // exists is not enough. It is set aside and the old save is played.
            case "its new bytes changed":
                File.WriteAllText(Named(A + ".*.tmp"), "other a");
                break;
            // The old file is needed only for going back. The new bytes are whole, so the save
            // goes forward to 17.
            case "its old file missing":
                File.Delete(Named(A + ".*.old"));
                break;
            // The extra space changes the text but not the hash recorded for it, so the journal no
            // longer counts as whole.
            case "its journal's hash failing":
                File.WriteAllText(At(Journal), File.ReadAllText(At(Journal)).Replace("write ", "write  "));
                break;
            // Obeyed as it stands, this journal would delete the whole save. It must be set aside
            // with both files untouched.
            case "a journal not ours":
                File.WriteAllText(At(Journal), $"delete {A}\ndelete {Prefs}\nend\n");
                break;
            case "a plan not ours":
                File.WriteAllText(At(Plan), $"plan abcdefgh\nwrite {A}\nend\n");
                break;
            // A plan of no bytes names no files, so it is removed without a warning, unlike a plan
            // with foreign content.
            case "an empty plan":
                File.WriteAllBytes(At(Plan), []);
                break;
            // The text is found only under its old name, which has no token here, and must be
            // moved back to its own.
            case "the last version's old file, its file missing":
                File.Move(At(A), At(A + ".old.tmp"));
                break;
            // Both files have been moved aside, but new bytes exist for the preferences alone.
            // With none for "a" the save can't be finished, so both old files return. Each journal
            // line gives the name, the new file and the old file, parted by tabs.
            case "the last version's journal, its new bytes missing":
                File.Move(At(A), At(A + ".old.tmp"));
                File.Move(At(Prefs), At(Prefs + ".old.tmp"));
                File.WriteAllText(At(Prefs + ".tmp"), Preferences(17));
                File.WriteAllText(At(Journal), $"write {A}\t{A}.tmp\t{A}.old.tmp\nwrite {Prefs}\t{Prefs}.tmp\t{Prefs}.old.tmp\nend\n");
                break;
            // Here the new bytes of both files are present, so the save is finished although the
            // old "a" is gone.
            case "the last version's journal, its old file missing":
                File.Delete(At(A));
                File.Move(At(Prefs), At(Prefs + ".old.tmp"));
                File.WriteAllText(At(A + ".tmp"), "new a");
                File.WriteAllText(At(Prefs + ".tmp"), Preferences(17));
                File.WriteAllText(At(Journal), $"write {A}\t{A}.tmp\t{A}.old.tmp\nwrite {Prefs}\t{Prefs}.tmp\t{Prefs}.old.tmp\nend\n");
                break;
            case "foreign leftovers under each kind of name":
                Array.ForEach(Leftovers, name => File.WriteAllText(At(name), "mine"));
                break;
        }
    }

    /// <summary>The folder's entries but the log, with the token that each save draws for its names beside shown as "~".</summary>
    private string[] Entries() => [.. Directory.GetFileSystemEntries(run.Folder).Select(path => Normal(Path.GetFileName(path))).Order()];

    /// <summary>
    /// Turns a name such as a.preference.qwertyui.tmp into a.preference.~.tmp, so that expected
    /// lists can be written without knowing the token.
    /// </summary>
    private static string Normal(string name) => Token().Replace(name, ".~.");

    /// <summary>
    /// Eight small letters between dots count as a token, except abcdefgh, which the tests use for
    /// files that must keep their names in the lists.
    /// </summary>
    [GeneratedRegex(@"\.(?!abcdefgh)[a-z]{8}\.")]
    private static partial Regex Token();

    private static string? Read(string name) => DataFolder.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// For steps that must succeed: an outcome other than Landed fails the test here. Tests that
    /// expect trouble call Commit and look at the result.
    /// </summary>
    private static void Write(Dictionary<string, string> files) => Assert.Equal(new SaveResult(SaveOutcome.Landed), Commit(files));

    /// <summary>
    /// The files go into one SaveCommit, which is what makes them stand or fall together. Separate
    /// commits would not test that.
    /// </summary>
    private static SaveResult Commit(Dictionary<string, string> files)
    {
        var commit = new SaveCommit();
        foreach (var (name, text) in files)
            commit.Write(name, Encoding.UTF8.GetBytes(text));
        return commit.TryCommit();
    }

    /// <summary>
    /// A type of its own, and not an IOException, which TryCommit turns into an outcome. This one
    /// must escape from it, as a kill would end the run there.
    /// </summary>
    private sealed class Killed : Exception;
}
