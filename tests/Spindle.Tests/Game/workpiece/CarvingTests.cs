/*
 * Drives the carving game through a scripted player and measures the wood, the tool and the score
 * that result. A test starts a game, with saved preferences set beforehand where they matter,
 * accepts the order, then steers by pointer or calls the tool's movement directly. The wood is a
 * row of rings, each with a half width that is 0.5 when uncut, and the wanted shape is a matching
 * row of targets. The helpers at the top read the current scene on each use, so they follow a tool
 * swap or a reload.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class CarvingTests
{
    private static Avatar InHand => AvatarManagersControl.Instance.activeManager.Avatar;

    /// <summary>
    /// Builds a new array on each call, so a stored result keeps the shape of that moment.
    /// </summary>
    private static float[] Radii => Array.ConvertAll(Wood.Instance.meshDef.Loops, loop => loop.HalfWidth);

    /// <summary>
    /// The deepest cut below the target: a ring of 0.26 against a target of 0.30 counts as 0.04. It
    /// is negative while every ring still has wood to spare.
    /// </summary>
    private static float WorstOvercut =>
        PerfectShapeController.Instance.PerfectLoops.Zip(Radii, (target, radius) => target - radius).Max();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1050)]
    [InlineData(750, 1000)]
    public void In_the_open_the_tool_keeps_pace_with_the_pointer_and_stays_in_reach_and_in_view(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Size = new(width, height) });
        game.Player.AcceptOrder().TakeTool();
        var before = OnScreen();
        var drag = new Vector2(120, 30);

        game.Player.MoveTo(Pointer.Position + drag, frames: 5);
        Assert.InRange(Vector2.Distance(OnScreen() - before, drag), 0, 5);

        // Far past the bottom right corner; the head stops above the buttons along the bottom.
        game.Player.MoveTo(new Vector2(width * 3, -height), frames: 5);
        // The drag asks for far more than the tool's reach: it stops at 0.875 sideways, and its
        // head at a quarter of the screen's height, 240 pixels of 960.
        Assert.Equal(0.875f, InHand.Transform.Position.X, 0.001f);
        Assert.Equal(Screen.Height / 4f, OnScreen().Y, 1f);

        // The pointer is now far beyond the stopped tool. Moving it back 60 pixels must move the
        // head 60 at once, with none of the excess to be undone first.
        before = OnScreen();
        game.Player.MoveTo(Pointer.Position + new Vector2(0, 60), frames: 3);
        Assert.Equal(60f, OnScreen().Y - before.Y, 2f);

        static Vector2 OnScreen() => Camera.Main!.WorldToScreen(InHand.movement.HeadPosition).XY();
    }

    [Fact]
    public void Wood_holds_the_chisel_back_by_half_and_by_nine_tenths_once_it_is_cut_too_deep()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().TakeTool().Steer(0, -0.59f);
        Assert.Equal(0.005f, Push(), 0.0001f);

        game.Player.Steer(0, -0.15f);
        Assert.Equal(0.001f, Push(), 0.0001f);

        // Asks for 0.01 towards the wood and returns how far the tool really went: 0.005 when half
        // is held back, 0.001 when nine tenths are.
        static float Push()
        {
            var from = InHand.Transform.Position.Z;
            InHand.movement.Move(new Vector2(0.03f, 0.01f));
            return InHand.Transform.Position.Z - from;
        }
    }

    [Fact]
    public void Every_chisel_leaves_a_groove_that_its_model_fits()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().TakeTool().Release();
        var blank = Wood.Instance.meshDef;
        foreach (var chisel in AvatarManagersControl.Instance.activeManager.avatars)
        {
            blank.ResetMesh();
            var design = ToolDesigns.Chisels[chisel.index];
            // Puts the tip 0.3 from the axis whatever the chisel's depth, so the groove in the 0.5
            // blank is 0.2 deep. The move by zero that follows makes the cut without shifting the
            // tool.
            chisel.Transform.Position = new Vector3(0, 0, -0.3f - design.Depth);
            chisel.movement.Move(Vector2.Zero);

            var model = chisel.Require<Chisel>().m_Renderer.Transform;
            var edge = design.BladeOutline.Select(point => model.PointToWorld(new Vector3(point, 0))).Skip(2).SkipLast(2).Reverse();
            var drawn = Curve.Linear([.. edge.Select(point => (point.X, point.Z))]);

            // The ring just left of the middle is given to the tip.
            var cut = Enumerable.Range(0, Blank.Rings).Where(ring => ring != Blank.Rings / 2)
                .Select(blank.GetLoopPos).Where(at => at.Z > -0.499f);
            // Rings still at the uncut surface, Z of -0.5, were filtered out. Without this check a
            // chisel that cut nothing would pass, since Assert.All accepts an empty list.
            Assert.NotEmpty(cut);
            Assert.All(cut, at => Assert.Equal(drawn.Evaluate(at.X), at.Z, 0.002f));
        }
    }

    [Fact]
    public void Back_along_a_fresh_groove_the_chisel_keeps_pace_with_the_pointer()
    {
        using var game = TestGame.Start();
        // Past the left end, deep enough to take 0.05 off the blank, and then a groove most of the way along.
        game.Player.AcceptOrder().TakeTool().Steer(-0.85f, -0.55f, tolerance: 0.0005f);
        // From -0.85 the tool goes to about 0.25 and back to 0.20, so it has already turned round
        // inside the groove when measuring starts.
        DragAcross(game, 1.1f);
        DragAcross(game, -0.05f);

        var (pointer, tool) = (Pointer.Position.X, ToolOnScreen());
        DragAcross(game, -0.5f);
        // Both distances are in screen pixels, so a ratio of 1 means that the groove neither slows
        // the tool nor speeds it up.
        Assert.Equal(1, (ToolOnScreen() - tool) / (Pointer.Position.X - pointer), 0.01f);

        static float ToolOnScreen() => Camera.Main!.WorldToScreen(InHand.Transform.Position).X;
    }

    [Fact]
    public void A_push_straight_in_does_not_leave_the_edge_buried()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().TakeTool().MoveTo(Pointer.Position + new Vector2(0, 70)).Wait(0.1f);

        Assert.InRange(Radii.Min(), 0.4f, 0.46f);
        // The thinnest ring must lie just where the tip is. With a depth of 0.2, a tool at Z -0.65
        // would need a radius of 0.45; a larger one would mean that the edge sits inside the wood.
        Assert.Equal(-InHand.Transform.Position.Z - ToolDesigns.Chisels[0].Depth, Radii.Min(), 0.001f);
    }

    [Fact]
    public void Dragging_on_the_start_menu_carves_nothing()
    {
        using var game = TestGame.Start();
        game.Player.Wait(1).Drag(Screen.Size * new Vector2(0.5f, 0.42f), Screen.Size * new Vector2(0.6f, 0.9f));

        Assert.All(Radii, radius => Assert.Equal(0.5f, radius));
    }

    [Fact]
    public void A_drag_step_allocates_nothing()
    {
        using var game = TestGame.Start();
        // Carving first puts the tool in the wood and runs the cutting code once, so that one-time
        // allocations fall outside the measured steps.
        game.Player.AcceptOrder().Carve(share: 0.2f, tooDeep: -0.02f, keepHolding: true);
        var tool = InHand.movement;

        // Counts this thread's allocations only, so the steps must run here and nothing else may
        // be created before the second reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 50; step++)
            tool.Move(new Vector2(0.01f, -0.001f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.4f)]
    public void Cutting_through_throws_off_the_nearer_end_and_ends_the_repair_offer(float x)
    {
        using var game = TestGame.Start();
        var piece = WoodManager.Instance.WoodPart;
        game.Player.AcceptOrder().Overcut().Wait(1);
        Assert.True(Player.CanTap("Repair"));

        game.Player.CutThrough(x);
        // Rings are numbered from the positive X end: a cut at 0.4 leaves ring 0 at zero, a cut at
        // -0.4 the last ring.
        Assert.Equal((x > 0, x < 0), (Radii[0] == 0, Radii[^1] == 0));
        // A quotient above 1 means that the piece is on the same side as the cut and farther out,
        // whichever sign x has.
        Assert.True(piece.Object.Active && piece.Transform.Position.X / x > 1);
        Assert.False(Player.CanTap("Repair"));

        game.Wait(piece.lifetime + 0.1f);
        Assert.False(piece.Object.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_overcut_flashes_a_warning_and_is_mended_for_a_whole_video_only(bool watches)
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().Carve().Wait(1);
        Assert.False(Player.CanTap("Repair"));

        game.Player.Overcut(keepHolding: true);
        Assert.True(Scene.Find<OvercarvingUI>()!.Alpha > 0.5f);

        game.Player.Release().Tap("Repair");
        _ = watches ? game.Player.WatchVideo() : game.Player.CancelVideo();
        game.Wait(1.5f);
        // Mending takes place only after a whole video, but the offer is gone in both cases, so a
        // cancelled video can't be tried again.
        Assert.Equal(watches, WorstOvercut < 0.05f);
        Assert.False(Player.CanTap("Repair"));
    }

    [Fact]
    public void With_no_video_to_show_no_repair_is_offered()
    {
        // The same overcut brings an offer when a video can be had, so its absence here is due to
        // the ad mode.
        using var game = TestGame.Start(new TestSetup { Ads = Channel.AdMode.None });
        game.Player.AcceptOrder().Overcut().Wait(1);

        Assert.False(Player.CanTap("Repair"));
    }

    [Fact]
    public void Every_item_has_targets_on_its_outline_scores_nothing_uncut_and_full_marks_when_turned_to_them()
    {
        using var game = TestGame.Start();
        var blank = Wood.Instance.meshDef;
        foreach (var item in Furniture.All)
        {
            // The scoring picture must be current and drawn before the targets and the score are
            // read, since both depend on the item.
            GameManager.Instance.CurrentSprite = item.Scoring;
            GameManager.Instance.DrawSpecialShape(item.Scoring);
            blank.ResetMesh();
            Assert.True(ShapeAnalys.Instance.Analyse() == 0, item.Name);

            var targets = PerfectShapeController.Instance.PerfectLoops;
            var outline = Array.ConvertAll(blank.Loops, ring => item.Outline.RadiusAt(ring.Y));
            Assert.InRange(targets.Zip(outline, (target, radius) => MathF.Abs(target - radius)).Average(), 0, 0.0025f);

            // The picture rounds the outline to whole rows; targets that kept its treads would shine as rings of light.
            var gentle = Enumerable.Range(3, outline.Length - 5)
                .Where(ring => Enumerable.Range(ring - 2, 5).All(near => MathF.Abs(outline[near] - outline[near - 1]) <= 0.006f));
            // Compares the step from ring to ring rather than the radius, where the outline
            // changes by at most 0.006 across five neighbours. Starting at ring 3 and ending three
            // from the end keeps every index, down to near - 1, inside the array.
            Assert.InRange(gentle.Average(ring => MathF.Abs(targets[ring] - targets[ring - 1] - (outline[ring] - outline[ring - 1]))), 0, 0.0007f);

            foreach (var (ring, target) in blank.Loops.Zip(targets))
                ring.HalfWidth = target;
            // The widths were written straight into the rings, so the mesh has to be brought up to
            // date before it is scored.
            blank.UpdateMesh();
            Assert.True(ShapeAnalys.Instance.Analyse() > 0.9f, item.Name);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void In_the_first_workshop_a_piece_carved_to_the_line_is_turned_onto_it_and_elsewhere_it_stays_as_carved(int workshop, bool snapped)
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => Preferences.SetInt("WorkRoomLevel", workshop) });
        // The index is set before the reload so that the scene comes up with this shape on the
        // order.
        GameManager.Instance.CurrentIndex = Array.FindIndex(GameManager.Instance.shapes, shape => shape.Name == "Acorn");
        Scene.Reload();
        game.Step(2);
        game.Player.AcceptOrder().Carve();
        // Taken before Continue, which in the first workshop replaces the carved widths with the
        // targets.
        var carved = Radii;

        game.Player.Continue().Wait(2);
        var kept = Radii;
        Assert.All(kept.Zip(snapped ? PerfectShapeController.Instance.PerfectLoops : carved), pair => Assert.Equal(pair.Second, pair.First, 0.0001f));

        // A careful pass lies within a hair of the line, so the turn onto it only squares the shoulders that a round chisel can't,
        // and the piece kept scores what the verdict says.
        Assert.InRange(kept.Zip(carved, (after, before) => MathF.Abs(after - before)).Average(), 0, 0.0025f);
        // The verdict is full marks in both workshops, while scoring the piece anew may give a
        // little less, as the unsnapped one keeps its small flaws.
        Assert.Equal(1, ShapeAnalys.Accuracy);
        Assert.InRange(ShapeAnalys.Instance.Analyse(), 0.9f, 1);
    }

    [Fact]
    public void The_sponge_evens_out_ridges_without_cutting_in_and_its_size_is_remembered()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => Preferences.SetInt("WorkRoomLevel", 2) });
        game.Player.AcceptOrder().Carve().Continue().TakeTool().Release();
        Assert.Equal(0.175f, InHand.movement.head.WorldScale.X, 0.001f);
        // Raises every fourth ring from 20 to 96, twenty ridges in all, set far enough apart for
        // each to count fully in the roughness.
        for (var ring = 20; ring < 100; ring += 4)
            Wood.Instance.meshDef.Loops[ring].HalfWidth += 0.02f;
        var (roughness, thickness) = (Roughness(), Radii.Average());

        game.Player.Tap("Sponge Size").Sponge();
        Assert.InRange(Roughness(), 0, roughness / 4);
        Assert.Equal(thickness, Radii.Average(), 0.015f);
        Assert.Equal(0.5f, SpongeSizeSlider.SliderValue, 0.02f);
        Assert.Equal(0.25f, InHand.movement.head.WorldScale.X, 0.01f);

        // Adds up how far each ring departs from the line between its neighbours. One ridge of
        // 0.02 on even wood gives 0.02 + 0.04 + 0.02 = 0.08. The first and last rings have one
        // neighbour only and are left out.
        static float Roughness() =>
            Enumerable.Range(1, Blank.Rings - 2).Sum(i => MathF.Abs(Radii[i - 1] - 2 * Radii[i] + Radii[i + 1]));
    }

    [Fact]
    public void A_swap_that_is_cut_short_leaves_only_the_new_tool_in_hand()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().Carve();
        AvatarManagersControl.Instance.activeManager.OnAvatarClicked(1, EAvatarType.CHISEL);
        // Five frames leave the swap to the second chisel unfinished when Continue calls for the
        // sponge.
        game.Step(5);
        game.Player.Continue().Wait(1);

        Assert.Equal(EAvatarType.SPOONGE, Assert.Single(Scene.FindAll<Avatar>()).Type);
        Assert.False(ToolPanel.animPlayEnd);
    }

    [Fact]
    public void Saved_choices_out_of_range_give_the_last_chisel_at_its_best()
    {
        var last = ToolDesigns.Chisels.Count - 1;
        using var game = TestGame.Start(new TestSetup
        {
            Prepare = () =>
            {
                Preferences.SetInt("CHISELS", 99);
                // The material is saved under the last chisel's number, because that is the chisel
                // the out-of-range 99 falls back to.
                Preferences.SetInt("ChiselMaterial" + last, 7);
            },
        });
        game.Wait(1);

        Assert.Equal((last, "Diamond"), (InHand.index, InHand.Require<Chisel>().m_Renderer.Materials[1].Name));
    }

    [Theory]
    [InlineData(1, "Pine")]
    [InlineData(2, "Birch")]
    [InlineData(13, "Pine")]
    public void The_timber_changes_every_other_level(int level, string timber)
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => Preferences.SetInt("Level", level) });

        Assert.Equal(timber, Wood.Instance.Material.Name);
        Assert.Equal(timber, Wood.Instance.GetMaterial(timber).Name);
    }

    [Fact]
    public void Twigs_fly_off_as_the_chisel_passes()
    {
        using var game = TestGame.Start();
        Wood.Instance.CreateBranches();
        // Collected before the cut, so that twigs which have left the wood are still among those
        // checked.
        var twigs = Scene.FindAll<Branch>();
        Assert.NotEmpty(twigs);

        game.Player.AcceptOrder().Carve();
        Assert.All(twigs, twig => Assert.True(twig.m_Rigidbody.IsFlying && twig.Transform.Parent is null));
    }

    [Fact]
    public void The_outline_turns_perfect_only_after_staying_close_and_too_deep_at_once()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        var outline = InHand.Require<ChiselOutline>();
        var reports = new List<(bool Perfect, bool Overcut)>();
        outline.EventOnPerfectCarve += (_, perfect, overcut) => reports.Add((perfect, overcut));

        // The first spell is too short to report anything. The overcut reports at once, and the
        // full second of closeness after it reports perfect, so two reports come from three steps.
        foreach (var (overcut, seconds) in new[] { (false, 0.1f), (true, 1), (false, 1) })
        {
            outline.OnOverlap(0, overcut);
            game.Wait(seconds);
        }

        Assert.Equal([(false, true), (true, false)], reports);
        Assert.Equal<Rgba>(outline.m_OverlapColor, outline.m_Renderer.Material.Color);
    }

    [Theory]
    [InlineData(null, false, true, false)]
    [InlineData("DashedOutline", true, true, false)]
    [InlineData("RemoveTopShape", false, false, false)]
    [InlineData("RagdollArm", false, true, true)]
    public void Each_cohort_changes_its_own_aid(string? cohort, bool isDashed, bool hasMinimap, bool hasArm)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = cohort });
        game.Player.AcceptOrder().Carve(share: 0.3f);

        var fist = Scene.FindObject("Fist")?.Transform.Position;
        // Without a fist the X falls back to 9, far beyond the tool's reach, so the comparison
        // below gives false.
        Assert.Equal((isDashed, hasMinimap), (HelperSprites.Instance.shape.Material == Guide.Dashed, Player.Sees("Minimap")));
        Assert.Equal(hasArm, MathF.Abs((fist?.X ?? 9) - InHand.Transform.Position.X) < 0.02f);
    }

    /// <summary>Drags the tool sideways by pointer until it has gone so far, taking a fresh grip near the screen's edges.</summary>
    private static void DragAcross(TestGame game, float distance)
    {
        const float PixelsAFrame = 8;
        var goal = InHand.Transform.Position.X + distance;
        // The product stays positive until the goal is passed, in either direction. With a
        // distance of -0.5 and a goal of -0.3, the tool at 0 gives 0.15 and goes on; at -0.31 the
        // product is negative and the loop ends.
        for (var frame = 0; (goal - InHand.Transform.Position.X) * distance > 0; frame++)
        {
            // A tool that gets stuck fails the test here instead of looping for ever.
            Assert.InRange(frame, 0, 2000);
            // True in the outer tenth on either side, below 54 or above 486 on a screen 540 wide,
            // where the pointer would soon run out of room.
            if (MathF.Abs(Pointer.Position.X / Screen.Width - 0.5f) > 0.4f)
                game.Player.Release().Press(Screen.Size / 2);
            game.Player.MoveTo(Pointer.Position + new Vector2(MathF.Sign(distance) * PixelsAFrame, 0));
        }
    }
}
