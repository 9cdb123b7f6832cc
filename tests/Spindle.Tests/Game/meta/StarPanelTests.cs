/*
 * Drives the star panel through a running test game and checks what it offers for a score, what
 * its claim pays and where its next-level video leads. Two tests destroy DemoOpenStarPanel first
 * and then call OpenStarPanel with their own values, while the claim test uses the panel that the
 * started scene brings up. Results are read from the panel's texts, the recorded lines and the
 * state after a relaunch.
 */
using Ormida.StarSystem;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class StarPanelTests
{
    private static StarManager Panel => StarManager.instance!;

    [Theory]
    [InlineData(50, 0, "Claim x3")]
    [InlineData(100, 1, "Claim x3")]
    [InlineData(250, 3, "Claim x5")]
    public void The_score_fills_the_stars_and_decides_the_offers(float score, int stars, string claim)
    {
        using var game = TestGame.Start(new() { Extras = Extras.Stars });
        Scene.Find<DemoOpenStarPanel>()!.DestroyNow();

        // Against 200, a score of 50 earns no star, 100 earns one and 250 fills all three expected
        // here. The 2.5 must show as "2".
        Panel.OpenStarPanel(4, 2.5f, score, 200, minimumStarsToContinue: 1, fadeSpeed: 1, null, null);
        game.Wait(5);

        Assert.Equal(stars, Scene.FindAll<Star>().Count(star => star._Content.Fill == 1));
        Assert.Equal(("Level 4", "2", claim), (Panel._LevelText.Text, Panel._ScoreText.Text, Panel._ClaimButtonText.Text));
        Assert.Equal((stars > 0, stars == 0), (Player.CanTap("Star Panel/Continue"), Player.CanTap("Star Panel/Next Level")));
    }

    [Fact]
    public void The_claim_multiplies_the_reward_once_and_continue_gives_the_game_back()
    {
        using var game = TestGame.Start(new() { Extras = Extras.Stars });
        ShapeAnalys.Accuracy = 0.5f;

        game.Player.Tap("Star Panel/Claim").WatchVideo().Wait(1);
        Assert.Equal(("15000", false), (Panel._ScoreText.Text, Player.Sees("Star Panel/Claim")));

        Assert.Equal(2, game.Lines.Count(line => line.Contains("RVClaim", StringComparison.Ordinal)));

        game.Player.Tap("Star Panel/Continue").Wait(1.5f);
        Assert.Equal(0, Panel.Require<FadeGroup>().Alpha);
        Assert.Contains("Continue", game.Lines);
        Assert.True(Player.CanTap("Shop Button"));

        game.Relaunch();
        Assert.Equal(10000, Inventory.Money.currentAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_next_level_video_moves_on_to_the_next_level_and_reports_under_its_own_tag(bool watched)
    {
        using var game = TestGame.Start(new() { Extras = Extras.Stars });
        Scene.Find<DemoOpenStarPanel>()!.DestroyNow();
        var (level, loads) = (game.SavedLevel, Scene.LoadCount);

        // A score of 0 earns no star, which is below the minimum of one, so Next Level is on offer
        // instead of Continue.
        Panel.OpenStarPanel(1, 0, 0, 200, minimumStarsToContinue: 1, fadeSpeed: 1, null, null);
        game.Player.Tap("Star Panel/Next Level");
        if (watched)
            game.Player.WatchVideo().Wait(5);
        else
            game.Player.CancelVideo().Wait(5);

        // A watched video loads a scene and raises the saved level by two, such as from 5 to 7; a
        // cancelled one changes neither.
        Assert.Equal((watched, watched ? level + 2 : level), (Scene.LoadCount != loads, game.SavedLevel));
        Assert.Equal(2, game.Lines.Count(line => line.Contains("RVStarNextLevel", StringComparison.Ordinal)));
        // "RVStarNextLevel" does not contain "RVNextLevel" as an unbroken run, so the lines
        // counted above cannot trip this check.
        Assert.DoesNotContain(game.Lines, line => line.Contains("RVNextLevel", StringComparison.Ordinal));
    }
}
