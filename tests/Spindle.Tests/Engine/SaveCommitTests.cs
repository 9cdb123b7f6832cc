/*
 * Tests that a save of several files in the data folder lands whole or leaves the old files,
 * whatever stops it. Tests stage files through SaveCommit directly or set values through
 * Preferences and App. They then make a chosen step fail by throwing from the static hook
 * SaveSteps.BeforeEach, or plant leftovers and foreign entries in the folder by hand. A relaunch
 * through TestRun lets the next start finish or undo what it finds, and the files are read back
 * with Read. Since the hook is static, it outlives the test that set it, so it has to be set back
 * to null before steps that are meant to succeed.
 */
using System.Diagnostics;

namespace Spindle.Tests;

public sealed class SaveCommitTests : IDisposable
{
    private const string Journal = "saving.journal";
    private const string A = "a.preference";
    private const string B = "b.preference";
    private const string C = "c.preference";

    /// <summary>
    /// A long string under this key is saved in a file named after the key, so a test that blocks
    /// or plants stuck.preference gets in the way of that one value.
    /// </summary>
    private const string StuckKey = "stuck";

    private const string Stuck = StuckKey + ".preference";

    /// <summary>
    /// Long enough for a string preference to get a .preference file of its own, which the tests
    /// that set it through Preferences depend on.
    /// </summary>
    private static readonly string LongText = new('x', 2000);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no two cases share a run or its
    /// folder.
    /// </summary>
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Each moment of a save of two files by the version before the last, as a kill leaves the folder, and whether the save had been committed.</summary>
    public static TheoryData<string, string[], bool> Kills => new()
    {
        { "writing beside", [A + ".tmp", B + ".tmp"], false },
        { "writing the journal", [A + ".tmp", B + ".tmp", Journal + ".tmp"], false },
        { "journal in place", [A + ".tmp", B + ".tmp", Journal], true },
        { "moving", [A, B + ".tmp", Journal], true },
        { "clearing the journal", [A, B, Journal], true },
    };

    /// <summary>
    /// Each step of a save that writes a and b and deletes c, all three there before, in the order the save takes them,
    /// and whether the save is made once the folder has done the steps before it.
    /// </summary>
    private static readonly (SaveStep Step, int Occurrence, string What, bool IsMade)[] Steps =
    [
        (SaveStep.WritePlan, 1, "writing the plan", false),
        (SaveStep.WriteBeside, 1, "writing a beside", false),
        (SaveStep.WriteBeside, 2, "writing b beside", false),
        (SaveStep.ClearTarget, 1, "moving the old a out of the way", false),
        (SaveStep.ClearTarget, 2, "moving the old b out of the way", false),
        (SaveStep.ClearTarget, 3, "moving c out of the way", false),
        (SaveStep.WriteBeside, 3, "writing the journal beside", false),
        (SaveStep.RenameJournal, 1, "putting the journal in place", false),
        (SaveStep.Flush, 1, "flushing the journal", true),
        (SaveStep.Move, 1, "moving a into place", true),
        (SaveStep.Move, 2, "moving b into place", true),
        (SaveStep.Flush, 2, "flushing the moves", true),
        (SaveStep.Delete, 1, "deleting the old a", true),
        (SaveStep.Delete, 2, "deleting the old b", true),
        (SaveStep.Delete, 3, "deleting c", true),
        (SaveStep.Flush, 3, "flushing the deletes", true),
        (SaveStep.DeleteJournal, 1, "deleting the journal", true),
        (SaveStep.DeletePlan, 1, "deleting the plan", true),
        (SaveStep.Flush, 4, "flushing at the end", true),
    ];

    /// <summary>
    /// Passes a step by its text, which the test looks up again in Steps, so two steps must not
    /// share a text. The 19 steps, once refused and once killed, make 38 cases.
    /// </summary>
    public static TheoryData<string, bool> StepsRefusedOrKilled
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var step in Steps)
            {
                cases.Add(step.What, false);
                cases.Add(step.What, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_save_cut_short_at_any_moment_is_found_whole_or_not_at_all(string moment, string[] left, bool committed)
    {
        Write(new() { [A] = "old a", [B] = "old b" });

        // The leftovers are planted during the relaunch, so that the start that follows is what
        // has to deal with them.
        run.Relaunch(() =>
        {
            foreach (var entry in left)
            {
                // The journal in place gets its full text, while saving.journal.tmp loses the last
                // four characters, "end\n", as if cut off while being written. For another entry
                // the first letter gives the text: a.preference.tmp and a.preference both hold
                // "new a".
                var text = entry.StartsWith(Journal) ? $"write {A}\nwrite {B}\nend\n"[..(entry == Journal ? ^0 : ^4)]
                    : "new " + entry[..1];
                File.WriteAllText(Path.Combine(run.Folder, entry), text);
            }
        });

        var expected = committed ? new[] { "new a", "new b" } : ["old a", "old b"];
        Assert.True(expected.SequenceEqual([Read(A), Read(B)]), $"{moment}: {Read(A)}, {Read(B)}");

        // With no journal, what it left beside can't be told from someone's copy, and is left as it is.
        string[] kept = committed ? [] : left;
        // A relaunch leaves a preferences.json too, so it is expected here though the test doesn't
        // write it. For a committed save the list has no journal and no .tmp, which proves that
        // both were cleared. Both sides are sorted because a directory listing has no promised
        // order.
        Assert.Equal(new[] { A, B, "preferences.json" }.Concat(kept).Order(), Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [MemberData(nameof(StepsRefusedOrKilled))]
    public void A_save_that_the_folder_refuses_or_a_kill_stops_at_any_step_is_found_whole_or_not_at_all(string what, bool isKill)
    {
        // Single throws if a text is missing from Steps or is there twice, so a mistake in the
        // table fails loudly.
        var (step, occurrence, _, isMade) = Steps.Single(each => each.What == what);
        // All three files must exist first: the three ClearTarget steps and three Delete steps in
        // the table come from two overwritten files and one deleted.
        Write(new() { [A] = "old a", [B] = "old b", [C] = "old c" });
        var commit = new SaveCommit();
        commit.Write(A, "new a"u8.ToArray());
        commit.Write(B, "new b"u8.ToArray());
        commit.Delete(C);
        var landed = false;
        // Expected to stay false even where the journal is already in place, so the callback has
        // to wait for the whole save and not just for the commit point.
        commit.WhenCommitted(() => landed = true);

        var seen = 0;
        SaveSteps.BeforeEach = (each, _) =>
        {
            // The count goes up on matching steps alone, since && skips it for the others. For the
            // second Flush, the first makes seen 1 and passes, and the second makes it 2 and
            // throws. Any later Flush makes it 3 or more and passes, so the save can still use
            // that kind of step while it undoes its work.
            if (each == step && ++seen == occurrence)
                throw isKill ? new Killed() : new IOException("Refused.");
        };
        // Stays null after a kill, because a process that died reports no outcome; the checks on
        // the outcome are then skipped.
        SaveResult? result = null;
        // Assert.Throws wants exactly this type, so TryCommit must let Killed through without
        // wrapping it or turning it into a result.
        if (isKill)
            Assert.Throws<Killed>(() => commit.TryCommit());
        else
            result = commit.TryCommit();
        // Lifted before the relaunch, so that recovery meets a folder that takes all steps.
        SaveSteps.BeforeEach = null;

        (string?, string?, string?) before = ("old a", "old b", "old c"), after = ("new a", "new b", null);
        Assert.False(landed, what);
        if (result is not null)
        {
            // Unfinished means that the journal is in place and the rest is still owed; NotWritten
            // means that the save was undone.
            Assert.Equal(isMade ? SaveOutcome.Unfinished : SaveOutcome.NotWritten, result.Outcome);

            // A save that was not made has put back all that it moved.
            if (!isMade)
                Assert.True(before == (Read(A), Read(B), Read(C)) && Beside().Length == 0, $"Refused at {what}: {string.Join(", ", Beside())}");
        }

        // After a kill the start has real work to do. Stopped at "moving the old b out of the
        // way", for example, the old a has already been moved and must be put back.
        run.KillAndRelaunch();
        Assert.True((isMade ? after : before) == (Read(A), Read(B), Read(C)), $"Stopped at {what}: {(Read(A), Read(B), Read(C))}");
        Assert.Empty(Beside());

        // The next save finds the folder whole, and lands.
        Write(new() { [A] = "newest a", [C] = "newest c" });
        // This save doesn't name b, so b shows what the stopped save left: "new b" if it was made,
        // "old b" if not. c is written again whether it was deleted or kept.
        Assert.Equal(("newest a", isMade ? "new b" : "old b", "newest c"), (Read(A), Read(B), Read(C)));
    }

    [Fact]
    public void A_save_that_can_not_finish_the_journal_it_found_writes_nothing_until_it_can()
    {
        Write(new() { [A] = "old a", [B] = "old b" });
        var refusing = true;
        // The hook reads the captured flag at each step, so clearing the flag later lets moves
        // through without replacing the hook.
        SaveSteps.BeforeEach = (step, _) =>
        {
            if (refusing && step == SaveStep.Move)
                throw new IOException("Refused.");
        };
        // Moves come after the journal is in place, so this save counts as made and its new files
        // wait beside the old ones.
        Assert.Equal(SaveOutcome.Unfinished, Commit(new() { [A] = "new a", [B] = "new b" }).Outcome);

        // The folder still refuses the move that the journal needs, so the next save leaves it all as it is.
        var left = Directory.GetFileSystemEntries(run.Folder).Order().ToArray();
        // The same refusal gives NotWritten here, because it hits the move owed by the earlier
        // journal before this save has a journal of its own.
        Assert.Equal(SaveOutcome.NotWritten, Commit(new() { [A] = "newer a", [C] = "new c" }).Outcome);
        Assert.Equal(left, Directory.GetFileSystemEntries(run.Folder).Order());

        refusing = false;
        Write(new() { [A] = "newer a", [C] = "new c" });
        // "new b" was held by the first save alone, so finding it proves that the old journal was
        // finished before the newer a and c were written.
        Assert.Equal(("newer a", "new b", "new c"), (Read(A), Read(B), Read(C)));
        Assert.Empty(Beside());
        SaveSteps.BeforeEach = null;
    }

    [Theory]
    [InlineData(SaveStep.WriteBeside)]
    [InlineData(SaveStep.ClearTarget)]
    [InlineData(SaveStep.RenameJournal)]
    [InlineData(SaveStep.Move)]
    [InlineData(SaveStep.DeleteJournal)]
    public void What_a_save_that_did_not_land_held_is_written_by_the_next_that_the_folder_takes(SaveStep refused)
    {
        Preferences.SetString("a", LongText);
        Preferences.SetInt("Level", 1);
        Assert.True(App.Save());
        var failures = 0;
        // Subscribed after the first save has landed, so the count covers the refused save and the
        // one after it.
        App.SaveFailed += () => failures++;

        Preferences.SetString("a", LongText + "a");
        Preferences.SetString("b", LongText + "b");
        Preferences.SetInt("Level", 2);
        SaveSteps.BeforeEach = (step, _) =>
        {
            if (step == refused)
                throw new IOException("Refused.");
        };

        // One refused after its journal is made, and only the rest of it is owed.
        var isMade = refused is SaveStep.Move or SaveStep.DeleteJournal;
        // Save returns true for a refused move or journal delete, since by then the journal
        // guarantees the new values; what remains is a warning and not a failure.
        Assert.Equal(isMade, App.Save());
        SaveSteps.BeforeEach = null;
        if (isMade)
            Assert.Single(run.Warnings, line => line.StartsWith("Saved, but"));
        else
            run.ExpectError("Could not save");
        Assert.Equal(isMade ? 0 : 1, failures);

        // No value has changed since the refused save, so this one must still know what is owed.
        // The kill afterwards makes the check rest on the disk and not on memory.
        Assert.True(App.Save());
        run.KillAndRelaunch();
        Assert.Equal((2, LongText + "a", LongText + "b"), (Preferences.GetInt("Level"), Preferences.GetString("a"), Preferences.GetString("b")));
    }

    [Theory]
    [InlineData(SaveStep.WritePlan)]
    [InlineData(SaveStep.WriteBeside)]
    public void A_file_that_a_kill_left_empty_is_cleared_away_by_the_next_start(SaveStep killed)
    {
        Write(new() { [A] = "old a" });

        // Killed once the file was made, before anything was written into it.
        SaveSteps.BeforeEach = (step, path) =>
        {
            // The hook runs before the step, when the file isn't there yet, so it makes the empty
            // file itself and then dies. With WritePlan the plan is the empty file; with
            // WriteBeside the plan is already written and a new file is empty.
            if (step == killed)
            {
                File.WriteAllBytes(path, []);
                throw new Killed();
            }
        };
        Assert.Throws<Killed>(() => Commit(new() { [A] = "new a", [B] = "new b" }));
        SaveSteps.BeforeEach = null;
        run.KillAndRelaunch();

        Assert.Equal("old a", Read(A));
        Assert.Empty(Beside());
        // An empty leftover is an ordinary result of a kill, so clearing it must not be reported.
        Assert.Empty(run.Warnings);
    }

    [Fact]
    public void A_save_finishes_one_that_was_cut_short_before_it_looks_at_what_is_on_disk()
    {
        Write(new() { [A] = "old a", [B] = "old b" });

        // A save of this run that stopped in its moves, and a later one that holds what the disk holds now.
        File.WriteAllText(Path.Combine(run.Folder, A + ".tmp"), "new a");
        File.WriteAllText(Path.Combine(run.Folder, B + ".tmp"), "new b");
        File.WriteAllText(Path.Combine(run.Folder, Journal), $"write {A}\nwrite {B}\nend\n");
        // On disk a is still "old a", so a save that compared first would find nothing to write,
        // and finishing the journal afterwards would turn a into "new a". Finishing first gives
        // "new a" and "new b", and then this save puts "old a" back.
        Write(new() { [A] = "old a" });

        run.KillAndRelaunch();
        Assert.Equal(("old a", "new b"), (Read(A), Read(B)));
        Assert.False(File.Exists(Path.Combine(run.Folder, Journal)));
    }

    [Theory]
    [InlineData("a name that the system refuses, after the first file has been written beside", 1, 300)]
    [InlineData("more files than a start would read of its journal", 300, 230)]
    public void A_save_that_fails_leaves_nothing_beside_and_every_file_as_it_was(string failure, int others, int nameLength)
    {
        Write(new() { [A] = "old a" });
        var commit = new SaveCommit();
        commit.Write(A, "new a"u8.ToArray());
        // A name with 300 letters passes the 255 that common file systems allow. With 230 the
        // longest name has 3 + 230 + 11 = 244 characters, which fits even with .tmp added, but 300
        // "write" lines of that length come to about 75,000 characters of journal.
        for (var other = 0; other < others; other++)
            commit.Write($"{other}{new string('k', nameLength)}.preference", "x"u8.ToArray());

        Assert.True(commit.TryCommit().Outcome == SaveOutcome.NotWritten, failure);
        // The folder holds nothing but a, so the plan, the journal and the new files already
        // written beside are gone as well.
        Assert.Equal([A], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));
        Assert.Equal("old a", Read(A));
    }

    [Fact]
    public void A_target_that_can_not_be_cleared_stops_the_whole_save_and_is_told_until_it_is_gone()
    {
        var failures = 0;
        App.SaveFailed += () => failures++;
        // A directory stands where the file for the long string has to go, so the save must move
        // it away before it can write there.
        var kept = Directory.CreateDirectory(Path.Combine(run.Folder, Stuck)).FullName + "/kept";
        File.WriteAllText(kept, "kept");

        // The folder refuses to move it, as it does an immutable directory.
        SaveSteps.BeforeEach = (step, path) =>
        {
            if (step == SaveStep.ClearTarget && path == Path.GetDirectoryName(kept))
                throw new IOException("Refused.");
        };
        Preferences.SetInt("Level", 3);
        Preferences.SetString(StuckKey, LongText);

        Assert.False(App.Save());
        // Saved twice to show that a lasting failure is told again each time, which is why two
        // failures are expected below.
        Assert.False(App.Save());
        run.ExpectError("Could not save");
        Assert.Equal((2, "kept"), (failures, File.ReadAllText(kept)));
        // Level could have been written without trouble, but there is no preferences.json either:
        // one blocked target holds back the whole save.
        Assert.Equal([Stuck], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));

        // Once it is gone, the next save writes all that the game holds.
        SaveSteps.BeforeEach = null;
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
        Assert.True(App.Save());
        run.KillAndRelaunch();
        Assert.Equal((3, LongText), (Preferences.GetInt("Level"), Preferences.GetString(StuckKey)));
    }

    [LinuxTheory]
    [InlineData("a directory that can't be moved")]
    [InlineData("a link")]
    [InlineData("a file that can't be cleared")]
    public void Something_that_the_game_did_not_write_at_a_name_that_the_last_version_wrote_beside_costs_the_save_nothing(string planted)
    {
        var beside = Path.Combine(run.Folder, Stuck + ".tmp");
        // Holds the path of the text to check afterwards: inside the directory, at the far end of
        // the link, or the planted file itself.
        var kept = planted switch
        {
            "a directory that can't be moved" => Directory.CreateDirectory(beside).FullName + "/kept",
            "a link" => Path.Combine(run.Folder, "elsewhere"),
            _ => beside,
        };
        File.WriteAllText(kept, planted);
        if (planted == "a link")
            File.CreateSymbolicLink(beside, kept);

        // The folder refuses to delete it, as it does an immutable file.
        SaveSteps.BeforeEach = (step, path) =>
        {
            if (step == SaveStep.Delete && path == beside)
                throw new IOException("Refused.");
        };

        Preferences.SetInt("Level", 3);
        Preferences.SetString(StuckKey, LongText);
        Assert.True(App.Save());
        Preferences.SetString(StuckKey, LongText + "!");
        // The first save creates stuck.preference and the second replaces it, so both ways of
        // writing are tried next to the planted entry.
        Assert.True(App.Save());
        SaveSteps.BeforeEach = null;
        Assert.Empty(run.Warnings);
        // Read through the path chosen above, so for a link this shows that its target was not
        // written over.
        Assert.Equal(planted, File.ReadAllText(kept));

        run.KillAndRelaunch();
        Assert.Equal((3, LongText + "!"), (Preferences.GetInt("Level"), Preferences.GetString(StuckKey)));
    }

    [LinuxTheory]
    [InlineData("too large")]
    [InlineData("a directory")]
    [InlineData("a pipe")]
    [InlineData("not ended")]
    [InlineData("naming the lock")]
    [InlineData("naming the log")]
    [InlineData("naming a cache")]
    public void A_journal_that_this_game_did_not_write_whole_is_set_aside_and_its_save_dropped(string journal)
    {
        Write(new() { [A] = "old a" });
        string[] others = ["spindle.lock", "spindle.log", "VideoCache"];
        run.Relaunch(() =>
        {
            // Gives the planted journal a new a that it could move. If any part of the journal
            // were carried out, a would read "new a".
            File.WriteAllText(Path.Combine(run.Folder, A + ".tmp"), "new a");
            Array.ForEach(others[..2], name => File.WriteAllText(Path.Combine(run.Folder, name), name));
            Directory.CreateDirectory(Path.Combine(run.Folder, others[2]));
            Plant(Path.Combine(run.Folder, Journal), journal);
        });

        Assert.Equal("old a", Read(A));
        Assert.True(DataFolder.Exists(Path.Combine(run.Folder, Journal + ".unreadable")), journal);
        // Three of the journals order the lock, the log or the cache to be deleted, so all three
        // must outlive the start.
        Assert.All(others, name => Assert.True(DataFolder.Exists(Path.Combine(run.Folder, name)), name));
        Write(new() { [A] = "newer a", [B] = "new b" });
        Assert.Equal(("newer a", "new b"), (Read(A), Read(B)));
    }

    [LinuxTheory]
    [InlineData("a link", A)]
    [InlineData("a pipe", A)]
    [InlineData("an empty file", A)]
    [InlineData("garbage", A)]
    [InlineData("a link", "preferences.json")]
    [InlineData("an empty file", "preferences.json")]
    [InlineData("garbage", "preferences.json")]
    [InlineData("another program's JSON", "preferences.json")]
    public void Finishing_a_save_moves_only_a_file_that_reads_as_one_of_its_kind(string planted, string name)
    {
        // Not saved by hand: the relaunch has to write preferences.json before its action runs,
        // since the action may copy that file.
        Preferences.SetInt("Level", 16);
        Write(new() { [A] = "old a" });
        run.Relaunch(() =>
        {
            // The file that isn't under test gets a good copy of itself beside it. With a planted
            // a.preference.tmp, preferences.json.tmp is a true copy, and the journal names both.
            var other = name == A ? "preferences.json" : A;
            File.Copy(Path.Combine(run.Folder, other), Path.Combine(run.Folder, other + ".tmp"));
            Plant(Path.Combine(run.Folder, name + ".tmp"), planted);
            File.WriteAllText(Path.Combine(run.Folder, Journal), $"write {A}\nwrite preferences.json\nend\n");
        });

        Assert.Equal(("old a", 16), (Read(A), Preferences.GetInt("Level")));
        Assert.True(DataFolder.Exists(Path.Combine(run.Folder, name + ".tmp.unreadable")));
        // The good copy was moved into place and the planted one renamed to .tmp.unreadable, so
        // nothing that ends in .tmp is left.
        Assert.Empty(Directory.GetFileSystemEntries(run.Folder, "*.tmp"));
    }

    [LinuxTheory]
    [InlineData("notes.tmp", false)]
    [InlineData("build.tmp", true)]
    [InlineData("a.tmp", false)]
    [InlineData("preferences.json.bak.tmp", false)]
    [InlineData("spindle.lock", false)]
    public void A_save_and_a_start_touch_nothing_that_the_game_did_not_write(string name, bool isDirectory)
    {
        var path = Path.Combine(run.Folder, name);
        var kept = isDirectory ? Directory.CreateDirectory(path).FullName + "/kept" : path;
        File.WriteAllText(kept, name);
        Write(new() { [A] = "new a", [B] = "new b" });
        run.Relaunch();
        Write(new() { [A] = "newer a", [B] = "newer b" });

        Assert.Equal(name, File.ReadAllText(kept));
        // A name that isn't one of the game's files is refused when it is staged, before TryCommit
        // could touch the folder.
        Assert.Throws<ArgumentException>(() => new SaveCommit().Write(name, []));
        Assert.Throws<ArgumentException>(() => new SaveCommit().Delete(name));
    }

    [LinuxTheory]
    [InlineData("a link as the file beside", A + ".tmp")]
    [InlineData("a link in place of the file", A)]
    [InlineData("a directory as the file beside", A + ".tmp")]
    [InlineData("a directory in place of the file", A)]
    [InlineData("a pipe in place of the file", A)]
    public void A_save_writes_through_nothing_that_was_planted_in_the_folder(string planted, string name)
    {
        // Lies in a temporary directory outside the run's folder, so a write that followed the
        // link would change a file that isn't the game's. The test deletes it itself at the end.
        var outside = Path.Combine(Directory.CreateTempSubdirectory("spindle-outside-").FullName, "precious");
        File.WriteAllText(outside, "precious");
        var path = Path.Combine(run.Folder, name);
        if (planted.StartsWith("a link"))
            File.CreateSymbolicLink(path, outside);
        else if (planted.StartsWith("a directory"))
            File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept", "kept");
        else
            Process.Start("mkfifo", path).WaitForExit();

        // Reading first, as a start does, must not hang on a pipe.
        Assert.Null(Read(A));
        Write(new() { [A] = "new a", [B] = "new b" });

        Assert.Equal(("precious", "new a", "new b"), (File.ReadAllText(outside), Read(A), Read(B)));

        // What stands beside is left as it is; what stood in the file's place is set aside.
        Assert.Equal(name.EndsWith(".tmp") ? [name] : [], Directory.GetFileSystemEntries(run.Folder, "*.tmp").Select(Path.GetFileName));
        // A directory beside the file must still be where it was planted, while one in the file's
        // place must have become the single *.unreadable directory, with its content intact in
        // both cases.
        if (planted.StartsWith("a directory"))
            Assert.Equal("kept", File.ReadAllText((name.EndsWith(".tmp") ? path : Assert.Single(Directory.GetDirectories(run.Folder, "*.unreadable"))) + "/kept"));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void A_save_that_can_not_be_written_leaves_no_file_half_done_and_is_told_once()
    {
        Write(new() { [A] = "old a" });
        var failures = 0;
        App.SaveFailed += () => failures++;
        Preferences.SetInt("Level", 3);

        // A file where the folder was, which no one can write into, root included.
        Directory.Move(run.Folder, run.Folder + ".away");
        File.WriteAllText(run.Folder, "");
        // The folder is put back right after this call and before the checks, so that they look at
        // the real folder.
        Preferences.Save();
        File.Delete(run.Folder);
        Directory.Move(run.Folder + ".away", run.Folder);

        run.ExpectError("Could not save");
        Assert.Equal(1, failures);
        // Counts lines that mention saving in any letter case, so a second message in other words
        // would fail this too.
        Assert.Single(run.Lines, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
        Assert.Equal([A], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));

        // What could not be kept is still in memory, for the next save.
        run.Relaunch();
        // The relaunch before this is not a kill, so the game can still save what it holds in
        // memory, and 3 comes back.
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    /// <summary>Puts an entry of a kind at a path: a journal that this game did not write, or what is not a save.</summary>
    private static void Plant(string path, string what)
    {
        switch (what)
        {
            case "too large":
                // SetLength gives the file 3 GiB without writing content. That is more than one
                // byte array can hold, so reading it whole can't work.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "a directory":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                // Waits for mkfifo to end, so that the pipe exists before anything looks for it.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link":
                // Points at preferences.json in the same folder, so the entry has to be turned
                // down for being a link and not for leading nowhere.
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "preferences.json"));
                break;
            case "an empty file":
                File.WriteAllBytes(path, []);
                break;
            case "garbage":
                File.WriteAllBytes(path, [0xff, 0xfe, (byte)'{', 0x80]);
                break;
            case "another program's JSON":
                // Valid JSON, so parsing alone doesn't show that it isn't a save of this game.
                File.WriteAllText(path, """{ "theme": "dark" }""");
                break;
            default:
                // Each text starts with a valid write of a, so a reader that acted line by line
                // would move a before it met the bad line or the missing end.
                File.WriteAllText(path, what switch
                {
                    "not ended" => $"write {A}\n",
                    "naming the lock" => $"write {A}\ndelete spindle.lock\nend\n",
                    "naming the log" => $"write {A}\ndelete spindle.log\nend\n",
                    _ => $"write {A}\ndelete VideoCache\nend\n",
                });
                break;
        }
    }

    /// <summary>
    /// Null stands for a file that DataFolder gives no bytes for, which is how the tests check that
    /// a deleted file is gone.
    /// </summary>
    private static string? Read(string name) => DataFolder.Read(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Asserts that the save landed, so a test that uses it for its starting files stops there if
    /// they weren't written. Tests that expect a refusal call Commit and look at the outcome.
    /// </summary>
    private static void Write(Dictionary<string, string> files) => Assert.Equal(new SaveResult(SaveOutcome.Landed), Commit(files));

    private static SaveResult Commit(Dictionary<string, string> files)
    {
        var commit = new SaveCommit();
        foreach (var (name, text) in files)
            commit.Write(name, System.Text.Encoding.UTF8.GetBytes(text));
        return commit.TryCommit();
    }

    /// <summary>What a save keeps beside its files until it is made, its journal and plan included.</summary>
    private string[] Beside() =>
        [.. Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName).Where(name => name!.EndsWith(".tmp") || name.EndsWith(".old") || name.StartsWith("saving."))!];

    /// <summary>
    /// Derives straight from Exception and not from IOException, so handling meant for a folder's
    /// refusal doesn't catch it and no clean-up for a refusal runs, as in a real kill.
    /// </summary>
    private sealed class Killed : Exception;
}
