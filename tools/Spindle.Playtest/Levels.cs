/*
 * Plays a run of levels in one game through the bot and prints figures, some of which fail the run
 * when levels are lost or an active variant leaves no trace. The callback given to Report.Play
 * fills locals declared outside it, so the figures still cover the levels played if the bot gets
 * stuck halfway. They are printed once the game has ended, with the error count last.
 */
using Obstacles;
using Spindle.Channel;

namespace Spindle.Playtest;

/// <summary>Plays as a diligent player would, level after level.</summary>
internal static class Levels
{
    /// <summary>Now and then the pay is tripled for a video, where there are videos.</summary>
    private const int LevelsPerVideo = 5;

    public static void Play(TestSetup setup, int count, Report report)
    {
        List<float> accuracies = [];
        var workshopLevel = 0;
        int? shapesShown = null;
        var (bossLevels, cutMoney, rings) = (0, 0.0, (Hits: 0, Revives: 0));
        var variants = default(ABTestManager);
        report.Play("levels", () => TestGame.Start(setup), game =>
        {
            for (var i = 0; i < count; i++)
            {
                game.Player.BuyWorkshopLevels().AcceptOrder();
                // Read after the workshop purchases, so that what they cost does not lower the cut
                // money.
                var pay = game.Money;
                game.Player.MakePiece();

                // Nothing but the chisel pays before the verdict.
                cutMoney += game.Money - pay;
                bossLevels += BossLevelManager.Instance.IsBossLevel ? 1 : 0;
                variants = ABTestManager.Instance;
                var accuracy = ShapeAnalys.Accuracy;
                // With i counting from 0, the video levels are the 5th, 10th and so on.
                game.Player.Collect(withVideo: setup.Ads != AdMode.None && (i + 1) % LevelsPerVideo == 0);
                // Added only once Collect has returned, so a level in which collecting fails does
                // not count as won.
                accuracies.Add(accuracy);
                workshopLevel = OrderFormController.Instance.WorkRoomLevel;
                // Overwritten and not summed: the figures printed are the last reading.
                rings = game.Player.RingsMet;
                game.ForgetLines();
            }

            if (Player.Sees("Library"))
            {
                game.Player.OpenLibrary();
                shapesShown = Player.PiecesOnShelves.Count();
            }
        });

        var won = accuracies.Count(accuracy => accuracy > 0);
        // Comparing with count also fails a run that broke off: 3 wins out of 5 levels asked for
        // do not pass.
        report.Print("levels_won", won, passes: won == count);
        report.Print("min_accuracy", accuracies.DefaultIfEmpty().Min());
        report.Print("workshop_level", workshopLevel);
        // Null when the library was not seen or not reached; then no figure is printed and nothing
        // fails.
        if (shapesShown is { } shown)
            report.Print("shapes_shown", shown, passes: shown > 0);

        // What shows that a variant was really met, and not just switched on.
        if (variants is { TestingBossLevel: true })
            report.Print("boss_levels", bossLevels, passes: count < 10 || bossLevels > 0);
        if (variants is { TestingIncremental: true })
            report.Print("cut_money", cutMoney, passes: cutMoney > 0);
        if (setup.Cohort == ObstacleManager.Cohort)
        {
            // A run of fewer than 5 levels prints this figure but cannot fail on it.
            report.Print("rings_hit", rings.Hits, passes: count < 5 || rings.Hits > 0);
            report.Print("revives", rings.Revives, passes: setup.Ads == AdMode.None || count < 5 || rings.Revives > 0);
        }
        report.PrintErrors();
    }
}
