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
    [InlineData("spindle.probe", "link")]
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
