/*
 * Checks computed geometry against values worked out by hand: where a drawn throw lands, and which
 * pixels a resized texture takes at its edges.
 */
namespace Spindle.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void A_throw_aimed_at_a_point_is_drawn_as_landing_there()
    {
        using var run = new TestRun();
        var (from, to) = (new Vector3(0, 2, 0), new Vector3(-3, 0, 4));
        var preview = new SceneObject("Throw").Add(new Trajectory
        {
            dPool = new DotPool { template = () => new SceneObject("Dot").Add(new Dot()) },
            crosshairTemplate = () => new SceneObject("Crosshair").Transform,
            mat = new Material(Shader.Unlit),
            dotDestroyParticles = new SceneObject("Sparks").Add(new ParticleEmitter()),
        });

        // The checker finds nothing at any point, so the result is null and the path runs on to
        // its end. The 10 given to CalcInitialVel must match the -10 drawn with, or the crosshair
        // would miss the target.
        var hit = preview.Draw<SceneObject>(from, Helper.CalcInitialVel(from, to, 45, 10), new Vector3(0, -10, 0),
            checker: (_, _) => default, drawDest: true, depth: Vector2.Zero, depthTreshold: 0, depthPivot: Vector3.Zero);

        Assert.Null(hit);
        Assert.InRange(Vector3.Distance(to, Scene.FindObject("Crosshair")!.Transform.Position), 0, 0.05f);
        Assert.Equal(preview.dPool.ActiveCount - 1, Scene.FindAll<Dot>().Count);

        preview.DestroyTrajectory(null);
        run.Wait(2);
        Assert.Empty(Scene.FindAll<Dot>());
    }

    /// <summary>
    /// Source columns hold red 0, 40, 80 and 120. Halving by nearest keeps columns 0 and 2;
    /// doubling moves in steps of 20 and repeats 120, since no column lies beyond the last.
    /// </summary>
    [Theory]
    [InlineData(ImageFilterMode.Nearest, 0.5f, new[] { 0, 80 })]
    [InlineData(ImageFilterMode.Average, 0.5f, new[] { 0, 60 })]
    [InlineData(ImageFilterMode.Biliner, 2, new[] { 0, 20, 40, 60, 80, 100, 120, 120 })]
    public void A_resized_ramp_stays_inside_the_picture(ImageFilterMode mode, float scale, int[] reds)
    {
        var ramp = new Texture(4, 2);
        for (var i = 0; i < ramp.Pixels.Length; i++)
            ramp.Pixels[i] = new Rgba((byte)(i % 4 * 40), 0, 0, 255);

        var resized = ImageUtils.ResizeTexture(ramp, mode, scale);

        // Takes the last row, where a sample read past the bottom or right edge would show.
        Assert.Equal(reds, resized.Pixels[^resized.Width..].Select(pixel => (int)pixel.R));
    }
}
