/*
 * Tests how ClaimedDataFolder and LockFile share out a data folder: which start is refused, what a
 * claim replaces or sets aside, and what Reclaim does when the lock file or the folder has changed
 * during a run. xUnit makes a new instance for each case, so each gets its own temporary folders
 * and its own sleeping process to play another copy. Claim, GoneClaim and StartOf build lock file
 * text from /proc. A test plants something in the folder, makes a claim, and then reads back the
 * lock file, the log and the folder's entries.
 */
using System.Diagnostics;
using Spindle.Desktop;

namespace Spindle.Tests;

public sealed class ClaimedDataFolderTests : IDisposable
{
    /// <summary>
    /// The second folder holds what planted links point to, so that a write through a link would
    /// show there.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spindle-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("spindle-outside-");

    // A copy on a mirror of the folder, as far as this side can see it: a process that runs, whose file locks don't reach here.
    private readonly Process other = Process.Start("sleep", ["60"]);

    private string LockPath => Path.Combine(folder.FullName, LockFile.Name);

    public void Dispose()
    {
        // Disposing a Process doesn't end it, so it is killed first rather than left to sleep out
        // its minute.
        other.Kill();
        other.Dispose();
        // Deleting a folder that is gone throws, so a test that removes it must leave one in its
        // place.
        folder.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [LinuxTheory]
    [InlineData("a live other copy", false)]
    [InlineData("a copy whose process has gone", true)]
    [InlineData("a process that started later under the same number", true)]
    [InlineData("a copy of another boot", true)]
    [InlineData("nothing, as an older copy left it", true)]
    [InlineData("words of the player's", true)]
    [InlineData("a claim cut short", true)]
    [InlineData("a claim with more after it", true)]
    public void A_start_is_refused_by_a_live_copy_named_in_the_lock_file_and_takes_the_place_of_anything_else(string found, bool isTaken)
    {
        // All but one of the texts differ from a live claim in a single respect: process, start,
        // boot or form. The last line of a claim is 39 characters long (6 for the word and space,
        // 32 digits, a newline), so cutting 40 also takes the newline before it.
        string planted = found switch
        {
            "a live other copy" => Claim(other.Id),
            "a copy whose process has gone" => GoneClaim(),
            "a process that started later under the same number" => Claim(other.Id, started: StartOf(other.Id) - 1),
            "a copy of another boot" => Claim(other.Id, boot: Guid.NewGuid().ToString()),
            "nothing, as an older copy left it" => "",
            "words of the player's" => "mine, keep out\n",
            "a claim cut short" => Claim(other.Id)[..^40],
            _ => Claim(other.Id) + "boot again\n",
        };
        File.WriteAllText(LockPath, planted);

        if (isTaken)
        {
            // The newlines on both sides keep process 12 from matching 123. The file is read while
            // the claim is held.
            using (new ClaimedDataFolder(folder.FullName))
                Assert.Contains($"\nprocess {Environment.ProcessId}\n", File.ReadAllText(LockPath));
            // Replacing a dead or unreadable claim is not worth a log line. The log must exist all
            // the same, or reading it would throw.
            Assert.Empty(Log());
        }
        else
        {
            var refusal = Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName));
            Assert.Equal($"Another copy of the game is already using {folder.FullName} (process {other.Id}).", refusal.Message);
            // A refused start leaves the holder's claim as it was.
            Assert.Equal(planted, File.ReadAllText(LockPath));
        }

        // A claim leaves the lock file and the log behind; a refused start adds no log. In ordinal
        // order spindle.lock comes before spindle.log.
        Assert.Equal([LockFile.Name, .. isTaken ? [ClaimedDataFolder.LogName] : Array.Empty<string>()], Entries());
    }

    [LinuxTheory]
    [InlineData("named by a live other copy", true)]
    [InlineData("named by a copy that has quit since", true)]
    [InlineData("deleted", false)]
    [InlineData("overwritten with words of the player's", false)]
    [InlineData("replaced by a folder", false)]
    public void A_copy_whose_lock_another_has_taken_fails_its_saves_for_the_rest_of_the_run(string fate, bool isLost)
    {
        using var claim = new ClaimedDataFolder(folder.FullName);
        // With nothing changed, taking the folder again has to succeed.
        claim.Reclaim();
        string saved = Path.Combine(folder.FullName, "1.ormidasave");
        File.WriteAllText(saved, "theirs");
        File.Delete(LockPath);
        // A claim by a copy that has quit counts as much as a live one, because that copy may have
        // saved in the meantime.
        if (fate.StartsWith("named", StringComparison.Ordinal))
            File.WriteAllText(LockPath, fate.EndsWith("quit since", StringComparison.Ordinal) ? GoneClaim() : Claim(other.Id));
        if (fate.StartsWith("overwritten", StringComparison.Ordinal))
            File.WriteAllText(LockPath, "mine, keep out");
        if (fate.StartsWith("replaced", StringComparison.Ordinal))
            Directory.CreateDirectory(LockPath);
        // A missing file and a folder both give an empty text here.
        string before = File.Exists(LockPath) ? File.ReadAllText(LockPath) : "";

        if (isLost)
        {
            Assert.Contains("Another copy of the game (process", Assert.Throws<IOException>(claim.Reclaim).Message);
            Assert.Equal(before, File.ReadAllText(LockPath));

            // Even once the other copy's claim is gone, since what it saved may be there.
            File.Delete(LockPath);
            Assert.Throws<IOException>(claim.Reclaim);
        }
        else
        {
            // No other copy is named here, so the claim is written again and the run goes on.
            claim.Reclaim();
            Assert.Contains($"\nprocess {Environment.ProcessId}\n", File.ReadAllText(LockPath));
        }

        // Whatever the outcome, Reclaim leaves the save files alone.
        Assert.Equal("theirs", File.ReadAllText(saved));
    }

    [LinuxTheory]
    [InlineData("nothing", true)]
    [InlineData("a claim whose process has gone", true)]
    [InlineData("words of the player's", true)]
    [InlineData("nothing", false)]
    [InlineData("a claim whose process has gone", false)]
    [InlineData("words of the player's", false)]
    public void Of_claims_made_at_the_same_instant_exactly_one_takes_the_folder(string found, bool throughMirror)
    {
        const int Claimants = 8;
        // One round may miss a race that depends on timing, so it is run 25 times.
        for (int round = 0; round < 25; round++)
        {
            // The round number shifts the start in the claim, so that the rounds don't plant the
            // same one.
            if (found != "nothing")
                File.WriteAllText(LockPath, found == "words of the player's" ? "mine, keep out" : GoneClaim(round));
            using var start = new System.Threading.Barrier(Claimants);

            // Through a mirror only the lock file stands between them; on the folder itself, the system's locks too.
            var claims = Enumerable.Range(0, Claimants).Select(_ => Task.Run(() =>
            {
                // Holds each task until all eight have arrived, so that they claim together.
                start.SignalAndWait();
                try
                {
                    return throughMirror ? LockFile.Take(folder.FullName, []) : (IDisposable)new ClaimedDataFolder(folder.FullName);
                }
                catch (Exception refused) when (refused is FolderInUseException or StartupException)
                {
                    // Either kind of refusal must tell the player the same thing. Other exceptions
                    // aren't caught and come out through Result below.
                    Assert.StartsWith("Another copy of the game is already using", refused.Message);
                    return null;
                }
            })).ToArray();

            // Result waits for each task, so all eight are done before the winner is looked at.
            var taken = Assert.Single(claims, claim => claim.Result is not null).Result!;
            Assert.Contains($"\nprocess {Environment.ProcessId}\n", File.ReadAllText(LockPath));
            // Neither the winner nor the losers may leave a side file named after the lock file.
            Assert.DoesNotContain(Entries(), name => name.StartsWith(LockFile.Name + ".", StringComparison.Ordinal));
            taken.Dispose();
            // Clears the way for the next round, which in the "nothing" cases has to start without
            // a lock file.
            File.Delete(LockPath);
        }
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
        // Plant returns the words that the log should use for what it put there.
        string what = Plant(kind, planted, victim);

        using (var claim = new ClaimedDataFolder(folder.FullName))
        {
            claim.WriteLog(LogLevel.Info, "Played.");
            // The folder is held as usual after something was set aside.
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        // Compares the whole folder: the target keeps its text, and no new file was made beside
        // it.
        Assert.Equal(["precious"], outside.EnumerateFiles().Select(file => File.ReadAllText(file.FullName)));
        string aside = planted + DataFolder.SetAsideSuffix;
        // A folder must keep its contents when it is moved. For a link or a pipe File.Exists is
        // enough, as it is true for both here.
        Assert.True(kind == "folder" ? Directory.Exists(Path.Combine(aside, "kept")) : File.Exists(aside));
        Assert.Collection(
            Log(),
            line => Assert.EndsWith($"{planted} was {what}; it has been set aside as {name}{DataFolder.SetAsideSuffix}.", line),
            line => Assert.EndsWith("Played.", line));

        // A new claim begins a new log, so the two lines above are gone.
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
            // The later fates build on this: the name must be free before a new file or folder can
            // take it.
            if (fate != "kept")
                File.Delete(lockFile);
            if (fate == "deleted and made anew")
                File.WriteAllText(lockFile, "");
            if (fate == "replaced by a folder")
                Directory.CreateDirectory(lockFile);

            // The refusal can't rest on the lock file's text, which is missing or empty in some
            // cases. The folder itself is held too.
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        // Throws if the first claim's disposal left the folder held.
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
        // Must follow the deletion, since the first claim would refuse it otherwise.
        if (fate.Contains("another copy"))
            other = new ClaimedDataFolder(path);
        // Gives up the hold but leaves the new folder and its files in place.
        if (fate.EndsWith("has quit since"))
            other!.Dispose();
        if (fate.Contains("folder of the player's"))
            Directory.CreateDirectory(path);

        if (isRefused)
        {
            // Stands for a save by whoever has the new folder, which the first copy must not
            // overwrite.
            File.WriteAllText(saved, "theirs");
            Assert.Throws<IOException>(claim.Reclaim);
            Assert.Equal("theirs", File.ReadAllText(saved));
        }
        else
        {
            claim.Reclaim();
        }

        // Held means by anyone: the first claim where it kept or retook the folder, the other copy
        // where that still runs. Where nobody holds it, a new claim must succeed.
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
            // With no permission bits, opening fails for anyone but root.
            File.SetUnixFileMode(lockFile, UnixFileMode.None);
        }

        using (new ClaimedDataFolder(folder.FullName))
        {
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => new ClaimedDataFolder(folder.FullName)).Message);
        }

        Assert.True(File.Exists(lockFile));
        // Root can open the file despite its mode, so no replacement is logged then. A socket
        // can't be opened as a file by anyone.
        if (what == "a socket" || Environment.UserName != "root")
            Assert.EndsWith($"{lockFile} could not be opened; it has been replaced.", Log()[0]);
    }

    /// <summary>What a copy of the game writes in the lock file.</summary>
    private static string Claim(int process, long? started = null, string? boot = null) =>
        $"boot {boot ?? File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim()}\nprocess {process}\nstarted {started ?? StartOf(process)}\n" +
        $"claim {Guid.NewGuid():N}\n";

    /// <summary>The claim of a copy that was killed: each differs, for a process that ran and has gone.</summary>
    private static string GoneClaim(int seconds = 0)
    {
        // The start is read while the process still runs, because its /proc entry goes when it
        // ends. The argument is added to a count of clock ticks, just to make claims differ.
        using var gone = Process.Start("sleep", ["0.1"]);
        string claim = Claim(gone.Id, StartOf(gone.Id) + seconds);
        gone.WaitForExit();
        return claim;
    }

    private static long StartOf(int process)
    {
        string stat = File.ReadAllText($"/proc/{process}/stat");
        // The name in brackets may itself hold spaces or brackets, so the split starts after the
        // last one. From "123 (sleep) S 1 ..." it keeps "S 1 ...", which begins at the third
        // field, so index 19 is the 22nd, the start time.
        return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[19]);
    }

    /// <summary>
    /// Sorted by character code, as the file system lists entries in no fixed order.
    /// </summary>
    private string[] Entries() => [.. folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal)];

    /// <returns>What the game should call it.</returns>
    private static string Plant(string kind, string path, string target)
    {
        switch (kind)
        {
            case "link":
                File.CreateSymbolicLink(path, target);
                return $"a link to {target}";
            case "folder":
                // The inner folder shows later that the contents were moved along.
                Directory.CreateDirectory(Path.Combine(path, "kept"));
                return "a folder";
            default:
                // The pipe has to exist before the claim is made, hence the wait.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                return "not a plain file";
        }
    }

    private string[] Log() => File.ReadAllLines(Path.Combine(folder.FullName, ClaimedDataFolder.LogName));
}
