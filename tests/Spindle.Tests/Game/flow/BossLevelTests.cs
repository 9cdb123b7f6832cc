/*
 * Checks levels in which several pieces of wood are worked one after another and then put together
 * in a dock. Boss saves the level and cohort, and the player carves, paints and finishes the
 * pieces while Wood.Instance stands for the one in hand and the others wait on racks. The tests
 * look at the scene between these steps: where the pieces lie, which one wears paper, how accuracy
 * comes out, and whether winning or losing ends the boss.
 */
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

        // Takes all pieces through to the result, and the last second lets them settle in the dock
        // before their positions are read.
        game.Player.AcceptOrder().MakePiece().SeeResult().Wait(1);
        Assert.True(ShapeAnalys.Accuracy > 0.95f);
        Assert.All(woods, wood => Assert.Contains(wood.meshDef.Loops, ring => ring.HalfWidth < 0.4f));

        var entries = Scene.Find<BossLevelDocker>()!.Docks.SelectMany(dock => dock.EntryPoints).ToList();
        Assert.Equal(docked, entries.Count);
        // A dock can have more places than there are pieces: level 10 has two pieces and four
        // places. Each place must hold exactly one mesh, within a thousandth of a unit.
        Assert.All(entries, entry =>
            Assert.Single(Scene.FindAll<MeshDeform>(), piece => (piece.Transform.Position - entry.Position).Length() < 0.001f));

        game.Player.Collect();
        // The level number is the same after a win. What changes is that the level no longer
        // counts as a boss.
        Assert.Equal((level, false), (GameManager.SavedLevel, BossLevelManager.Instance.IsBossLevel));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void Each_waiting_blank_lies_on_a_rack_of_its_own_and_no_rack_stands_empty(int level, int waiting)
    {
        using var game = TestGame.Start(Boss(level));
        game.Player.AcceptOrder().Carve().Continue().Wait(1);

        var racks = Scene.FindObjects("Rack").Select(rack => WorldBounds(rack.Require<MeshRenderer>())).ToList();
        // The log spins inside its blank, and a box turned with it would swell and shrink with the angle; the blank does not spin.
        var blanks = Scene.FindAll<Wood>().Where(wood => wood != Wood.Instance)
            .Select(wood => wood.mRenderer.Mesh!.Bounds.Transformed(wood.Transform.LocalToWorld)).ToList();
        // One blank is in hand, so one fewer waits than the level has pieces. Equal counts, with
        // one blank found for each rack, leave none without its own.
        Assert.Equal((waiting, waiting), (racks.Count, blanks.Count));
        Assert.All(racks, rack => Assert.Single(blanks, blank =>
            blank.Min.X > rack.Min.X && blank.Max.X < rack.Max.X && blank.Min.Z > rack.Min.Z && blank.Max.Z < rack.Max.Z
            && blank.Min.Y > rack.Min.Y));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(3)] // a level of the cohort that is no boss, and has no reveal either
    public void Only_the_piece_being_painted_wears_paper_since_no_reveal_will_peel_it(int level)
    {
        using var game = TestGame.Start(Boss(level));
        var woods = Scene.FindAll<Wood>();
        game.Player.AcceptOrder().PlayTo(GameState.PAINTING);

        // Runs once for each piece, since continuing after the paint brings the next one into
        // hand. The paper must move along with it.
        foreach (var _ in woods)
        {
            game.Player.WaitForPaper();
            Assert.Equal(woods.Select(wood => wood == Wood.Instance), woods.Select(IsPapered));
            game.Player.Paint().Continue();
        }

        Assert.Equal(GameState.STENCIL, game.Phase);
        // After the last piece the game is in the stencil phase and nothing is left to peel the
        // paper off, so it must already be gone.
        Assert.DoesNotContain(woods, IsPapered);

        static bool IsPapered(Wood wood) => wood.Material.GetFloat("_Papered") == 1;
    }

    [Fact]
    public void An_ad_that_stops_the_game_between_two_pieces_costs_no_accuracy()
    {
        using var game = TestGame.Start(Boss(10) with { Ads = AdMode.All });

        game.Player.AcceptOrder().Carve().Continue().Carve().Continue();

        // Reaching smoothing shows that both pieces were carved in spite of the ad, and the
        // accuracy that neither lost any of its shape.
        Assert.Equal((GameState.SMOOTHING, true), (game.Phase, ShapeAnalys.Accuracy > 0.95f));
    }

    [Fact]
    public void A_boss_that_is_lost_comes_again_by_way_of_the_result()
    {
        using var game = TestGame.Start(Boss(10));

        // Continues twice, once for each of the level's two pieces, to reach the result of a lost
        // level.
        game.Player.AcceptOrder().CutEverythingAway().Continue().Continue().SeeResult();
        Assert.False(Player.Sees("Buttons/Restart"));

        game.Player.Collect();
        // A win also leaves the number at 10, so it is the boss flag, still true, that tells that
        // the level will be played again.
        Assert.Equal((10, true), (game.SavedLevel, BossLevelManager.Instance.IsBossLevel));
    }

    /// <summary>
    /// Turns the mesh's own box into one in world space. That suits the racks, which stand still.
    /// </summary>
    private static Bounds WorldBounds(MeshRenderer renderer) => renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld);

    private static TestSetup Boss(int level) => new() { Cohort = "BossLevel", Prepare = () => Preferences.SetInt("Level", level) };
}
