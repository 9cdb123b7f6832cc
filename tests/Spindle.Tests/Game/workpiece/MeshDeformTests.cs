/*
 * Checks how a tool reshapes a cylindrical blank of radius 0.5, built of rings along its axis.
 * xUnit makes a new instance for each test, so the constructor gives each one its own run and
 * blank. Plunge, or a direct Intersects call, presses the tool in and fills touched with the rings
 * it met, which the assertions then use to pick the rings to compare.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class MeshDeformTests : IDisposable
{
    private static readonly Curve Flat = Curve.Linear((0, 1));
    private static readonly Vector3 ToolSize = new(0.1f, 0.05f, 0.1f);

    private readonly TestRun run = new();
    private readonly MeshDeform blank;
    private readonly List<int> touched = [];

    public MeshDeformTests()
    {
        blank = Scene.Spawn(() => Blank.Cylinder());
        blank.Initialize();
    }

    private float[] Radii => Array.ConvertAll(blank.Loops, loop => loop.HalfWidth);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_probe_reports_the_depth_and_a_cut_takes_the_rings_and_their_vertices_to_the_edge()
    {
        var mesh = blank.meshFilter.OwnMesh;
        var version = mesh.Version;
        Assert.Equal(-0.2f, Plunge(x: 0, radius: 0.3f, cuts: false), 0.001f);
        Assert.Equal(8, touched.Count);
        Assert.Equal(version, mesh.Version);

        Plunge(x: 0, radius: 0.3f);
        Assert.All(blank.Loops.Index(), ring =>
        {
            Assert.Equal(touched.Contains(ring.Index) ? 0.3f : 0.5f, ring.Item.HalfWidth, 0.001f);
            // Vertices must follow their ring: WithY(0) drops the part along the axis, which
            // leaves the distance from it.
            Assert.Equal(ring.Item.HalfWidth, ring.Item.loopVertices.Max(i => mesh.Positions[i].WithY(0).Length()), 0.001f);
        });

        // The groove's lower wall faces up the axis, alike on both sides of the seam.
        var wall = blank.Loops[touched[0]];
        Assert.True(mesh.Normals[wall[0]].Y > 0.9f);
        Assert.Equal(mesh.Normals[wall[0]], mesh.Normals[wall.loopVertices[^1]]);
    }

    [Theory]
    [InlineData(-0.3f, true)]
    [InlineData(0.3f, false)]
    public void Cutting_through_reports_the_outermost_ring_which_is_then_gone_for_good(float x, bool upperHalf)
    {
        (int Ring, bool UpperHalf)? cut = null;
        blank.EventOnHeightZero += (ring, upper) => cut = (ring, upper);

        Plunge(x, radius: -0.01f);
        Assert.Equal((upperHalf ? touched[^1] : touched[0], upperHalf), cut);

        // Averaging with uncut neighbours would lift a ring off 0, so this holds only if smoothing
        // passes over cut rings.
        blank.Smooth(touched, 5);
        Assert.All(touched, ring => Assert.Equal(0, Radii[ring]));
    }

    [Fact]
    public void Smoothing_eases_a_step_within_its_span_and_a_reset_undoes_everything()
    {
        Plunge(x: 0.75f, radius: 0.3f);
        var step = touched[^1];

        // The list gives the ends of a span, so step is smoothed too. The expected radii are means
        // of both neighbours, taken in place: step becomes (0.3 + 0.5) / 2 = 0.4, step + 1 then
        // (0.4 + 0.5) / 2 = 0.45, and step + 2, outside the span, stays 0.5.
        blank.Smooth([0, step + 1], iterations: 1);
        Assert.Equal([0.3f, 0.4f, 0.45f, 0.5f], Radii[(step - 1)..(step + 3)], (a, b) => MathF.Abs(a - b) < 0.001f);

        blank.ResetMesh();
        Assert.All(Radii, radius => Assert.Equal(0.5f, radius));
        Assert.Equal(Blank.Mesh.Positions, blank.meshFilter.OwnMesh.Positions);
    }

    [Fact]
    public void A_push_straight_in_leaves_a_groove_symmetric_about_the_tip_wherever_it_goes_in()
    {
        // A half circle over the tool's width: 0 at both edges and 1 in the middle, so only the
        // middle reaches full depth.
        var round = Curve.Of(across => MathF.Sqrt(1 - (2 * across - 1) * (2 * across - 1)));
        const int RingsEachSide = 4;
        for (var tip = RingsEachSide; tip < Blank.Rings - RingsEachSide; tip++)
        {
            blank.ResetMesh();
            var from = new Vector3(blank.GetLoopPos(tip).X, 0, -0.45f - ToolSize.Z);
            blank.Intersects(touched, from, from + new Vector3(0, 0, 0.1f), ToolSize, round, clampLoops: true, checkForCut: true);

            Assert.Equal(0.45f, Radii[tip], 0.001f);
            // The ring next to the tip on one side is given the tip's depth.
            for (var ring = 2; ring <= RingsEachSide; ring++)
                Assert.True(MathF.Abs(Radii[tip - ring] - Radii[tip + ring]) < 0.0001f, $"tip {tip}, ring {ring}");
        }
    }

    /// <summary>
    /// Flat is 1 throughout, so the tool's face lies ToolSize.Z ahead of its centre: radius 0.3
    /// puts the centre at z -0.4 and the face at -0.3. The result is negative inside the blank,
    /// here 0.3 - 0.5 = -0.2.
    /// </summary>
    private float Plunge(float x, float radius, bool cuts = true)
    {
        var head = new Vector3(x, 0, -radius - ToolSize.Z);
        return blank.Intersects(touched, head, head, ToolSize, Flat, cuts, checkForCut: true);
    }
}
