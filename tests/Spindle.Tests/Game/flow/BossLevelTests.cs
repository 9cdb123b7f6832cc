namespace Spindle.Tests;

public sealed class BossLevelTests
{
    [Theory]
    [InlineData(10, 2, 4)]
    [InlineData(20, 3, 3)]
    [InlineData(30, 2, 2)]
    public void Every_piece_is_worked_in_turn_and_all_end_in_the_dock(int level, int pieces, int docked)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = "BossLevel", Prepare = () => Preferences.SetInt("Level", level) });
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
}
