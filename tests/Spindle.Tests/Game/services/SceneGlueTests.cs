/*
 * Plays the game from the start menu to the result and checks how ads and the channel fit in with
 * the scene. The layout tests compare the rectangles of visible ads with those of the controls
 * that take input, or the height of the start prompt before and after the banner comes. The last
 * test records the channel's calls and compares those about levels.
 */
using Spindle.Channel;

namespace Spindle.Tests;

public class SceneGlueTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void With_all_ads_neither_the_banner_nor_the_native_ad_covers_a_control(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Ads = AdMode.All, Size = new Vector2Int(width, height) });
        game.Wait(8.1f);
        Assert.True(Player.Sees("Banner"));

        AssertControlsAreClear();
        game.Player.OpenOrder().Wait(1);
        AssertControlsAreClear();
        game.Player.AcceptOrder().Carve();
        // Each state on the way to the result may bring its own controls, so they are checked
        // before every Continue.
        while (GameManager.Instance.State < GameState.FINAL)
        {
            AssertControlsAreClear();
            game.Player.Continue().Wait(1);
        }

        AssertControlsAreClear();
        game.Player.SeeResult().Wait(1);
        Assert.True(Player.Sees("NativeAd"));
        AssertControlsAreClear();

        game.Player.Collect().Wait(1);
        Assert.False(Player.Sees("NativeAd"));
        AssertControlsAreClear();
    }

    [Fact]
    public void A_banner_that_the_catalogue_opens_early_gets_its_room_once()
    {
        using var game = TestGame.Start(new TestSetup { Ads = AdMode.All });
        UiRect prompt = Player.Widgets("Tap To Start").Single();
        // The banner's room is 6 percent of the screen's height, for example 57.6 on a screen 960
        // high.
        float lifted = prompt.Position.Y + 0.06f * Screen.Height;

        game.Player.OpenCatalogue().BackOut();
        Assert.Equal(lifted, prompt.Position.Y, tolerance: 0.1f);
        // Long enough for the banner to come by itself as well, which must not lift the prompt a
        // second time.
        game.Wait(9);
        Assert.Equal(lifted, prompt.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void With_no_banner_to_make_room_for_nothing_moves()
    {
        using var game = TestGame.Start();
        float before = Player.Widgets("Tap To Start").Single().Position.Y;

        game.Wait(9);

        Assert.Equal(before, Player.Widgets("Tap To Start").Single().Position.Y);
    }

    [Fact]
    public void The_channel_hears_of_every_level_that_starts_is_won_or_is_given_up()
    {
        using var game = TestGame.Launch();
        // Recording starts after the launch and before the start menu, so startLevel(0) is caught.
        List<string> calls = ChannelRun.Record();
        game.WaitForStartMenu();

        game.Player.PlayLevel().AcceptOrder().Tap("Buttons/Restart").Wait(1);

        Assert.Equal(
            ["startLevel(0)", "finishLevel(2, 0)", "startLevel(2)", "failLevel(2, 0)", "startLevel(2)"],
            calls.Where(call => call.Contains("Level(") && !call.StartsWith("isAd")));
    }

    /// <summary>
    /// A control inside a mask is judged by the mask's rectangle, and one whose centre is off the
    /// screen is ignored. With no ad showing, nothing can count as covered.
    /// </summary>
    private static void AssertControlsAreClear()
    {
        Rect[] ads = [.. Player.Widgets("Banner").Concat(Player.Widgets("NativeAd")).Select(ad => ad.ScreenRect)];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);

        // A control in a list can only be seen through the list's window.
        var covered = Scene.FindAll<UiControl>().Where(control => control.TakesInput)
            .Select(control => control.Object.GetInParents<UiMask>()?.Rect() ?? control.Rect())
            .Where(widget => screen.Contains(widget.ScreenRect.Center) && ads.Any(widget.ScreenRect.Overlaps));

        Assert.Empty(covered.Select(widget => widget.Object.ToString()));
    }
}
