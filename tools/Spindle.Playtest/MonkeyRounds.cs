/*
 * Plays seeded random games until the frame budget is used up, and counts those that do not get
 * through. Play has Vary build a setup for each game and hands it to Report.Play, which runs
 * PlayGame: spells of random input, each followed by the bot backing out and finishing a level.
 * CheckNumbers listens to the game's Stepped event meanwhile and throws a PlaytestFailure on a bad
 * number, which ends that game but not the round.
 */
using OrmidaPackages.Tech.Items;
using Spindle.Channel;
using Spindle.Content;

namespace Spindle.Playtest;

/// <summary>Sets a <see cref="Monkey"/> on game after game, and has the bot finish the level after every spell.</summary>
internal static class MonkeyRounds
{
    private const int FramesInASpell = 1500;
    private const int SpellsInAGame = 3;

    /// <summary>
    /// The seed picks an entry by its position among these 17, so inserting or moving one changes
    /// the game that a seed gives.
    /// </summary>
    private static readonly string?[] Cohorts =
    [
        null, "Incremental", "BossLevel", "LibraryOfShape", "Obstacles", "NewArt", null, "DashedOutline", "Sound", "RemoveTopShape",
        "ImprovedSprayPaint", "RagdollArm", "CounterTestingVersion", "RVUpgradeStep", "RVUpgradeNoMoney", "RVUpgradeLevelStep", "Control",
    ];

    private static readonly int[] Purses = [0, 500, 20_000, 5_000_000];

    public static void Play(TestSetup wanted, int frames, Report report)
    {
        var deadEnds = 0;
        // Each game counts as 3 * 1,500 = 4,500 frames whatever it really takes, so 100,000 frames
        // make 23 games.
        for (var played = 0; played < frames; played += FramesInASpell * SpellsInAGame)
        {
            // All about a game follows from its seed, so --seed plays a failed one again.
            var setup = Vary(wanted with { Seed = wanted.Seed + played / (FramesInASpell * SpellsInAGame) });
            var name = $"--seed {setup.Seed} ({setup.Cohort ?? "no cohort"}, ads {setup.Ads}, with {setup.Extras})";
            deadEnds += report.Play(name, () => TestGame.Start(setup), PlayGame) ? 0 : 1;
        }

        report.Print("dead_ends", deadEnds, passes: deadEnds == 0);
        report.PrintErrors();
    }

    /// <summary>Goes round the cohorts, ads, features and saves, wherever the command line has left them open.</summary>
    private static TestSetup Vary(TestSetup wanted)
    {
        // Level, purse and extras are drawn even where the command line overrides them, so fixing
        // one leaves the other draws as they were.
        var random = new Random(wanted.Seed);
        // Keeps the index from going negative: seeds 3 and -3 both pick "LibraryOfShape".
        var turn = Math.Abs(wanted.Seed);
        var (ads, extras) = (Enum.GetValues<AdMode>(), Enum.GetValues<Extras>());
        var (level, money) = (2 * random.Next(8), Purses[random.Next(Purses.Length)]);
        // Each extra has a chance of one in five.
        var someExtras = extras.Where(_ => random.Next(5) == 0).Aggregate(Extras.None, (all, extra) => all | extra);
        return wanted with
        {
            Cohort = wanted.Cohort ?? Cohorts[turn % Cohorts.Length],
            Ads = wanted.Ads == default ? ads[turn % ads.Length] : wanted.Ads,
            Extras = wanted.Extras == Extras.None ? someExtras : wanted.Extras,
            Prepare = wanted.DataFolder is null ? PrepareSave : null,
        };

        // Used only when no data folder was given, so a given one keeps its own level and money.
        void PrepareSave()
        {
            Preferences.SetInt(GameManager.LevelStr, level);
            SavedItems.Money(money);
        }
    }

    private static void PlayGame(TestGame game)
    {
        var monkey = new Monkey(game, new Random(game.Setup.Seed));
        // Stays subscribed for the whole game, not just for the monkey's spells.
        game.Stepped += CheckNumbers;
        for (var spell = 0; spell < SpellsInAGame; spell++)
        {
            monkey.Play(FramesInASpell);
            game.Player.BackOut().FinishLevel();
        }
    }

    private static void CheckNumbers()
    {
        // While there is no manager or main currency the pattern does not match, and the check is
        // skipped.
        if (CurrencyManager.Instance.OrNull()?.MainCurrency?.currentAmount is { } balance && !IsSound(balance))
            throw new PlaytestFailure($"The balance is {balance}.");
        // FindIndex gives -1 when all rings are sound, which the pattern turns down.
        if (WoodManager.Instance.Exists() && Array.FindIndex(Wood.Instance.meshDef.Loops, loop => !IsSound(loop.HalfWidth)) is >= 0 and var ring)
            throw new PlaytestFailure($"Ring {ring} has the radius {Wood.Instance.meshDef.Loops[ring].HalfWidth}.");

        static bool IsSound(double value) => double.IsFinite(value) && value >= 0;
    }
}
