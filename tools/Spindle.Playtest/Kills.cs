using System.Diagnostics;

namespace Spindle.Playtest;

/// <summary>Pulls the plug on a playing process again and again, and checks what each time leaves in the data folder.</summary>
internal static class Kills
{
    private const int LongestLifeMs = 1500;

    /// <summary>Longer than this without a save, and the victim is killed anyway.</summary>
    private const int LongestAmbushMs = 5000;

    public static void Play(TestSetup setup, string[] commandLine, int times, Report report)
    {
        var temporary = setup.DataFolder is null ? Directory.CreateTempSubdirectory("spindle-") : null;
        var folder = setup.DataFolder ?? temporary!.FullName;
        var random = new Random(setup.Seed);
        var (badSaves, whileSaving) = (0, 0);
        for (var round = 1; round <= times; round++)
        {
            var secured = KillOne(commandLine, folder, random, ambush: round % 3 != 0);
            whileSaving += Unfinished(folder).Any() ? 1 : 0;

            var isSound = report.Play($"kill {round}", () => TestGame.Start(setup with { DataFolder = folder }), game =>
            {
                if (Directory.GetFiles(folder, "*" + DataFolder.SetAsideSuffix + "*", SearchOption.AllDirectories) is [var broken, ..])
                    throw new PlaytestFailure($"{broken} was not whole.");
                if (secured is null)
                    throw new PlaytestFailure("The process never reached the start menu.");
                if (Progress.Now is var found && !found.Includes(secured))
                    throw new PlaytestFailure($"The save went back from {secured} to {found}.");
            });
            badSaves += isSound ? 0 : 1;

            // Left lying, these would spring the next ambush.
            Unfinished(folder).ToList().ForEach(File.Delete);
        }

        temporary?.Delete(recursive: true);
        report.Print("kills_while_saving", whileSaving);
        report.Print("bad_saves", badSaves, passes: badSaves == 0);
    }

    /// <param name="ambush">Whether to wait, after a random time, until a file is being written.</param>
    /// <returns>What the victim had at its last start menu.</returns>
    private static Progress? KillOne(string[] commandLine, string folder, Random random, bool ambush)
    {
        using var victim = Process.Start(Victim.Starting(commandLine, folder, random.Next()))!;
        var first = victim.StandardOutput.ReadLine();
        victim.WaitForExit(random.Next(LongestLifeMs));
        if (ambush)
            System.Threading.SpinWait.SpinUntil(() => Unfinished(folder).Any(), LongestAmbushMs);

        victim.Kill();
        victim.WaitForExit();

        // Whatever follows the last line break was cut short.
        var last = victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault() ?? first;
        return last is null ? null : Progress.Parse(last);
    }

    private static IEnumerable<string> Unfinished(string folder) => Directory.EnumerateFiles(folder, "*" + DataFolder.UnfinishedSuffix);
}
