using Spindle.Content;

namespace Spindle.Playtest;

/// <summary>Shows that every item can be carved well with the first chisel, and that none is won by doing nothing.</summary>
internal static class Items
{
    private const float GoodAccuracy = 0.95f;

    public static void Play(TestSetup setup, Report report)
    {
        List<float> accuracies = [];
        foreach (var (index, item) in Furniture.All.Index())
        {
            report.Play(item.Name, () => TestGame.Start(setup), game =>
            {
                // A launch picks an item at random, but a further load keeps the chosen one.
                GameManager.Instance.CurrentIndex = index;
                Scene.Reload();
                game.Step(2);
                game.Player.AcceptOrder();
                if (GameManager.Instance.CurrentSprite.Name != item.Name)
                    throw new PlaytestFailure($"{GameManager.Instance.CurrentSprite.Name} was ordered instead.");
                if (ShapeAnalys.Instance.Analyse() is > 0 and var uncut)
                    report.Fail(item.Name, $"The uncut blank scores {uncut}.");

                game.Player.Carve();
                var accuracy = ShapeAnalys.Instance.Analyse();
                if (accuracy < GoodAccuracy)
                    report.Fail(item.Name, $"One careful pass scores only {accuracy}.");

                game.Player.SkipToTheEnd().Collect();
                accuracies.Add(accuracy);
            });
        }

        report.Print("items_won", accuracies.Count(accuracy => accuracy >= GoodAccuracy));
        report.Print("min_accuracy", accuracies.DefaultIfEmpty().Min());
        report.PrintErrors();
    }
}
