using System.Diagnostics;
using System.Threading;
using OrmidaPackages.Tech;
using Spindle.Content;
using Spindle.Painting;

namespace Spindle.Playtest;

/// <summary>
/// Pulls the plug on a playing process again and again, many times while it saves and at every save that follows a
/// purchase, and checks what each time leaves in the data folder: every file whole, and the files holding either the
/// last save or the one that was under way, never a mix of the two.
/// </summary>
internal static class Kills
{
    private const int LongestLifeMs = 1500;

    private const string JournalName = "saving.journal";

    private const string PlanName = "saving.plan";

    /// <summary>Longer than this without the moment that a round waits for, and the victim is killed anyway.</summary>
    private const int LongestAmbushMs = 8000;

    /// <summary>Longer than any save takes; a save that finds nothing changed puts no file in place.</summary>
    private const int FirstFileWithinMs = 200;

    /// <summary>Enough to buy a few things at once, a colour included, so that kills can be aimed at purchases from the first round on.</summary>
    private const double StartingMoney = 4 * ToolPanel.colorPrice;

    private enum Aim { AfterPurchase, WhileWriting, Anywhere }

    public static void Play(TestSetup setup, string[] commandLine, int times, Report report)
    {
        var temporary = setup.DataFolder is null ? Directory.CreateTempSubdirectory("spindle-") : null;
        var folder = setup.DataFolder ?? temporary!.FullName;
        if (temporary is not null)
            report.Play("money to spend", () => TestGame.Start(setup with { DataFolder = folder, Prepare = () => SavedItems.SpendingMoney(StartingMoney) }), _ => { });

        var random = new Random(setup.Seed);
        var (badSaves, splitSaves, whileSaving, afterPurchase, afterColor) = (0, 0, 0, 0, 0);
        for (var round = 1; round <= times; round++)
        {
            var aim = (Aim)(round % 3);
            var before = Holdings.InFolder(folder);
            if (before.Money < ToolPanel.colorPrice || !before.ColorsOnSale.Any())
                before = Restock(folder);
            var told = KillOne(commandLine, folder, random, aim);
            whileSaving += IsMidSave(folder) ? 1 : 0;
            afterPurchase += aim == Aim.AfterPurchase && told.WasAimed ? 1 : 0;
            afterColor += aim == Aim.AfterPurchase && told.WasAimed && told.LastPurchase == Victim.BoughtWord + Victim.ColorPurchase ? 1 : 0;

            var found = Holdings.InFolder(folder);
            if (!told.Allows(found, before))
            {
                splitSaves++;
                report.Fail($"kill {round}", $"The files hold {found}, which is neither the last save ({told.LastSaved ?? before}) "
                    + $"nor one under way ({(told.Underway.Count > 0 ? string.Join(", ", told.Underway) : "none")}), after {told.LastPurchase ?? "no purchase"}.");
            }

            var isSound = report.Play($"kill {round}", () => TestGame.Start(setup with { DataFolder = folder }), game =>
            {
                // The start's own save may be under way, which leaves its files beside until it lands.
                game.Runtime.WaitForSaves();
                if (Directory.GetFiles(folder, "*" + DataFolder.SetAsideSuffix + "*", SearchOption.AllDirectories) is [var broken, ..])
                    throw new PlaytestFailure($"{broken} was not whole.");
                if (!told.ReachedStartMenu)
                    throw new PlaytestFailure("The process never reached the start menu.");
                if (IsMidSave(folder))
                    throw new PlaytestFailure("A start left the save that was cut short as it was.");
            });
            badSaves += isSound ? 0 : 1;
        }

        temporary?.Delete(recursive: true);
        report.Print("kills_while_saving", whileSaving);
        report.Print("kills_after_purchase", afterPurchase);
        report.Print("kills_after_colour", afterColor);
        report.Print("bad_saves", badSaves, passes: badSaves == 0);
        report.Print("split_saves", splitSaves, passes: splitSaves == 0);
    }

    /// <summary>Gives the victim money again, and takes back the colours once it has bought them all, so that every kind of purchase stays on offer.</summary>
    /// <returns>What the folder holds then.</returns>
    private static Holdings Restock(string folder)
    {
        using (var run = new TestRun(folder))
        {
            BinaryPrefs.RunOnStart();
            if (Holdings.Now.Money < ToolPanel.colorPrice)
                SavedItems.Money(StartingMoney);
            if (!Holdings.Now.ColorsOnSale.Any())
            {
                var paints = PaintColors.Catalogue().m_ColorButtonDatas;
                foreach (var paint in paints.Where(paint => !paint.m_Unlocked))
                    Preferences.DeleteKey(ColorButtonsData.UnlockKey + paints.IndexOf(paint));
            }
        }

        return Holdings.InFolder(folder);
    }

    /// <returns>All that the victim told before it died.</returns>
    private static Testimony KillOne(string[] commandLine, string folder, Random random, Aim aim)
    {
        using var victim = Process.Start(Victim.Starting(commandLine, folder, random.Next()))!;
        var testimony = new Testimony(folder);
        var listening = Task.Run(() =>
        {
            while (victim.StandardOutput.ReadLine() is { } line)
                testimony.Hear(line);
        });

        // Moments are counted from the first start menu, which a victim that works always reaches.
        SpinWait.SpinUntil(() => testimony.ReachedStartMenu, LongestAmbushMs);
        var life = random.Next(LongestLifeMs);
        var lifetime = Stopwatch.StartNew();
        var moment = aim switch
        {
            Aim.AfterPurchase => () => testimony.IsSavingAfterPurchase,
            Aim.WhileWriting => () => lifetime.ElapsedMilliseconds > life && IsMidSave(folder),
            _ => (Func<bool>)(() => lifetime.ElapsedMilliseconds > life),
        };
        testimony.WasAimed = SpinWait.SpinUntil(moment, LongestAmbushMs);
        // The moment the save puts its first file in place, which splits a save that is not all or nothing.
        if (aim == Aim.AfterPurchase && testimony.WasAimed && testimony.AtPurchase is { } stamp)
            SpinWait.SpinUntil(() => HasPutAFileInPlace(folder, stamp), FirstFileWithinMs);

        victim.Kill();
        victim.WaitForExit();
        listening.Wait();
        return testimony;
    }

    /// <summary>When each file that a save puts in place was last written.</summary>
    private static Dictionary<string, DateTime> Stamp(string folder) => Directory.EnumerateFiles(folder)
        .Where(path => !path.EndsWith(DataFolder.UnfinishedSuffix, StringComparison.Ordinal) && !path.EndsWith(".log", StringComparison.Ordinal)
            && Path.GetFileName(path) is not (JournalName or PlanName) && !path.EndsWith(".old", StringComparison.Ordinal))
        .ToDictionary(path => path, File.GetLastWriteTimeUtc);

    /// <summary>Whether a file stands in its place that did not at the stamp; one that a save has only moved out of the way does not count.</summary>
    private static bool HasPutAFileInPlace(string folder, Dictionary<string, DateTime> stamp) =>
        Stamp(folder).Any(file => !stamp.TryGetValue(file.Key, out var then) || then != file.Value);

    private static bool IsMidSave(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*" + DataFolder.UnfinishedSuffix).Any()
        || File.Exists(Path.Combine(folder, JournalName)) || File.Exists(Path.Combine(folder, PlanName));

    /// <summary>What the victim said, line by line, of its saves and purchases.</summary>
    private sealed class Testimony(string folder)
    {
        private readonly Lock heard = new();
        private bool isAfterPurchase;

        public bool ReachedStartMenu { get; private set; }

        /// <summary>What the last save that reached the disk held.</summary>
        public Holdings? LastSaved { get; private set; }

        /// <summary>What the saves that were handed to the writer and not yet told of as written held, oldest first.</summary>
        public Queue<Holdings> Underway { get; } = new();

        public string? LastPurchase { get; private set; }

        public bool IsSavingAfterPurchase { get; private set; }

        public bool WasAimed { get; set; }

        /// <summary>The folder as the first purchase found it.</summary>
        public Dictionary<string, DateTime>? AtPurchase { get; private set; }

        public void Hear(string line)
        {
            lock (heard)
            {
                if (line == Victim.MenuWord)
                {
                    ReachedStartMenu = true;
                }
                else if (line.StartsWith(Victim.BoughtWord, StringComparison.Ordinal))
                {
                    LastPurchase = line;
                    isAfterPurchase = true;
                    AtPurchase ??= Stamp(folder);
                }
                else if (line.StartsWith(Victim.SavingWord, StringComparison.Ordinal))
                {
                    Underway.Enqueue(Holdings.Parse(line[Victim.SavingWord.Length..]));
                    IsSavingAfterPurchase |= isAfterPurchase;
                }
                else if (line == Victim.SavedWord && Underway.TryDequeue(out var saved))
                {
                    // A save that waited goes with the next, and each tells when they land, the older first.
                    LastSaved = saved;
                }
            }
        }

        /// <summary>Whether the files hold one save whole: the last one, or one that was under way.</summary>
        public bool Allows(Holdings found, Holdings before) => found == (LastSaved ?? before) || Underway.Contains(found);
    }
}
