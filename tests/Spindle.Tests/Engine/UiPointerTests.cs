/*
 * Checks which control answers the pointer, and how buttons, lists, toggles and sliders react to
 * it. The Player presses, moves and releases at screen positions, and its calls can be chained.
 * The tests work on one shared canvas, and buttons made by the Button helper add to the same
 * clicks counter, so a test reads from it how many presses counted as clicks.
 */
namespace Spindle.Tests;

public sealed class UiPointerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the canvas is created; the
    /// player follows in the constructor.
    /// </summary>
    private readonly TestRun run = new();
    private readonly Player player;
    private readonly UiRect canvas = UiCanvas.Create("Canvas").Rect();
    private int clicks;

    public UiPointerTests() => player = new Player(run);

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_click_but_letting_go_elsewhere_is_not()
    {
        var button = Button(canvas);

        player.Tap(button.Rect());
        // Presses on the button in the middle and lets go in the corner of the screen, so the
        // count stays at 1 from the tap before.
        player.Drag(Middle, Vector2.Zero);

        Assert.Equal((1, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void A_button_that_is_covered_masked_or_switched_off_does_not_answer()
    {
        var holder = UiRect.Create("Holder", canvas);
        var group = holder.Add(new FadeGroup());
        var button = Button(holder);
        var cover = UiRect.Create("Cover", UiCanvas.Create("Above", order: 1).Transform).Add(new UiImage());
        holder.Add(new UiMask());
        // Each entry blocks the button when given true and frees it when given false. The last one
        // moves the button 200 units aside, out of the holder whose mask cuts it off.
        Action<bool>[] obstacles =
        [
            on => cover.TakesPointer = on,
            on => button.Interactable = !on,
            on => group.Interactable = !on,
            on => group.BlocksPointer = !on,
            on => button.Rect().AnchoredPosition = new Vector2(on ? 200 : 0, 0),
        ];

        foreach (var obstacle in obstacles)
        {
            obstacle(true);
            // Aims at where the button is now, since one obstacle moves it. Each obstacle is
            // lifted before the next, so a missing click is due to that one alone.
            player.Tap(button.Rect().ScreenRect.Center);
            Assert.Equal((0, false), (clicks, Ui.CanTap(button.Rect())));
            obstacle(false);
        }

        player.Tap(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_in_the_frame_that_the_window_changes_shape_finds_the_button_where_it_is_drawn()
    {
        var button = Button(canvas);
        button.Rect().Size = new Vector2(100, 100);
        button.Rect().Pin(Anchor.Center, Anchor.Center, new Vector2(300, 300));
        // A first pass in the new shape finds out where the button will be, then the old shape is
        // restored.
        var (before, after) = (run.Runtime.Viewport, new Vector2Int(360, 640));
        run.Runtime.Viewport = after;
        run.Step();
        var spot = button.Rect().ScreenRect.Center;
        run.Runtime.Viewport = before;
        run.Step();

        // No step comes between the change and the tap, so the press must be matched against the
        // new layout.
        run.Runtime.Viewport = after;
        player.Tap(spot);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void A_flick_over_a_button_scrolls_its_list_to_the_end_without_a_click(ScrollMovement movement)
    {
        var window = UiRect.Create("List", canvas);
        var content = UiRect.Create("Content", window);
        (window.Size, content.Size) = (new Vector2(400, 400), new Vector2(400, 1000));
        content.Pin(Anchor.Top, Anchor.Top, Vector2.Zero);
        window.Add(new ScrollList { Content = content, Movement = movement });
        Button(content).Rect().Stretch();

        // Content of 1000 in a window of 400 leaves 600 to scroll. The drag covers just 90 pixels,
        // so the list must go on moving after the release, and both kinds of movement must come to
        // rest at the end.
        player.Drag(Middle, Middle + new Vector2(0, 90), frames: 4).Wait(3);

        Assert.Equal(0, clicks);
        Assert.Equal(600, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = canvas.Add(new UiToggleGroup());
        var first = UiRect.Create("First", canvas).Add(new UiToggle { IsOn = true, Group = group });
        var second = UiRect.Create("Second", canvas).Add(new UiToggle { Group = group });
        List<string> changes = [];
        first.Changed += on => changes.Add($"first {on}");
        second.Changed += on => changes.Add($"second {on}");

        // The first tap turns the old toggle off before the new one goes on; the second hits a
        // toggle that is already on and must change nothing.
        player.Tap(second.Rect()).Tap(second.Rect());

        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = UiRect.Create("Slider", canvas).Add(new UiSlider());

        player.Press(Middle);
        Assert.Equal(0.5f, slider.Value, 0.001f);

        // The pointer is still held while it moves to the top right corner, beyond the slider's
        // end, so the value is cut off at 1.
        player.MoveTo(Screen.Size).Release();
        Assert.Equal(1, slider.Value);
    }

    private UiButton Button(UiRect parent)
    {
        var button = UiRect.Create("Button", parent).Add(new UiButton());
        button.Clicked += () => clicks++;
        return button;
    }
}
