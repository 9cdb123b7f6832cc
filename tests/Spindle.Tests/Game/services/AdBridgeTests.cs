/*
 * Checks the way from the game's ad requests to the channel and back. A request goes through
 * OrmidaRelay or ADManager, the simulated player watches or cancels the card that opens, and the
 * result returns as a "tag#result" message that releases the waiting callbacks. Some tests need
 * just a ChannelRun, which records the calls made to the channel; those that involve scenes,
 * toasts or panels start a whole TestGame.
 */
using Qz;
using Spindle.Channel;

namespace Spindle.Tests;

public class AdBridgeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and its whole
    /// content can be compared.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void A_watched_video_is_rewarded_and_a_cancelled_one_is_not()
    {
        using var run = new ChannelRun();
        AudioSource music = new SceneObject("Music").Add(new AudioSource());

        OrmidaRelay.ShowRewardedVideo(answers.Add, "gold_mfzs");
        Assert.True(music.Muted);
        run.Player.WatchVideo();
        // Game time stands still while the video is open, so watching it leaves the clock at 0.
        Assert.Equal(0, Time.Now);
        OrmidaRelay.ShowRewardedVideo(answers.Add, "");
        run.Player.CancelVideo().Wait(5);

        Assert.Equal([true, false], answers);
        Assert.False(music.Muted);
        Assert.Equal(["TJCustomEvent(Play_video, gold_mfzs)"], run.Calls.Where(call => call.StartsWith("TJ")));
    }

    [Fact]
    public void Two_requests_for_one_tag_share_a_video_and_the_sound_comes_back()
    {
        using var run = new ChannelRun();
        AudioSource music = new SceneObject("Music").Add(new AudioSource());

        OrmidaRelay.ShowRewardedVideo(answers.Add, "double_mfzs");
        OrmidaRelay.ShowRewardedVideo(answers.Add, "double_mfzs");
        run.Player.WatchVideo();
        // Sends one more result for the tag by hand after the video. The list must still hold
        // exactly two answers, one for each request.
        ADManager.Instance.VideoCallBack("double_mfzs#true");

        Assert.Equal([true, true], answers);
        Assert.Null(Player.OpenCard);
        Assert.False(music.Muted);
        Assert.Single(run.Calls, call => call.StartsWith("TJ"));
    }

    [Fact]
    public void A_callback_may_ask_for_its_own_tag_again()
    {
        using var run = new ChannelRun();

        // The outer callback ignores its own result and asks again while it is being answered. The
        // one answer recorded comes from the inner request, so the new entry must survive the
        // clearing of the old one.
        OrmidaRelay.ShowRewardedVideo(_ => OrmidaRelay.ShowRewardedVideo(answers.Add, "box_mfzs"), "box_mfzs");
        run.Player.WatchVideo().WatchVideo();

        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData("box_mfzs")]
    [InlineData("box_mfzs#maybe")]
    public void A_malformed_result_is_dropped_and_the_callback_keeps_waiting(string message)
    {
        using var run = new ChannelRun();
        OrmidaRelay.ShowRewardedVideo(answers.Add, "box_mfzs");

        ADManager.Instance.VideoCallBack(message);
        // The first message has no "#" part and the second has no true or false behind it; both
        // must be logged as errors and leave the request open.
        run.ExpectError("malformed");
        Assert.Empty(answers);

        // The same request is now answered, and the capitals show that the case of the result does
        // not matter.
        ADManager.Instance.VideoCallBack("box_mfzs#TRUE");
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_video_outlasts_a_scene_load_but_never_answers_a_requester_that_went_with_the_scene()
    {
        using var run = new ChannelRun();
        Scene.Define(() => { });
        // This component is destroyed by the scene load. If its callback ran anyway, it would add
        // a second entry to the list, whatever the value.
        new SceneObject("Button").Add(new Requester()).Ask(answers);
        OrmidaRelay.ShowRewardedVideo(answers.Add, "");

        Scene.Load(0);
        run.Player.WatchVideo();

        Assert.Equal([true], answers);
    }

    [Fact]
    public void With_no_ad_ready_the_answer_is_no_at_once_and_one_toast_says_why()
    {
        using var game = TestGame.Start(new TestSetup { Ads = AdMode.None });

        ADManager.Instance.OpenAd("banner", answers.Add);
        Assert.False(Player.Sees("Toast"));
        OrmidaRelay.ShowRewardedVideo(answers.Add, "gold_mfzs");
        // A toast is already up, so this one is discarded; the text checked below has to be the
        // first.
        ADManager.Instance.ShowToast("dropped");

        Assert.Equal([false, false], answers);
        Assert.Equal("广告正在加载中....", Assert.Single(Player.Widgets("Toast")).Object.GetInChildren<UiText>()!.Text);
        game.Wait(1.7f);
        Assert.False(Player.Sees("Toast"));

        // A toast must work again in the new scene, whose objects replace those that the earlier
        // toast used.
        Scene.Reload();
        game.Step();
        ADManager.Instance.ShowToast("in the next scene");
        Assert.True(Player.Sees("Toast"));
    }

    [Fact]
    public void The_back_key_closes_a_video_without_a_reward_and_opens_no_quit_panel()
    {
        using var game = TestGame.Start();
        OrmidaRelay.ShowRewardedVideo(answers.Add, "");

        game.Player.PressKey(Key.Escape);

        Assert.Equal([false], answers);
        Assert.Null(Scene.Find<QuitPanel>());
    }

    [Theory]
    [InlineData(AdMode.Rewarded, false)]
    [InlineData(AdMode.All, true)]
    public void The_game_goes_on_at_once_whether_or_not_the_channel_opens_an_interstitial(AdMode ads, bool opens)
    {
        using var game = TestGame.Start(new TestSetup { Ads = ads });

        // Records whether no card was open when the callback ran. True in both cases means that
        // the game went on before any interstitial appeared.
        OrmidaRelay.ShowInterstitial(() => answers.Add(Player.OpenCard is null), ignoreConditions: false, "level_win");

        Assert.Equal([true], answers);
        Assert.Equal(opens, Player.OpenCard is not null);
    }

    /// <summary>
    /// The second screen is two thirds of the first: 850, 115 and 1155 become 566, 76 and 770 with
    /// fractions dropped. The second number is 316, although two thirds of 476 is 317, so it cannot
    /// be had by scaling the printed value.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "850, 476, 115, 1155")]
    [InlineData(720, 1280, "566, 316, 76, 770")]
    public void The_native_ad_is_scaled_to_the_screen_and_closed_before_another_opens(int width, int height, string rectangle)
    {
        using var run = new ChannelRun(AdMode.All);
        run.Runtime.Viewport = new Vector2Int(width, height);
        YuansRect native = new SceneObject("Native").Add(new YuansRect());

        native.ShowYuans(PanelType.ResultPanel);
        native.ShowYuans(PanelType.TxPanel);
        native.CloseYansAd();

        // The whole list is compared in order, so the result panel's ad must be closed before
        // anything is done with the next one.
        Assert.Equal([$"openYsAd(load_msg, {rectangle})", "closeAd(load_msg)", "closeAd(tx_msg)"], run.Calls);
    }

    private sealed class Requester : Component
    {
        public void Ask(List<bool> answers) => OrmidaRelay.ShowRewardedVideo(watched => answers.Add(watched && Enabled), "");
    }
}
