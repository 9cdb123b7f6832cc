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
        report.Play("levels", () => TestGame.Start(setup), game =>
        {
            for (var i = 0; i < count; i++)
            {
                game.Player.BuyWorkshopLevels().AcceptOrder().MakePiece();
                var accuracy = ShapeAnalys.Accuracy;
                game.Player.Collect(withVideo: setup.Ads != AdMode.None && (i + 1) % LevelsPerVideo == 0);
                accuracies.Add(accuracy);
                workshopLevel = OrderFormController.Instance.WorkRoomLevel;
                game.ForgetLines();
            }

            if (Player.Sees("Library"))
            {
                game.Player.OpenLibrary();
                shapesShown = Player.PiecesOnShelves.Count();
            }
        });

        var won = accuracies.Count(accuracy => accuracy > 0);
        report.Print("levels_won", won, passes: won == count);
        report.Print("min_accuracy", accuracies.DefaultIfEmpty().Min());
        report.Print("workshop_level", workshopLevel);
        if (shapesShown is { } shown)
            report.Print("shapes_shown", shown, passes: shown > 0);
        report.PrintErrors();
    }
}
