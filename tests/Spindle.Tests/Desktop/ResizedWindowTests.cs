using Spindle.Content;
using Spindle.Desktop;

namespace Spindle.Tests;

/// <summary>The window's size changes how the piece is drawn, and never what it is.</summary>
public sealed class ResizedWindowTests
{
    private const string Item = "Acorn";

    private static float[] Radii => Array.ConvertAll(Wood.Instance.meshDef.Loops, loop => loop.HalfWidth);

    [Theory]
    [InlineData(540, 960, 400, 1000)]
    [InlineData(900, 700, 400, 1000)]
    [InlineData(400, 1000, 900, 700)]
    public void A_piece_carved_in_one_window_and_smoothed_in_another_keeps_its_rings_and_its_accuracy(
        int width, int height, int laterWidth, int laterHeight)
    {
        var kept = Play(width, height, resize: null);
        var resized = Play(width, height, resize: game => game.ResizeWindow(laterWidth, laterHeight));

        Assert.Equal(kept.Accuracy, resized.Accuracy);
        AssertSameRings(kept.Smoothing, resized.Smoothing);
        AssertSameRings(kept.Verdict, resized.Verdict);
    }

    /// <summary>Carves the item and takes it to the verdict, resizing mid-carve, before smoothing and before the verdict.</summary>
    private static (float Accuracy, float[] Smoothing, float[] Verdict) Play(int width, int height, Action<TestGame>? resize)
    {
        using var game = TestGame.Start(new TestSetup { Size = new WindowLayout(new Vector2Int(width, height)).Viewport });
        GameManager.Instance.CurrentIndex = Array.FindIndex(GameManager.Instance.shapes, shape => shape.Name == Item);
        Scene.Reload();
        game.Step(2);

        game.Player.AcceptOrder().Carve(share: 0.5f, keepHolding: true);
        Changes(game, resize);
        game.Player.Release().Carve();
        Changes(game, resize);
        game.Player.Continue().Wait(2);
        var smoothing = Radii;
        Changes(game, resize);
        game.Player.SkipTo(GameState.FINAL);
        return (ShapeAnalys.Accuracy, smoothing, Radii);
    }

    /// <summary>Resizes, if asked, with the real renderer drawing the frames on either side.</summary>
    private static void Changes(TestGame game, Action<TestGame>? resize)
    {
        game.Photograph();
        resize?.Invoke(game);
        game.Step();
        game.Photograph();
        AssertDrawnAsItIs();
    }

    /// <summary>The outline that the screen is sent for the piece lies within a pixel of every ring.</summary>
    private static void AssertDrawnAsItIs()
    {
        var log = Wood.Instance.mRenderer;
        var shown = log.StandIn ?? log.Mesh!;
        var pixel = Camera.Main!.PixelSizeAt(log.Transform.Position) / log.Transform.WorldScale.X;

        // The seam's vertices, one in each row of the mesh that is drawn, trace its outline along the axis.
        var range = shown.SubMesh(0);
        var outline = shown.Indices.Skip(range.Start).Take(range.Count).Distinct()
            .Where(vertex => shown.Uvs[vertex].X == 0)
            .Select(vertex => (shown.Positions[vertex].Y, Radius: shown.Positions[vertex].WithY(0).Length()))
            .GroupBy(point => point.Y, (y, row) => (Y: y, Radius: row.Max(point => point.Radius)))
            .OrderBy(point => point.Y)
            .ToArray();
        var drawn = Curve.Linear([.. outline.Select(point => (point.Y, point.Radius))]);

        Assert.All(Wood.Instance.meshDef.Loops, loop => Assert.InRange(drawn.Evaluate(loop.Y) - loop.HalfWidth, -pixel, pixel));
    }

    private static void AssertSameRings(float[] expected, float[] actual) =>
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 0.0005f));
}
