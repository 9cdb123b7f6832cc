using System.Diagnostics;

namespace Spindle.Tests;

public sealed class SaveCommitTests : IDisposable
{
    private const string Journal = "saving.journal";

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Each moment of a save of two files, as a kill leaves the folder, and whether the save had been committed.</summary>
    public static TheoryData<string, string[], bool> Kills => new()
    {
        { "writing beside", ["a.tmp", "b.tmp"], false },
        { "writing the journal", ["a.tmp", "b.tmp", Journal + ".tmp"], false },
        { "journal in place", ["a.tmp", "b.tmp", Journal], true },
        { "moving", ["a", "b.tmp", Journal], true },
        { "clearing the journal", ["a", "b", Journal], true },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_save_cut_short_at_any_moment_is_found_whole_or_not_at_all(string moment, string[] left, bool committed)
    {
        Write(new() { ["a"] = "old a", ["b"] = "old b" });

        run.Relaunch(() =>
        {
            foreach (var entry in left)
            {
                var text = entry.StartsWith(Journal) ? "write a\nwrite b\nend\n"[..(entry == Journal ? ^0 : ^4)]
                    : "new " + entry[..1];
                File.WriteAllText(Path.Combine(run.Folder, entry), text);
            }
        });

        var expected = committed ? new[] { "new a", "new b" } : ["old a", "old b"];
        Assert.True(expected.SequenceEqual([Read("a"), Read("b")]), $"{moment}: {Read("a")}, {Read("b")}");
        Assert.Equal(["a", "b", "preferences.json"], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName).Order());
    }

    [LinuxTheory]
    [InlineData("a link as the file beside", "a.tmp")]
    [InlineData("a link in place of the file", "a")]
    [InlineData("a directory as the file beside", "a.tmp")]
    [InlineData("a directory in place of the file", "a")]
    [InlineData("a pipe in place of the file", "a")]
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
        Assert.Null(Read("a"));
        Write(new() { ["a"] = "new a", ["b"] = "new b" });

        Assert.Equal(("precious", "new a", "new b"), (File.ReadAllText(outside), Read("a"), Read("b")));
        Assert.Empty(Directory.GetFileSystemEntries(run.Folder, "*.tmp"));
        if (planted.StartsWith("a directory"))
            Assert.Equal("kept", File.ReadAllText(Assert.Single(Directory.GetDirectories(run.Folder, "*.unreadable")) + "/kept"));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void A_save_that_can_not_be_written_leaves_no_file_half_done_and_is_told_once()
    {
        Write(new() { ["a"] = "old a" });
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
        Assert.Equal(["a"], Directory.GetFileSystemEntries(run.Folder).Select(Path.GetFileName));

        // What could not be kept is still in memory, for the next save.
        run.Relaunch();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    private static string? Read(string name) => DataFolder.Read(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    private static void Write(Dictionary<string, string> files)
    {
        var commit = new SaveCommit();
        foreach (var (name, text) in files)
            commit.Write(name, System.Text.Encoding.UTF8.GetBytes(text));
        Assert.Null(commit.TryCommit());
    }
}
