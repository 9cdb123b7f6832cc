using System.Diagnostics;

namespace Spindle.Tests;

public sealed class SaveCommitTests : IDisposable
{
    private const string Journal = "saving.journal";
    private const string A = "a.preference";
    private const string B = "b.preference";
    private const string C = "c.preference";

    /// <summary>A save file's name so long that neither it nor the entry beside it can be set aside under a longer one.</summary>
    private static readonly string Stuck = new string('s', 234) + ".preference";

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Each moment of a save of two files, as a kill leaves the folder, and whether the save had been committed.</summary>
    public static TheoryData<string, string[], bool> Kills => new()
    {
        { "writing beside", [A + ".tmp", B + ".tmp"], false },
        { "writing the journal", [A + ".tmp", B + ".tmp", Journal + ".tmp"], false },
        { "journal in place", [A + ".tmp", B + ".tmp", Journal], true },
        { "moving", [A, B + ".tmp", Journal], true },
        { "clearing the journal", [A, B, Journal], true },
    };

    /// <summary>Each step of a save that writes two files and deletes a third, and whether the save is made once it is past.</summary>
    public static TheoryData<int, string, bool> Steps => new()
    {
        { 1, "a written beside", false },
        { 2, "b written beside", false },
        { 3, "the journal written beside", false },
        { 4, "the journal in place", true },
        { 5, "the folder flushed", true },
        { 6, "a moved", true },
        { 7, "b moved", true },
        { 8, "c deleted", true },
        { 9, "the folder flushed after the moves", true },
        { 10, "the journal deleted", true },
        { 11, "the folder flushed at the end", true },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_save_cut_short_at_any_moment_is_found_whole_or_not_at_all(string moment, string[] left, bool committed)
    {
        Write(new() { [A] = "old a", [B] = "old b" });

        run.Relaunch(() =>
        {
            foreach (var entry in left)
            {
                var text = entry.StartsWith(Journal) ? $"write {A}\nwrite {B}\nend\n"[..(entry == Journal ? ^0 : ^4)]
                    : "new " + entry[..1];
                File.WriteAllText(Path.Combine(run.Folder, entry), text);
            }
        });

        var expected = committed ? new[] { "new a", "new b" } : ["old a", "old b"];
        Assert.True(expected.SequenceEqual([Read(A), Read(B)]), $"{moment}: {Read(A)}, {Read(B)}");
        Assert.Equal([A, B, "preferences.json"], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_save_killed_after_any_of_its_steps_is_found_whole_or_not_at_all(int step, string after, bool made)
    {
        Write(new() { [A] = "old a", [B] = "old b", [C] = "old c" });
        var commit = new SaveCommit();
        commit.Write(A, "new a"u8.ToArray());
        commit.Write(B, "new b"u8.ToArray());
        commit.Delete(C);

        var steps = 0;
        SaveCommit.AfterEachStep = () =>
        {
            if (++steps == step)
                throw new Killed();
        };
        try
        {
            Assert.Throws<Killed>(() => commit.TryCommit());
        }
        finally
        {
            SaveCommit.AfterEachStep = null;
        }

        run.KillAndRelaunch();
        (string?, string?, string?) expected = made ? ("new a", "new b", null) : ("old a", "old b", "old c");
        Assert.True(expected == (Read(A), Read(B), Read(C)), $"Killed after {after}: {(Read(A), Read(B), Read(C))}");
        Assert.DoesNotContain(Directory.GetFileSystemEntries(run.Folder), entry => entry.EndsWith(".tmp") || entry.EndsWith(Journal));
    }

    [Fact]
    public void A_save_finishes_one_that_was_cut_short_before_it_looks_at_what_is_on_disk()
    {
        Write(new() { [A] = "old a", [B] = "old b" });

        // A save of this run that stopped in its moves, and a later one that holds what the disk holds now.
        File.WriteAllText(Path.Combine(run.Folder, A + ".tmp"), "new a");
        File.WriteAllText(Path.Combine(run.Folder, B + ".tmp"), "new b");
        File.WriteAllText(Path.Combine(run.Folder, Journal), $"write {A}\nwrite {B}\nend\n");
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
        for (var other = 0; other < others; other++)
            commit.Write($"{other}{new string('k', nameLength)}.preference", "x"u8.ToArray());

        Assert.True(commit.TryCommit() is not null, failure);
        Assert.Equal([A], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));
        Assert.Equal("old a", Read(A));
    }

    [LinuxTheory]
    [InlineData("a directory that can't be moved in place of the file", "")]
    [InlineData("a directory that can't be moved beside the file", ".tmp")]
    public void A_file_that_the_folder_can_not_take_costs_that_file_only_and_is_told_of_once(string planted, string beside)
    {
        var kept = Directory.CreateDirectory(Path.Combine(run.Folder, Stuck + beside)).FullName + "/kept";
        File.WriteAllText(kept, planted);

        Write(new() { [Stuck] = "new", [A] = "new a" });
        Write(new() { [Stuck] = "newer", [A] = "newer a", [B] = "new b" });

        // Nor does a save of that file alone tell the player that nothing can be saved.
        Write(new() { [Stuck] = "newest" });

        Assert.Equal(("newer a", "new b", planted), (Read(A), Read(B), File.ReadAllText(kept)));
        Assert.Single(run.Lines, line => line.StartsWith(Stuck + " can't be saved"));
        run.ExpectError(Stuck);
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
            File.WriteAllText(Path.Combine(run.Folder, A + ".tmp"), "new a");
            Array.ForEach(others[..2], name => File.WriteAllText(Path.Combine(run.Folder, name), name));
            Directory.CreateDirectory(Path.Combine(run.Folder, others[2]));
            Plant(Path.Combine(run.Folder, Journal), journal);
        });

        Assert.Equal("old a", Read(A));
        Assert.True(DataFolder.Exists(Path.Combine(run.Folder, Journal + ".unreadable")), journal);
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
        Preferences.SetInt("Level", 16);
        Write(new() { [A] = "old a" });
        run.Relaunch(() =>
        {
            var other = name == A ? "preferences.json" : A;
            File.Copy(Path.Combine(run.Folder, other), Path.Combine(run.Folder, other + ".tmp"));
            Plant(Path.Combine(run.Folder, name + ".tmp"), planted);
            File.WriteAllText(Path.Combine(run.Folder, Journal), $"write {A}\nwrite preferences.json\nend\n");
        });

        Assert.Equal(("old a", 16), (Read(A), Preferences.GetInt("Level")));
        Assert.True(DataFolder.Exists(Path.Combine(run.Folder, name + ".tmp.unreadable")));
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
        Assert.Empty(Directory.GetFileSystemEntries(run.Folder, "*.tmp"));
        if (planted.StartsWith("a directory"))
            Assert.Equal("kept", File.ReadAllText(Assert.Single(Directory.GetDirectories(run.Folder, "*.unreadable")) + "/kept"));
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
        Preferences.Save();
        File.Delete(run.Folder);
        Directory.Move(run.Folder + ".away", run.Folder);

        run.ExpectError("Could not save");
        Assert.Equal(1, failures);
        Assert.Single(run.Lines, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
        Assert.Equal([A], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));

        // What could not be kept is still in memory, for the next save.
        run.Relaunch();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    /// <summary>Puts an entry of a kind at a path: a journal that this game did not write, or what is not a save.</summary>
    private static void Plant(string path, string what)
    {
        switch (what)
        {
            case "too large":
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "a directory":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "preferences.json"));
                break;
            case "an empty file":
                File.WriteAllBytes(path, []);
                break;
            case "garbage":
                File.WriteAllBytes(path, [0xff, 0xfe, (byte)'{', 0x80]);
                break;
            case "another program's JSON":
                File.WriteAllText(path, """{ "theme": "dark" }""");
                break;
            default:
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

    private static string? Read(string name) => DataFolder.Read(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    private static void Write(Dictionary<string, string> files)
    {
        var commit = new SaveCommit();
        foreach (var (name, text) in files)
            commit.Write(name, System.Text.Encoding.UTF8.GetBytes(text));
        Assert.Null(commit.TryCommit());
    }

    private sealed class Killed : Exception;
}
