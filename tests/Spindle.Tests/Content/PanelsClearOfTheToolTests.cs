/*
 * Plays the game to check that panels and the tool stay out of each other's way: a panel leaves
 * the screen while a held tool is under it, lets presses through as it goes, and a tool at rest
 * covers no listed control. Two of the theories multiply a table by the window sizes. A typical
 * test starts a game, takes up a tool with TakeUp or Painting, reads the panel's resting rectangle
 * and then drags the tool there with BringUnder. Positions come from live static state such as
 * Camera.Main, so they need a started game and must be read at the right moment.
 */
using Spindle.Content;
using Spindle.Meta;

namespace Spindle.Tests;

public sealed class PanelsClearOfTheToolTests
{
    /// <summary>The narrowest, the usual and the widest window.</summary>
    private static readonly (int Width, int Height)[] Windows = [(540, 1260), (540, 960), (720, 960)];

    /// <summary>Each tool, and the panels that show while it is in hand.</summary>
    private static readonly (string Tool, string[] Panels)[] Tools =
    [
        ("chisel", ["Picker", "Repair Offer"]),
        ("sponge", ["Picker", "Sponge Slider"]),
        ("spray can", ["Picker", "Region Steps/Box", "Brush List"]),
        ("brush", ["Picker", "Region Steps/Box", "Brush List"]),
        ("spray gun", ["Picker", "Region Steps/Box", "Brush List"]),
        ("marker", ["Picker", "Region Steps/Box", "Brush List"]),
    ];

    /// <summary>
    /// Sixteen pairs of tool and panel (two for the chisel, two for the sponge, three for each of
    /// the other four) times three windows give 48 cases.
    /// </summary>
    public static TheoryData<string, string, int, int> ToolsUnderPanels()
    {
        var cases = new TheoryData<string, string, int, int>();
        foreach (var (tool, panels) in Tools)
        {
            foreach (var panel in panels)
            {
                foreach (var (width, height) in Windows)
                    cases.Add(tool, panel, width, height);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ToolsUnderPanels))]
    public void A_panel_slides_off_the_screen_while_the_tool_in_hand_is_under_it(string tool, string panel, int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Size = new(width, height) });
        var player = TakeUp(game, tool, panel);
        // Read before the tool moves, because the panel's own rectangle changes once it slides.
        var atRest = Panel(panel).ScreenRect;

        // Without a stop condition the drag runs to its end; the half second then gives the panel
        // time to finish sliding.
        BringUnder(player, tool, atRest).Wait(0.5f);

        // Shows that the tool did reach the panel's resting place. Without this, a tool that
        // missed would pass the checks below.
        Assert.Contains(ToolOnScreen(), atRest.Contains);
        Assert.DoesNotContain(ToolOnScreen(), Panel(panel).ScreenRect.Contains);
        // Overlap with the whole screen is tested, so a panel that is only partly out still fails.
        Assert.False(Panel(panel).ScreenRect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)), "the panel is off the screen");
    }

    /// <summary>Each moment when a tool lies still where the game puts it, and what must show clear of it then.</summary>
    private static readonly (string Moment, string[] Clear)[] Rests =
    [
        ("chisel at the start", ["Continue", "Picker"]),
        ("chisel after a repair", ["Continue", "Picker"]),
        ("sponge at the start", ["Continue", "Picker", "Sponge Slider"]),
        ("spray can", ["Continue", "Picker", "Next Region", "Brush List"]),
        ("spray gun", ["Continue", "Picker", "Next Region", "Brush List"]),
        ("spray gun let go under the picker", ["Continue", "Picker", "Next Region", "Brush List"]),
    ];

    /// <summary>
    /// Six moments times three windows give 18 cases. The moment's name alone is passed on; the
    /// test finds the list of widgets by it, so the names in Rests must differ.
    /// </summary>
    public static TheoryData<string, int, int> ToolsAtRest()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var (moment, _) in Rests)
        {
            foreach (var (width, height) in Windows)
                cases.Add(moment, width, height);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ToolsAtRest))]
    public void A_tool_that_the_game_puts_down_lies_clear_of_the_buttons_and_panels(string moment, int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Size = new(width, height) });
        var player = game.Player.AcceptOrder();
        // The calls are made for what they do to the game, so the result is dropped. The last arm
        // stands for the spray gun let go under the picker; a new row in Rests needs its own arm,
        // or it would play that moment instead.
        _ = moment switch
        {
            "chisel at the start" => player.Wait(1),
            "chisel after a repair" => player.Carve(share: 0.4f).Overcut().Wait(1).Tap("Repair").WatchVideo().Wait(1),
            "sponge at the start" => player.Continue().Wait(1),
            "spray can" => Painting(player, moment).Wait(1),
            "spray gun" => Painting(player, moment).Wait(1),
            _ => Painting(player, "spray gun").Press(Player.OnPiece(0.03f)).Wait(1).Release().Wait(1),
        };

        var tool = ToolOnScreen();
        foreach (var widget in Rests.Single(rest => rest.Moment == moment).Clear)
        {
            // No match gives null, which counts as clear, while two matches make SingleOrDefault
            // throw.
            var rect = Player.Widgets(widget).SingleOrDefault()?.ScreenRect;
            Assert.False(rect is { } shown && tool.Exists(shown.Contains), widget);
        }
    }

    /// <summary>
    /// Each row holds a tool, a panel and a control on that panel. Effect must be able to read what
    /// the control changes, and its default arm reads the stencil step.
    /// </summary>
    public static TheoryData<string, string, string> ControlsOnPanels => new()
    {
        { "chisel", "Picker", "Picker/1" },
        { "chisel", "Repair Offer", "Repair" },
        { "sponge", "Sponge Slider", "Sponge Size" },
        { "spray can", "Region Steps/Box", "Next Region" },
    };

    [Theory]
    [MemberData(nameof(ControlsOnPanels))]
    public void A_panel_on_its_way_out_lets_a_press_through_to_the_tool(string tool, string panel, string control)
    {
        using var game = TestGame.Start();
        var player = TakeUp(game, tool, panel);
        // Both are taken before the drag: the rectangle to measure the slide against, the effect
        // to show at the end that the control wasn't worked.
        var (atRest, before) = (Panel(panel).ScreenRect, Effect(control));

        // Farther than the repair offer's shake takes it.
        BringUnder(player, tool, atRest, until: () => MathF.Abs(Panel(panel).ScreenRect.X - atRest.X) > atRest.Width / 10).Release();
        // The drag stopped once the panel was off by more than a tenth of its width, for instance
        // 20 on a panel 200 wide. The control has moved with it, so its centre is read anew.
        var press = Panel(control).ScreenRect.Center;
        player.Press(press);
        // A press that missed the panel would reach the tool anyway and prove nothing.
        Assert.True(Panel(panel).ScreenRect.Contains(press), "the press lands on the panel");

        // Taken after the press, so that the distance measured below comes from the drag alone.
        var toolBefore = ToolPlace(tool);
        // On a screen 540 wide the pointer goes 67.5 to the right, and the tool has to follow by
        // more than 13.5.
        player.MoveTo(press + new Vector2(Screen.Width / 8f, 0), frames: 6);
        Assert.True(Vector2.Distance(toolBefore, ToolPlace(tool)) > Screen.Width / 40f, "the tool follows the drag");

        player.Release().Wait(0.5f);
        Assert.Equal(before, Effect(control));
    }

    /// <summary>Where the tool is aimed on the screen: a chisel's or sponge's head, or a brush's cursor.</summary>
    private static Vector2 ToolPlace(string tool) => tool is "chisel" or "sponge"
        ? Camera.Main!.WorldToScreen(ToolHead).XY()
        : PaintingManager.Instance.Painter.Cursor.ScreenPosition;

    [Theory]
    [InlineData("Picker", "Picker/Expand")]
    [InlineData("Region Steps/Box", "Next Region")]
    public void A_brush_that_is_let_go_leaves_the_panels_free_since_it_moves_only_while_it_sprays(string panel, string control)
    {
        using var game = TestGame.Start();
        var player = TakeUp(game, "spray can", panel);

        // The argument is read before the drag begins, so it is the resting rectangle. The half
        // second after the release leaves the panel time to come back.
        BringUnder(player, "spray can", Panel(panel).ScreenRect).Release().Wait(0.5f);
        Assert.True(Player.CanTap(control));
    }

    /// <summary>
    /// Looks the panel up afresh at each call, so a caller can follow one that moves. Single throws
    /// unless exactly one widget matches.
    /// </summary>
    private static UiRect Panel(string path) => Player.Widgets(path).Single();

    /// <summary>What the control would change.</summary>
    private static object Effect(string control) => control switch
    {
        "Picker/1" => (ToolPanel.Instance.IsOpen, ItemPanel_RK.ActiveIndex),
        "Repair" => Player.OpenCard is null,
        "Sponge Size" => SpongeSizeSlider.SliderValue,
        _ => StencilTextureManager.Instance.StepIndex,
    };

    private static Player TakeUp(TestGame game, string tool, string panel)
    {
        var player = game.Player.AcceptOrder();
        // The offer is brought up by carving and then overcutting. Waiting until Repair can be
        // tapped lets the panel arrive before its resting place is read.
        if (panel == "Repair Offer")
        {
            player.Carve(share: 0.4f).Overcut();
            game.WaitUntil(() => Player.CanTap("Repair"));
        }

        // The chisel is in hand once the order is accepted, the sponge comes one Continue later,
        // and the other tools belong to the painting stage.
        return tool switch
        {
            "chisel" => player,
            "sponge" => player.Continue(),
            _ => Painting(player, tool),
        };
    }

    /// <summary>
    /// Painting begins with the spray can, so the default arm takes nothing. The other brushes are
    /// picked by index, and the spray gun and the marker need a video watched after that.
    /// </summary>
    private static Player Painting(Player player, string tool)
    {
        player.SkipTo(GameState.PAINTING).WaitForPaper();
        return tool switch
        {
            "brush" => player.TakeBrush(1),
            "spray gun" => player.TakeBrush(2).WatchVideo(),
            "marker" => player.TakeBrush(3).WatchVideo(),
            _ => player,
        };
    }

    /// <summary>
    /// Drags the chisel or sponge, or aims the brush past the piece, so that the tool goes where the panel stands, or only
    /// until something happens.
    /// </summary>
    private static Player BringUnder(Player player, string tool, Rect panel, Func<bool>? until = null)
    {
        const int Frames = 40;
        const float SideClamp = 0.85f;

        // A little above the panel, so that the tool's body comes down over it; a held tool keeps above the bottom quarter.
        var top = new Vector2(panel.Center.X, MathF.Max(panel.Max.Y + panel.Height / 4, Screen.Height * 0.26f));
        // On a screen 960 high, a panel from 0 to 160 would give a height of 200, which is raised
        // to 249.6. The chisel and sponge are dragged by a pointer that isn't at their head, hence
        // the conversions in this branch.
        if (tool is "chisel" or "sponge")
        {
            // Finds where the line of sight through that screen point meets the plane at height
            // zero, which is where the head should go.
            var head = Helper.RayPlaneIntersection(Camera.Main!.RayThrough(top), Vector3.Zero, Vector3.UnitY);
            head.X = Math.Clamp(head.X, -SideClamp, SideClamp);
            player.TakeTool();
            var from = Pointer.Position;
            // The pointer travels as far as the head has to, keeping the gap between them. With
            // the pointer at (100, 300), the head at (120, 400) and the goal at (200, 250), it
            // ends at (180, 150).
            var to = from + Camera.Main.WorldToScreen(head).XY() - Camera.Main.WorldToScreen(ToolHead).XY();
            // The condition is asked before each step, so the tool stops where it came true. A
            // null condition never equals true, and all 40 steps run.
            for (var frame = 1; frame <= Frames && until?.Invoke() != true; frame++)
                player.MoveTo(Vector2.Lerp(from, to, (float)frame / Frames));
            // A full drag ends with Steer to the exact place; one that was cut short must leave
            // the tool where it stopped.
            return until is null ? player.Steer(head.X, head.Z) : player;
        }

        // The half of the screen that the panel is in decides where the stroke starts: a centre at
        // 100 of 540 gives 0.97, one at 400 gives 0.03. The press is still held on return, so the
        // caller releases it.
        player.Press(Player.OnPiece(panel.Center.X < Screen.Width / 2 ? 0.97f : 0.03f));
        var start = Pointer.Position;
        for (var frame = 1; frame <= Frames && until?.Invoke() != true; frame++)
            player.MoveTo(Vector2.Lerp(start, top, (float)frame / Frames));
        return player;
    }

    private static Vector3 ToolHead => AvatarManagersControl.Instance.activeManager.Avatar.movement.HeadPosition;

    /// <summary>Where the tool in hand is drawn: every point of its meshes, as the camera sees them.</summary>
    private static List<Vector2> ToolOnScreen()
    {
        // The state at the time of the call decides which object is measured, so call it once the
        // tool is in hand.
        var root = GameManager.Instance.State is GameState.PAINTING
            ? PaintingManager.Instance.Painter.Object
            : AvatarManagersControl.Instance.activeManager.Avatar.Object;
        return root.GetAllInChildren<MeshRenderer>().Where(part => part.IsActiveAndEnabled && part.Mesh is not null)
            .SelectMany(part => part.Mesh!.Positions.Select(point => Camera.Main!.WorldToScreen(part.Transform.PointToWorld(point)).XY()))
            .ToList();
    }
}
