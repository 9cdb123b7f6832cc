using Spindle.Channel;

namespace Spindle.Tests;

public sealed class BossLevelTests
{
    [Theory]
    [InlineData(10, 2, 4)]
    [InlineData(20, 3, 3)]
    [InlineData(30, 2, 2)]
    public void Every_piece_is_worked_in_turn_and_all_end_in_the_dock(int level, int pieces, int docked)
    {
        using var game = TestGame.Start(Boss(level));
        var woods = Scene.FindAll<Wood>();
        Assert.Equal(pieces, woods.Count);

        game.Player.AcceptOrder().MakePiece().SeeResult().Wait(1);
        Assert.True(ShapeAnalys.Accuracy > 0.95f);
        Assert.All(woods, wood => Assert.Contains(wood.meshDef.Loops, ring => ring.HalfWidth < 0.4f));

        var entries = Scene.Find<BossLevelDocker>()!.Docks.SelectMany(dock => dock.EntryPoints).ToList();
        Assert.Equal(docked, entries.Count);
        Assert.All(entries, entry =>
            Assert.Single(Scene.FindAll<MeshDeform>(), piece => (piece.Transform.Position - entry.Position).Length() < 0.001f));

        game.Player.Collect();
        Assert.Equal((level, false), (GameManager.SavedLevel, BossLevelManager.Instance.IsBossLevel));
    }

    [Fact]
    public void An_ad_that_stops_the_game_between_two_pieces_costs_no_accuracy()
    {
        using var game = TestGame.Start(Boss(10) with { Ads = AdMode.All });

        game.Player.AcceptOrder().Carve().Continue().Carve().Continue();

        Assert.Equal((GameState.SMOOTHING, true), (game.Phase, ShapeAnalys.Accuracy > 0.95f));
    }

    [Fact]
    public void A_boss_that_is_lost_comes_again_by_way_of_the_result()
    {
        using var game = TestGame.Start(Boss(10));

        game.Player.AcceptOrder().CutEverythingAway().Continue().Continue().SeeResult();
        Assert.False(Player.Sees("Buttons/Restart"));

        game.Player.Collect();
        Assert.Equal((10, true), (game.SavedLevel, BossLevelManager.Instance.IsBossLevel));
    }

    private static TestSetup Boss(int level) => new() { Cohort = "BossLevel", Prepare = () => Preferences.SetInt("Level", level) };
}
