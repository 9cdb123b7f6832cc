/*
 * Checks that no interface quad hides the shavings on the bench, in 16 cases: four window sizes by
 * four phases. The test plays to the phase, projects each vertex of the shavings' mesh to the
 * screen and collects those that fall inside a rect from DrawnWidgets, which reads the quads that
 * the interface draws.
 */
namespace Spindle.Tests;

public sealed class BenchTests
{
    public static TheoryData<int, int, GameState> WindowsAndPhases()
    {
        var cases = new TheoryData<int, int, GameState>();
        foreach (var (width, height) in new[] { (540, 1260), (540, 960), (720, 960), (450, 1050) })
        {
            foreach (var phase in new[] { GameState.TURNING, GameState.SMOOTHING, GameState.PAINTING, GameState.STENCIL })
                cases.Add(width, height, phase);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WindowsAndPhases))]
    public void No_widget_lies_over_the_shavings_on_the_bench(int width, int height, GameState phase)
    {
        using var game = TestGame.Start(new TestSetup { Size = new(width, height) });
        // The stencil phase is reached by way of painting: skip there, wait for the paper, spray
        // for a moment and continue.
        game.Player.AcceptOrder().SkipTo(phase is GameState.STENCIL ? GameState.PAINTING : phase);
        if (phase >= GameState.PAINTING)
            game.Player.WaitForPaper();
        if (phase is GameState.STENCIL)
            game.Player.Spray(0.9f, seconds: 0.2f).Continue();

        var shavings = Scene.FindObjects("Bench Shavings").Single().Require<MeshRenderer>();
        var covered = shavings.Mesh!.Positions
            .Select(point => Camera.Main!.WorldToScreen(shavings.Transform.PointToWorld(point)).XY())
            .Where(point => DrawnWidgets().Any(widget => widget.Contains(point)))
            .ToList();

        Assert.Empty(covered);
    }

    /// <summary>The screen rects of the interface's quads that show, leaving out any that covers most of the screen.</summary>
    private static List<Rect> DrawnWidgets()
    {
        var corners = Ui.Draw().Vertices;
        List<Rect> quads = [];
        for (var i = 0; i < corners.Length; i += 4)
        {
            var quad = corners.Slice(i, 4);
            // The bounds start from the first corner, since starting from zero would stretch each
            // rect to the screen's origin.
            var (min, max) = (quad[0].Position, quad[0].Position);
            var shows = false;
            foreach (var corner in quad)
                (min, max, shows) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position), shows || corner.Color.A > 0);

            var rect = Rect.FromCorners(min, max);
            // On a screen of 540 by 960, a quad with an area of 259200 or more is left out; a
            // full-screen backdrop would otherwise cover every point.
            if (shows && rect.Width * rect.Height < Screen.Width * Screen.Height / 2)
                quads.Add(rect);
        }

        return quads;
    }
}
