/*
 * Drives interface widgets through simulated time and input, and checks the state they reach: a
 * window's fade, a pager's page and a timed offer. The waits are tied to the durations the widgets
 * use, so changing one calls for a look at the other. Pager and OfferGroup build the widgets under
 * test.
 */
using OrmidaPackages.Tech.Buttons;
using OrmidaPackages.Tech.Times;
using Spindle.Content;

namespace Spindle.Tests;

public class FadingWindowTests
{
    [Fact]
    public void A_window_takes_no_input_while_it_fades_and_a_second_show_starts_over()
    {
        using var run = new TestRun();
        UiRect panel = UiRect.Create("Panel").Fading(out FadeGroup group);
        Window window = panel.Add(new Window { m_Group = group });

        window.Show();
        run.Wait(0.2f);
        // Comes 0.2 seconds into the first fade. An alpha below 0.1 one step later shows that the
        // fade began again from nothing instead of carrying on.
        window.Show();
        run.Step();
        Assert.True(group is { Alpha: < 0.1f, Interactable: false, BlocksPointer: false });

        run.Wait(0.3f);
        Assert.True(group is { Alpha: 1, Interactable: true, BlocksPointer: true });

        window.Hide();
        run.Wait(0.35f);
        Assert.True(group is { Alpha: 0, BlocksPointer: false });
    }

    /// <summary>
    /// Page 2 is the start, so an expected 2 means no turn. The last row makes four moves of -60
    /// pixels, two to a frame.
    /// </summary>
    [Theory]
    [InlineData(-100, 120, 1, 2)] // a slow nudge springs back
    [InlineData(-150, 3, 1, 3)] // a flick turns the page
    [InlineData(400, 2, 1, 1)] // a wild one still turns only one
    [InlineData(-240, 2, 2, 3)] // two moves within a frame tell nothing of the speed
    public void A_swipe_turns_one_page_at_most(float pixels, int frames, int movesPerFrame, int page)
    {
        using var run = new TestRun();
        ScrollRectSwipe pager = Pager();
        pager.ChangePage(2, _instant: true);

        // Starts on the side that leaves room for the drag: 60 + 400 ends at 460, and 480 - 240 at
        // 240.
        var start = new Vector2(pixels < 0 ? 480 : 60, 480);
        var player = new Player(run).Press(start);
        for (int move = 1; move <= frames * movesPerFrame; move++)
        {
            run.Runtime.Input.MovePointer(start + new Vector2(pixels * move / (frames * movesPerFrame), 0));
            // Steps a frame after the last move that belongs to it and zero frames otherwise. With
            // two moves per frame, move 1 steps 0 and move 2 steps 1.
            run.Step(move % movesPerFrame == 0 ? 1 : 0);
        }

        player.Release().Wait(2);

        // The position is checked too, so the pager must have come to rest: page 3 lies at -3240.
        Assert.Equal((page, -1080f * page), (pager.CurrentPage, pager.Content!.AnchoredPosition.X));
    }

    [Fact]
    public void A_special_offer_expires_with_its_bar_and_the_default_button_ends_the_group()
    {
        using var run = new ChannelRun();
        new SceneObject("Time").Add(new TimeManager());
        ButtonGroupController controller = UiCanvas.Create("Canvas").Object.Add(new ButtonGroupController
        {
            defaultButtonGroupData = new ButtonGroupData { buttonGroupVisualTemplate = OfferGroup },
        });
        controller.InstantiateButtonGroup();

        // The cancelled video gives no reward, and 2.1 seconds outlast the offer's delay of 2.
        run.Player.Tap("Offer").CancelVideo().Wait(2.1f);
        // Taps the spot on the screen where the offer stands, which must no longer open a card.
        run.Player.Tap(Player.Widgets("Offer").Single().ScreenRect.Center);
        Assert.Null(Player.OpenCard);

        run.Player.Tap("Plain");
        Assert.Null(controller.GetButtonGroupVisual());
    }

    /// <summary>
    /// Five pages of 1080 lie side by side in a view one page wide, so page n shows when the
    /// content is at -1080 * n.
    /// </summary>
    private static ScrollRectSwipe Pager()
    {
        UiRect pages = Kit.Box(5 * 1080, 1000, [.. Enumerable.Range(0, 5).Select(_ => Kit.Box(1080, 1000))]).At(Anchor.Left);
        return Kit.Box(1080, 1000, pages).Under(UiCanvas.Create("Canvas"))
            .Add(new ScrollRectSwipe { Content = pages, Horizontal = true, Vertical = false });
    }

    /// <summary>
    /// Handed over as a method, not as a finished object, so the controller builds the group itself
    /// when it needs one.
    /// </summary>
    private static ButtonGroupVisual OfferGroup()
    {
        UiButton offer = Kit.VideoButton("Offer"), plain = Kit.TextButton("Plain");
        UiImage bar = Kit.Picture(null, 100);
        return Kit.Column(offer, plain, bar).Object.Add(new ButtonGroupVisual
        {
            specialButton = offer.Object.Add(new ButtonRV { button = offer }),
            defaultButton = plain.Object.Add(new ButtonStandard { button = plain }),
            delayBar = bar.Object.Add(new DelayBar { atStart = false }),
            specialButtonDelay = 2,
            initializeOnstart = true,
        });
    }
}
