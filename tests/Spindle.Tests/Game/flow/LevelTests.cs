/*
 * Plays whole levels through a scripted player and checks what the game then holds: its phase, its
 * money, its saved level and the widgets on screen. A test starts its own game with
 * TestGame.Start, or with Launch when the boot screen matters, and drives it through chained calls
 * on game.Player. Whatever has to be saved before the game comes up goes into Prepare. Results are
 * read from singletons such as GameManager.Instance and from the stores Preferences and
 * BinaryPrefs, and a Relaunch in between shows that a value was really saved.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Times;
using Spindle.Channel;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class LevelTests
{
    [Fact]
    public void The_boot_screen_counts_a_step_a_frame_and_holds_the_game_back_until_100()
    {
        using var game = TestGame.Launch();
        // Waiting for the 1% text gives the count below a known start, however many frames the
        // launch itself has used.
        game.WaitUntil(() => Scene.Find<GameplaySceneLoader>()?.processView.Text == "正在加载中1%");

        // One percent a frame: 1 + 98 steps is 99, with the boot scene still up. The single step
        // after it makes 100 and must bring up scene 1.
        game.Step(98);
        Assert.Equal("正在加载中99%", Scene.Find<GameplaySceneLoader>()!.processView.Text);

        game.Step();
        Assert.Equal(1, Scene.ActiveIndex);
    }

    [Fact]
    public void A_won_level_goes_through_every_phase_pays_its_order_and_is_still_won_after_a_restart_of_the_app()
    {
        using var game = TestGame.Start();
        List<GameState> phases = [];
        // The handler adds a phase whenever the game has stepped, so the list is full of repeats,
        // which Distinct removes further down.
        game.Stepped += NotePhase;

        game.Player.AcceptOrder();
        // Read while the order is in force, to be compared with the money and debris found after
        // the relaunch. The test thus needs no fixed price.
        var (price, debris) = (OrderFormController.Instance.CurrentPrice, OrderFormController.Instance.Debris);
        game.Player.MakePiece();
        Assert.True(Player.Sees("Verdict/Perfect") && !Player.Sees("Verdict/Missed"));

        game.Player.Collect();
        // Enum.GetValues gives the phases in ascending value, and Distinct keeps them in order of
        // first sight. A skipped phase fails here, and so does one entered out of turn.
        Assert.Equal(Enum.GetValues<GameState>(), phases.Distinct());

        // The handler reads game.Phase, so it comes off before the app is taken down and started
        // again.
        game.Stepped -= NotePhase;
        game.Relaunch();
        Assert.Equal((price, debris, 2), ((int)game.Money, OrderFormController.Instance.DebrisNum, game.SavedLevel));

        void NotePhase() => phases.Add(game.Phase);
    }

    [Theory]
    [InlineData(null, Extras.None)]
    [InlineData("Incremental", Extras.Packs | Extras.Store | Extras.Stars)]
    [InlineData("BossLevel", Extras.TextureReveal | Extras.ItemFlight)]
    [InlineData("LibraryOfShape", Extras.LegacyPickers)]
    [InlineData("Obstacles", Extras.None)]
    [InlineData("RagdollArm", Extras.None)]
    public void A_level_that_is_over_leaves_nothing_of_itself_behind(string? cohort, Extras extras)
    {
        using var game = TestGame.Start(new() { Cohort = cohort, Extras = extras });
        // Taken before anything is played, so only the first level's components and those of the
        // boot scene are watched, not those of later levels.
        var firstLevel = Remember(Scene.FindAll<Component>());

        game.Player.PlayLevel().PlayLevel();
        // The first collection queues unreachable objects that have finalizers, the wait lets
        // these run, and the second collection frees what they still held. With one collection
        // alone, such objects could look like leaks.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // What the boot scene keeps is never destroyed.
        Assert.Empty(firstLevel.Where(weak => weak.Target is Component { Object.IsDestroyed: true }).Select(weak => weak.Target!.GetType().Name));

        // Taken apart from the test, so that no local keeps the level alive.
        static List<WeakReference> Remember(List<Component> components) => [.. components.Select(component => new WeakReference(component))];
    }

    [Fact]
    public void Cutting_the_whole_blank_away_pays_the_minimum_and_keeps_the_level()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedWorkshop.Level(5) });

        game.Player.AcceptOrder().CutEverythingAway().Continue();
        // With no wood left the level goes straight to the result, so the verdict must be missing
        // although the result is there.
        Assert.True(GameManager.Instance.WasFinalForced && Player.Sees("Result") && !Player.Sees("Verdict"));

        game.Player.Collect();
        // 50 is the least a level pays. The saved level stays 0, where a won first level would
        // leave 2.
        Assert.Equal((50, 0), (game.Money, game.SavedLevel));
    }

    [Fact]
    public void An_untouched_blank_gets_no_praise_skips_the_reveal_and_is_turned_down()
    {
        using var game = TestGame.Start();

        game.Player.AcceptOrder().Tap("Continue");
        Assert.False(Player.Sees("Praise/Headline"));

        // With the tap above this makes three continues from the turning to FINAL, without a
        // stroke of any tool.
        game.Player.Continue().Continue();
        Assert.Equal((GameState.FINAL, 0), (game.Phase, game.SavedLevel));
        Assert.True(Player.Sees("Verdict/Missed") && !Player.Sees("Continue") && !Player.Sees("Restart"));
    }

    [Fact]
    public void A_double_click_on_continue_moves_on_by_one_phase_and_a_restart_takes_the_level_back()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => Preferences.SetInt("Level", 4) });

        // The receiver chain runs before the argument is evaluated, so the button's place is
        // looked up after the first tap. The second tap goes to that point, as a double click
        // would.
        game.Player.AcceptOrder().Carve().Tap("Continue").Tap(Player.Widgets("Continue").Single().ScreenRect.Center);
        // The saved level goes from 4 to 5 as soon as the turning is left, long before the piece
        // is paid for. The restart below must therefore put back the number as well as the phase.
        Assert.Equal((GameState.SMOOTHING, 5), (game.Phase, game.SavedLevel));
        Assert.True(Player.Sees("Praise/Headline"));

        game.Player.Tap("Restart").Wait(1);
        Assert.Equal((GameState.TURNING, 4), (game.Phase, game.SavedLevel));
    }

    [Fact]
    public void Clicking_on_after_accepting_the_order_does_not_hit_continue_beneath_it()
    {
        using var game = TestGame.Start();
        game.Player.OpenOrder().Wait(1);
        // The place is kept as a point because the button goes away once the order is accepted,
        // while the clicks go on landing there.
        var accept = Player.Widgets("Order/Accept").Single().ScreenRect.Center;

        // The first click accepts the order. The other three follow about 0.15, 0.3 and 0.45
        // seconds later, while the order is making way for the game. One that reached Continue
        // would move the phase past TURNING.
        for (var click = 0; click < 4; click++)
            game.Player.Tap(accept).Wait(0.15f);

        Assert.Equal((MenuState.InGame, GameState.TURNING), (MenusManager.Instance.CurrentState, game.Phase));
    }

    [Fact]
    public void The_piece_stays_in_view_all_the_way_from_the_lathe_to_its_plinth()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().Carve().SkipToTheEnd().Tap("Verdict/Next");

        // Checked on each frame up to the result, because a piece that leaves the view only for a
        // moment would pass a single check at the end.
        for (; !Player.Sees("Result"); game.Step())
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(Player.OnPiece(0.5f)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_the_first_workshop_rounds_a_near_miss_up_to_perfect(int workshopLevel, bool isRoundedUp)
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedWorkshop.Level(workshopLevel) });

        game.Player.AcceptOrder().Carve(tooDeep: -0.021f).Tap("Continue");
        // Makes sure that the cut is a near miss to begin with. Were it 1 already, the check after
        // the wait would say nothing about rounding.
        Assert.InRange(ShapeAnalys.Accuracy, 0.85f, 0.99f);

        // The rounding comes a little after the tap, so the same value is read again once it has
        // had time to happen.
        game.Wait(0.6f);
        Assert.Equal(isRoundedUp, ShapeAnalys.Accuracy == 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(420, 980)]
    [InlineData(720, 960)]
    public void The_tool_stays_put_while_the_camera_swings_and_then_moves_as_far_as_the_pointer(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Size = new(width, height) });
        game.Player.Wait(1).OpenOrder().Wait(0.5f);
        var tool = AvatarManagersControl.Instance.activeManager.Avatar.movement;
        var start = tool.HeadPosition;

        // The pointer is pressed and moved while the camera is still on its way. The wait then
        // lets the swing end, and the tool must not have caught up with that movement.
        game.Player.Tap("Order/Accept").Press(Screen.Size / 2).MoveTo(Screen.Size * 0.4f, frames: 10).Wait(1);
        Assert.Equal(start, tool.HeadPosition);

        var drag = new Vector2(100, -40);
        game.Player.MoveTo(Pointer.Position + drag, frames: 10).Wait(0.2f);
        // Both positions are projected with the camera as it stands now. Only the tool's own
        // movement is left in the difference, in pixels, and it may be off the pointer's by 3 at
        // most.
        var moved = Helper.MainCamera.WorldToScreen(tool.HeadPosition) - Helper.MainCamera.WorldToScreen(start);
        Assert.InRange(Vector2.Distance(drag, moved.XY()), 0, 3);
    }

    [Theory]
    [InlineData("Level", -7)]
    [InlineData("CurrentSpriteIndex", 999)]
    [InlineData("CurrentSpriteIndex", -1)]
    [InlineData("WorkRoomLevel", 0)]
    [InlineData("WorkRoomLevel", 11)]
    [InlineData("DebrisNum", -5)]
    public void A_saved_value_out_of_its_range_still_gives_a_level_that_pays(string key, int value)
    {
        using var game = TestGame.Start();

        // Written now and met by a reload, because a cold start draws a new item before it reads the saved one.
        Preferences.SetInt(key, value);
        // Cleared so that the sprite in memory can't stand in for the saved index when the scene
        // is loaded again.
        GameManager.Instance.CurrentSprite = null!;
        Scene.Reload();
        game.Player.Wait(0.1f).PlayLevel();

        // The level ends as on a fresh start, at 2, even when -7 was saved.
        Assert.Equal(2, game.SavedLevel);
        Assert.InRange(game.Money, 50, 900);
        // A saved -5 has to count as 0. One level adds at most 1 here, so a negative number would
        // show that the bad value was carried on.
        Assert.InRange(OrderFormController.Instance.DebrisNum, 0, 1);
    }

    [Theory]
    [InlineData(GameManager.LevelStr, false)]
    [InlineData("DebrisNum", false)]
    [InlineData(Constants.PrefKeys.Workshop.c_CURRENT_UPGRADE_COUNT_ID, false)]
    [InlineData(TimeManager.SessionCountKey, true)]
    [InlineData(TimeManager.DayCountKey, true)]
    public void A_count_saved_at_its_top_stays_there_rather_than_wrapping_round(string key, bool inSaveStore)
    {
        using var game = TestGame.Start(new()
        {
            Prepare = () =>
            {
                // Gives the player the means for BuyWorkshopLevel at the end of the run.
                SavedItems.SpendingMoney(1000);
                if (inSaveStore)
                    BinaryPrefs.SetInt(key, int.MaxValue);
                else
                    Preferences.SetInt(key, int.MaxValue);
            },
        });

        // One run pushes at several counts: wins raise the level, collecting raises the debris,
        // the purchase below raises the upgrades and the relaunch starts another session.
        for (var level = 0; level < 3; level++)
        {
            game.Player.AcceptOrder();
            // Set after the order is accepted, so that there is debris to pay out and its count is
            // really added to.
            OrderFormController.Instance.Debris = 1;
            game.Player.MakePiece().Collect(withVideo: true);
        }

        game.Player.BuyWorkshopLevel();
        game.Relaunch();

        // One step past int.MaxValue would wrap to int.MinValue, so only the untouched top value
        // passes.
        Assert.Equal(int.MaxValue, inSaveStore ? BinaryPrefs.GetInt(key) : Preferences.GetInt(key));
    }

    [Theory]
    [InlineData("CounterTestingVersion", "Bench View")]
    [InlineData("NewArt", "Customer View")]
    public void A_cohort_opens_on_its_own_view_and_can_win_a_level(string cohort, string view)
    {
        using var game = TestGame.Start(new TestSetup { Cohort = cohort });
        Assert.Equal(view, VirtualCamera.Live!.Name);

        // Accepting the next order shows that the cohort gets on to another level after the win.
        game.Player.PlayLevel().AcceptOrder();

        Assert.Equal(2, game.SavedLevel);
    }

    [Theory]
    [InlineData(2, "game_win activity_win extra_win level_up")]
    [InlineData(3, "level_win game_win activity_win extra_win level_up")]
    public void Each_phase_ends_with_its_own_interstitial_and_the_turning_only_from_level_3(int level, string expected)
    {
        using var game = TestGame.Start(new TestSetup { Ads = AdMode.All, Prepare = () => Preferences.SetInt("Level", level) });

        game.Player.PlayLevel();

        // The name of the ad is the last word of its log line. Except drops repeats as well as the
        // two names given, so the order of first openings is compared, not how often an ad opened.
        var opened = game.Lines.Where(line => line.Contains("  OpenAd  ")).Select(line => line.Split(' ')[^1]);
        Assert.Equal(expected.Split(' '), opened.Except(["banner", "load_msg"]));
    }

    [Fact]
    public void The_back_key_stops_the_game_until_the_player_stays_or_leaves()
    {
        using var game = TestGame.Start();

        game.Player.AcceptOrder().PressKey(Key.Escape);
        // A time scale of 0 stops the game, and the question also has to keep taps from the
        // Continue button under it.
        Assert.Equal(0, Time.Scale);
        Assert.False(Player.CanTap("Continue"));

        game.Player.Tap("Quit/No");
        Assert.Equal(1, Time.Scale);

        game.Player.FinishLevel().PressKey(Key.Escape).Tap("Quit/Yes");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void The_key_that_wipes_the_level_number_works_for_developers_only(bool isDevelopment, int level)
    {
        using var game = TestGame.Start(new TestSetup { IsDevelopment = isDevelopment });
        // Written after the start, so the key meets a saved 6: 0 means that it was wiped, 6 that
        // the key did nothing.
        Preferences.SetInt("Level", 6);

        game.Player.PressKey(Key.D).Wait(0.1f);

        Assert.Equal(level, game.SavedLevel);
    }

    [Fact]
    public void Praise_is_dropped_while_its_occasion_rests_or_every_text_is_in_use()
    {
        using var game = TestGame.Start();

        // No frame passes between the two calls. The second falls within the 0.5 second gap and is
        // dropped, so the count stays at 1.
        Assert.Equal([1, 1], [WordsAfterPraise(gap: 0.5f), WordsAfterPraise(gap: 0.5f)]);

        game.Wait(0.6f);
        // After 0.6 seconds the gap of 0.5 is over and a second text appears. A gap of 0 lets a
        // third follow at once, but the fourth call finds the three texts in use and adds none.
        Assert.Equal([2, 3, 3], [WordsAfterPraise(gap: 0.5f), WordsAfterPraise(gap: 0), WordsAfterPraise(gap: 0)]);

        game.Wait(Praise.Seconds + 0.1f);
        // The earlier texts have run out by now, so their places are free again and the new one
        // stands alone.
        Assert.Equal(1, WordsAfterPraise(gap: 0));

        static int WordsAfterPraise(float gap)
        {
            Wording.Instance.PlayWording(Wording.SculptFinish, Vector2.Zero, 0, gap);
            return Player.Widgets("Praise/Headline").Count();
        }
    }

    [Fact]
    public void Hints_lead_through_the_first_level_and_no_other()
    {
        using var game = TestGame.Start();

        game.Player.AcceptOrder().Wait(Praise.Seconds);
        Assert.True(Player.Sees("UI_HINT_TURN_ID"));

        // The same wait as above, so the hint is looked for at the moment when it did show in the
        // first level.
        game.Player.FinishLevel().AcceptOrder().Wait(Praise.Seconds);
        Assert.False(Player.Sees("UI_HINT_TURN_ID"));
    }

    [Fact]
    public void The_painting_hint_says_what_the_tool_in_hand_wants()
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().SkipTo(GameState.PAINTING).WaitForPaper().Wait(Praise.Seconds);

        // The paintbrush, the spray can, and the spray gun and the marker, which are had for a video.
        foreach (var (brush, drawnAlong) in new[] { (1, true), (0, false), (2, false), (3, true) })
        {
            // Brushes 2 and 3 are handed over only after a video, so it has to be watched before
            // the hint can be judged.
            var player = game.Player.TakeBrush(brush);
            (brush >= 2 ? player.WatchVideo() : player).Wait(0.5f);
            // Comparing the pair demands exactly one of the two hints. The order of brushes makes
            // it change in both directions, from drawing along to spraying and back.
            Assert.Equal((drawnAlong, !drawnAlong), (Player.Sees("Hints/UI_HINT_BRUSH_ID"), Player.Sees("Hints/UI_HINT_PAINT_ID")));
        }
    }
}
