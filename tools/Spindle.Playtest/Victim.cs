using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Spindle.Playtest;

/// <summary>The process that <see cref="Kills"/> kills. It gets the same command line, and its orders in the environment.</summary>
internal static class Victim
{
    private const string FolderVariable = "SPINDLE_VICTIM_FOLDER";
    private const string SeedVariable = "SPINDLE_VICTIM_SEED";

    /// <summary>Where and how to play, if this process is a victim.</summary>
    public static (string Folder, int Seed)? Orders => Environment.GetEnvironmentVariable(FolderVariable) is { } folder
        ? (folder, int.Parse(Environment.GetEnvironmentVariable(SeedVariable)!))
        : null;

    public static ProcessStartInfo Starting(string[] commandLine, string folder, int seed)
    {
        var start = Programs.Starting(typeof(Victim).Assembly, commandLine);
        start.Environment[FolderVariable] = folder;
        start.Environment[SeedVariable] = seed.ToString();
        return start;
    }

    /// <summary>Tells its progress at every start menu, where all of it should be on the disk. It never spends.</summary>
    [DoesNotReturn]
    public static void PlayUntilKilled(TestSetup setup, (string Folder, int Seed) orders)
    {
        var game = TestGame.Start(setup with { DataFolder = orders.Folder, Seed = orders.Seed });
        while (true)
        {
            Console.WriteLine(Progress.Now.ToLine());
            game.Player.PlayLevel();
        }
    }
}
