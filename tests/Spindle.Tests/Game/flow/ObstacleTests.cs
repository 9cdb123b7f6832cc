/*
 * Checks the rings that stand in the cutter's way, in two manners. Whole games, mostly set up by
 * ObstacleLeg.RingLevel, show when a ring is met, how a hit stops the level and how the player
 * gets on. Other tests build a single Obstacle in a bare TestRun and examine its collision check
 * or its mesh directly. ObstacleLeg.With picks the kind of ring, moving or rotating, and hands
 * back the player.
 */
using Obstacles;
using Spindle.Channel;

namespace Spindle.Tests;

public class ObstacleTests
{
    [Theory]
    [InlineData("Obstacles", 0, "...o..o")]
    [InlineData(null, 6, "....")]
    public void The_cohort_meets_a_ring_after_every_three_finished_levels_from_level_six(string? cohort, int level, string rings)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = cohort, Prepare = () => Preferences.SetInt("Level", level) });

        string met = "";
        while (met.Length < rings.Length)
        {
            // Looked up before the level is played, one character a level. In "...o..o" the fourth
            // and the seventh level have a ring, so three levels are finished before the first and
            // three from one ring to the next.
            met += Player.Ring is null ? '.' : 'o';
            game.Player.PlayLevel();
        }

        Assert.Equal(rings, met);
        // PlayLevel gets past a ring by way of one watched revive video, so the log must hold as
        // many of these as there were rings.
        Assert.Equal(rings.Count('o'), game.Lines.Count(line => line.EndsWith("RVWatched RVType=RVRevive")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_stops_the_level_until_a_video_is_watched_to_its_end(bool spinning)
    {
        using var game = TestGame.Start(ObstacleLeg.RingLevel);
        Player player = spinning ? ObstacleLeg.With<RotatingObstacle>(game) : ObstacleLeg.With<MovingObstacle>(game);
        player.AcceptOrder().RunIntoTheRing();
        // A matrix is a value, so this keeps the ring's place and turn at the hit while the ring
        // itself may move on.
        Matrix4x4 whenHit = Player.Ring!.Transform.LocalToWorld;

        player.Tap("GameOver/Revive").CancelVideo().Wait(1);
        // A second after the cancelled video the ring is still exactly where it was, so the level
        // hasn't gone on.
        Assert.Equal(whenHit, Player.Ring.Transform.LocalToWorld);

        player.Tap("GameOver/Revive").WatchVideo().Wait(6);
        Assert.NotEqual(whenHit, Player.Ring.Transform.LocalToWorld);
        Assert.False(Player.Sees("GameOver"));
        // The second word of a log line is the event. Filtering by type leaves the two attempts in
        // order: started and cancelled, then started and watched.
        Assert.Equal(
            ["RVStart", "RVCancelled", "RVStart", "RVWatched"],
            game.Lines.Where(line => line.EndsWith("RVType=RVRevive")).Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void A_player_with_no_video_gets_out_by_restarting()
    {
        using var game = TestGame.Start(ObstacleLeg.RingLevel with { Ads = AdMode.None });

        game.Player.AcceptOrder().RunIntoTheRing();
        // With no ads to watch, neither way past the ring that costs a video may be offered, which
        // leaves the restart.
        Assert.False(Player.Sees("GameOver/Revive") || Player.Sees("RemoveRing"));
        game.Player.Tap("GameOver/Restart").Wait(1).PlayLevel();

        Assert.Equal(8, GameManager.SavedLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_shatters_when_the_turning_ends_even_with_no_wood_left(bool cutAway)
    {
        using var game = TestGame.Start(ObstacleLeg.RingLevel);
        game.Player.AcceptOrder();
        if (cutAway)
        {
            // So forgiving a margin lets the bot cut without dodging.
            ObstacleManager.Instance.errorMargin = 1;
            game.Player.CutEverythingAway();
        }

        game.Player.Tap("Continue");

        Assert.Null(Player.Ring);
        Assert.False(Player.Sees("RemoveRing"));
        // Particles show that the ring was broken up, where a ring that was merely taken away
        // would also give null above.
        Assert.NotEqual(0, ObstacleDestroyParticlesManager.Instance.particles.Particles.Length);
    }

    [Theory]
    [InlineData(0, -0.6f, 45, 135, true)]
    [InlineData(0.06f, -0.6f, 45, 135, true)] // the edge of the tool grazes the ring
    [InlineData(0.07f, -0.6f, 45, 135, false)]
    [InlineData(0, -0.68f, 45, 135, false)] // inside the ring by less than the margin
    [InlineData(0, -0.6f, 85, 175, false)] // too near the arc's end
    [InlineData(0, -0.6f, 225, 315, false)] // the arc is on the far side
    public void A_tip_collides_only_well_inside_an_arc(float x, float z, float from, float to, bool collides)
    {
        using var run = new TestRun();
        var holder = new SceneObject("Ring");
        // The renderer is added within the initializer, so the ring has its meshFilter before
        // SetUp builds a mesh into it.
        Obstacle ring = holder.Add(new Obstacle { meshFilter = holder.Add(new MeshRenderer()) });
        ring.SetUp(Vector3.Zero, new Vector3(-90, 0, 90), [new Vector2(from, to)], new Vector3(0.7f, 0.1f, 0.7f));

        // The cases lie close to the limits. Sideways, 0.06 hits and 0.07 misses, which fits half
        // the ring's 0.1 plus the tool's 0.05 less the margin of 0.035, or 0.065. Outwards, 0.6
        // hits and 0.68 misses, with 0.7 - 0.035 = 0.665 between them. An arc that starts at 85
        // degrees has the tip, at 90, only 5 degrees inside, less than the 10 asked for.
        CollisionCheckResult result = ring.CheckCollision(new Vector3(x, 0, z), width: 0.05f, errorMargin: 0.035f, angleErrorMargin: 10);

        Assert.Equal(collides, result == CollisionCheckResult.COLLISION);
    }

    [Fact]
    public void The_guide_passes_under_the_ring_as_under_anything_that_stands_over_the_wood()
    {
        using var game = TestGame.Start(ObstacleLeg.RingLevel);
        ObstacleLeg.With<MovingObstacle>(game).AcceptOrder().Wait(1);
        SpriteRenderer guide = HelperSprites.Instance.shape;
        // Were the guide hidden already, the two pictures would be alike and the comparison below
        // would pass without testing anything.
        Assert.True(guide.Object.Active);

        // No frame is stepped between the two pictures, so the guide is the only thing that can
        // differ in them.
        var withGuide = game.Photograph();
        guide.Object.Active = false;
        var withoutGuide = game.Photograph();

        // Down the middle of the ring, from one side of the piece to the other, where the guide crosses it twice.
        var ringX = Player.Ring!.Transform.Position.X;
        for (var z = -0.45f; z <= 0.45f; z += 0.01f)
        {
            var pixel = Camera.Main!.WorldToScreen(new Vector3(ringX, 0, z));
            var (seen, bare) = (withGuide[(int)pixel.X, (int)pixel.Y], withoutGuide[(int)pixel.X, (int)pixel.Y]);
            // The three channel differences are added up, and a sum below 12 is taken as no
            // visible difference.
            Assert.True(Math.Abs(seen.R - bare.R) + Math.Abs(seen.G - bare.G) + Math.Abs(seen.B - bare.B) < 12, $"the guide shows at {z:0.00}");
        }
    }

    [Theory]
    [InlineData(0, 360)] // a whole ring meets itself at 0 degrees
    [InlineData(30, 250)]
    public void A_ring_is_lit_as_smooth_all_round_with_sharp_corners_only(float from, float to)
    {
        using var run = new TestRun();
        var holder = new SceneObject("Ring");
        Obstacle ring = holder.Add(new Obstacle { meshFilter = holder.Add(new MeshRenderer()), resolution = 48 });
        ring.SetUp(Vector3.Zero, new Vector3(-90, 0, 90), [new Vector2(from, to)], new Vector3(0.7f, 0.15f, 0.7f));
        Mesh mesh = ring.meshFilter.Mesh!;
        var (positions, normals, corners) = (mesh.Positions, mesh.Normals, mesh.Indices);

        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (positions[corners[i]], positions[corners[i + 1]], positions[corners[i + 2]]);
            // The cross product of two edges points to the side from which the corners' order
            // faces. The normal at each corner must lean to that same side, or light would fall on
            // the wrong face.
            var facing = Vector3.Cross(b - a, c - a);
            for (var k = i; k < i + 3; k++)
                Assert.True(Vector3.Dot(facing, normals[corners[k]]) > 0, $"corner {corners[k]} is lit from behind");
        }

        // Faces that meet at less than 30 degrees are one surface, and must share their normal where they meet.
        for (var i = 0; i < positions.Length; i++)
        {
            for (var j = i + 1; j < positions.Length; j++)
            {
                // For normals of length one the dot product is the cosine of the angle between
                // them.
                var agreement = Vector3.Dot(normals[i], normals[j]);
                // Normals at one place must either agree within half a degree or differ by 30
                // degrees or more. Two that are 10 degrees apart have a cosine of 0.985, above
                // 0.866 for 30 degrees but below 0.99996 for half a degree, and count as a crease.
                if (Vector3.Distance(positions[i], positions[j]) < 1e-4f && agreement > MathF.Cos(float.DegreesToRadians(30)))
                    Assert.True(agreement > MathF.Cos(float.DegreesToRadians(0.5f)), $"a crease between {i} and {j}");
            }
        }
    }
}
