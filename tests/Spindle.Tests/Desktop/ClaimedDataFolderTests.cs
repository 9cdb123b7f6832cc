using System.Diagnostics;
using Spindle.Desktop;

namespace Spindle.Tests;

public sealed class ClaimedDataFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spindle-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("spindle-outside-");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [LinuxTheory]
    [InlineData("spindle.log", "link")]
    [InlineData("spindle.lock", "link")]
    [InlineData("spindle.log", "folder")]
    [InlineData("spindle.lock", "folder")]
    [InlineData("spindle.lock", "pipe")]
    public void What_stands_in_the_place_of_the_games_own_files_is_set_aside_and_never_written_through(string name, string kind)
    {
        string victim = Path.Combine(outside.FullName, "victim.txt"), planted = Path.Combine(folder.FullName, name);
        File.WriteAllText(victim, "precious");
        string what = Plant(kind, planted, victim);

        using (var claim = new ClaimedDataFolder(folder.FullName))
        {
            claim.WriteLog(LogLevel.Info, "Played.");
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        Assert.Equal(["precious"], outside.EnumerateFiles().Select(file => File.ReadAllText(file.FullName)));
        string aside = planted + DataFolder.SetAsideSuffix;
        Assert.True(kind == "folder" ? Directory.Exists(Path.Combine(aside, "kept")) : File.Exists(aside));
        Assert.Collection(
            Log(),
            line => Assert.EndsWith($"{planted} was {what}; it has been set aside as {name}{DataFolder.SetAsideSuffix}.", line),
            line => Assert.EndsWith("Played.", line));

        new ClaimedDataFolder(folder.FullName).Dispose();
        Assert.Empty(Log());
    }

    [LinuxTheory]
    [InlineData("kept")]
    [InlineData("deleted")]
    [InlineData("deleted and made anew")]
    [InlineData("replaced by a folder")]
    public void A_second_claim_is_refused_whatever_becomes_of_the_lock_file_and_the_first_frees_the_folder(string fate)
    {
        string lockFile = Path.Combine(folder.FullName, "spindle.lock");
        using (new ClaimedDataFolder(folder.FullName))
        {
            if (fate != "kept")
                File.Delete(lockFile);
            if (fate == "deleted and made anew")
                File.WriteAllText(lockFile, "");
            if (fate == "replaced by a folder")
                Directory.CreateDirectory(lockFile);

            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        new ClaimedDataFolder(folder.FullName).Dispose();
    }

    [LinuxTheory]
    [InlineData("kept", false, true)]
    [InlineData("deleted", false, true)]
    [InlineData("deleted and taken by another copy", true, true)]
    [InlineData("deleted and taken by another copy that has quit since", true, false)]
    [InlineData("replaced by a folder of the player's", true, false)]
    public void A_folder_that_was_deleted_is_taken_again_before_a_save_and_one_in_its_place_is_left_alone(
        string fate, bool isRefused, bool isHeld)
    {
        string path = folder.FullName, saved = Path.Combine(path, "1.ormidasave");
        ClaimedDataFolder? other = null;
        using var claim = new ClaimedDataFolder(path);
        if (fate != "kept")
            Directory.Delete(path, recursive: true);
        if (fate.Contains("another copy"))
            other = new ClaimedDataFolder(path);
        if (fate.EndsWith("has quit since"))
            other!.Dispose();
        if (fate.Contains("folder of the player's"))
            Directory.CreateDirectory(path);

        if (isRefused)
        {
            File.WriteAllText(saved, "theirs");
            Assert.Throws<IOException>(claim.Reclaim);
            Assert.Equal("theirs", File.ReadAllText(saved));
        }
        else
        {
            claim.Reclaim();
        }

        if (isHeld)
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(path)).Message);
        else
            new ClaimedDataFolder(path).Dispose();

        other?.Dispose();
    }

    [LinuxTheory]
    [InlineData("a socket")]
    [InlineData("a file that its owner alone may open")]
    public void A_lock_file_that_the_player_can_not_open_is_replaced(string what)
    {
        string lockFile = Path.Combine(folder.FullName, "spindle.lock");
        if (what == "a socket")
        {
            // Moved, since the socket deletes its own name when it closes.
            using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, 0);
            socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(lockFile + ".socket"));
            File.Move(lockFile + ".socket", lockFile);
        }
        else if (OperatingSystem.IsLinux())
        {
            // Root opens it anyway; a player who is not can't, as one that a run under sudo left.
            File.WriteAllText(lockFile, "");
            File.SetUnixFileMode(lockFile, UnixFileMode.None);
        }

        using (new ClaimedDataFolder(folder.FullName))
        {
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        Assert.True(File.Exists(lockFile));
        if (what == "a socket" || Environment.UserName != "root")
            Assert.EndsWith($"{lockFile} could not be opened; it has been replaced.", Log()[0]);
    }

    /// <returns>What the game should call it.</returns>
    private static string Plant(string kind, string path, string target)
    {
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(path, target);
                return $"a link to {target}";
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "kept"));
                return "a folder";
            default:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                return "not a plain file";
        }
    }

    private string[] Log() => File.ReadAllLines(Path.Combine(folder.FullName, ClaimedDataFolder.LogName));
}
