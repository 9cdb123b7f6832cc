/*
 * Checks the settings and what hangs on them: music, haptics, the rows that a store channel adds,
 * feedback and consent. Two doubles at the end take the place of the platform, ConsentScreens for
 * the consent dialogs and RecordingVibrator for the motor, and both only write down what they were
 * asked to do. They have to be in place before the game first uses them, so they are set through
 * Prepare or between Launch and WaitForStartMenu. Switches are flipped through the player and read
 * back from the audio source and VibrationManager.
 */
using OrmidaPackages.Tool.Vibrations;
using Spindle.Channel;
using Spindle.Content;

namespace Spindle.Tests;

public class SettingsTests
{
    /// <summary>
    /// Looked up at each read, because a relaunch may bring a new sound manager.
    /// </summary>
    private static AudioSource Music => SoundManager.Instance.m_AudioSource;

    [Fact]
    public void The_music_and_haptics_switches_hold_across_restarts()
    {
        using var game = TestGame.Start();
        Assert.Equal((true, true), (Music.IsPlaying, VibrationManager.IsVibroOn));

        game.Player.FlipSetting("Music").FlipSetting("Haptics");
        game.Relaunch();
        Assert.Equal((false, false), (Music.IsPlaying, VibrationManager.IsVibroOn));

        game.Player.FlipSetting("Music");
        // Flipping the music back leaves the haptics off, so the two are saved apart from each
        // other.
        Assert.Equal((true, false), (Music.IsPlaying, VibrationManager.IsVibroOn));
    }

    [Fact]
    public void The_start_menus_haptics_toggle_and_the_one_in_the_settings_agree()
    {
        using var game = TestGame.Start();

        game.Player.FlipSetting("Haptics").Tap("Switches/Vibration");
        // One flip in the settings and one in the start menu cancel out only if both work on the
        // same switch. A third flip then has to turn it off.
        Assert.True(VibrationManager.IsVibroOn);

        game.Player.FlipSetting("Haptics");
        Assert.False(VibrationManager.IsVibroOn);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("huawei", "splash")]
    [InlineData("oppo", "more games")]
    [InlineData("xiaomi", "no haptics")]
    [InlineData("xiaomily", "no haptics")]
    [InlineData("vivo", "feedback")]
    public void Each_store_channel_changes_its_one_thing(string? channel, string change)
    {
        using var game = TestGame.Launch(new TestSetup { Channel = channel });
        game.Step(10);
        // The advice belongs to the boot screen, so it is noted here, before the start menu takes
        // over.
        string changes = Player.Sees("Advice") ? "splash" : "";
        Assert.StartsWith("正在加载中", Assert.Single(Player.Widgets("Loading")).Object.Require<UiText>().Text);

        game.WaitForStartMenu();
        game.Player.Tap("Settings");
        // The changes are joined into one string, so a channel that showed a second one would fail
        // too, with something like "splashfeedback".
        changes += Player.Sees("MoreGames") ? "more games" : "";
        changes += VibrationManager.IsVibroOn ? "" : "no haptics";
        changes += Player.Sees("SettingsPopup/Feedback") ? "feedback" : "";

        Assert.Equal(change, changes);
        Assert.False(Player.Sees("SettingsPopup/Consent"));
    }

    [Fact]
    public void Feedback_takes_the_place_of_the_settings_card_and_gives_it_back()
    {
        using var game = TestGame.Start(new TestSetup { Channel = "vivo" });

        game.Player.Tap("Settings").Tap("SettingsPopup/Feedback").Wait(0.5f);
        Assert.Equal((true, false, false), (Player.Sees("FeedbackPanel/OK"), Player.Sees("SettingsPopup/Music"), Player.Sees("SettingsPopup/Close")));

        game.Player.Tap("FeedbackPanel/OK").Wait(0.5f);
        // The closing button has to take taps again, which asks for more than being visible.
        Assert.Equal((false, true), (Player.Sees("FeedbackPanel"), Player.CanTap("SettingsPopup/Close")));
    }

    [Fact]
    public void Where_consent_applies_it_is_asked_for_once_a_run_and_can_be_withdrawn()
    {
        var screens = new ConsentScreens();
        using var game = TestGame.Launch();
        // Set between the launch and the start menu, so the double is there by the time the game
        // asks for consent.
        OrmidaGDPR.Screens = screens;
        OrmidaGDPR.SetApplicability(true);
        game.WaitForStartMenu();
        // A second start of the scene within the same run, which must not ask again: "banner" may
        // appear only once below.
        Scene.Reload();

        game.Player.Wait(1).Tap("Settings").Tap("SettingsPopup/Consent").Wait(0.5f);

        Assert.Equal(["banner", "settings"], screens.Shown);
        Assert.False(Player.Sees("SettingsPopup"));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData("vivo", false)]
    [InlineData("oppo", true)]
    public void A_start_and_the_settings_log_no_warning_whichever_rows_they_show(string? channel, bool consentApplies)
    {
        using var game = TestGame.Launch(new TestSetup { Channel = channel });
        OrmidaGDPR.Screens = new ConsentScreens();
        OrmidaGDPR.SetApplicability(consentApplies);
        game.WaitForStartMenu();

        // The settings are opened twice, as a warning might come only when the card is shown
        // again.
        game.Player.Wait(1).Tap("Settings").Wait(0.5f).Tap("SettingsPopup/Close").Wait(0.5f).Tap("Settings").Wait(0.5f);

        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Carving_vibrates_no_more_than_twenty_times_a_second_and_only_while_switched_on()
    {
        var vibrator = new RecordingVibrator();
        // Attached in Prepare, so the game never reaches another vibrator.
        using var game = TestGame.Start(new TestSetup { Prepare = vibrator.Attach });
        game.Player.AcceptOrder();

        float start = Time.Now;
        game.Player.Carve();
        // The carving pulse is recorded with "0 40" at its end. At twenty a second, 3 seconds of
        // carving allow 60 of them, and at least one must come or the limit would prove nothing.
        Assert.InRange(vibrator.Played.Count(played => played.EndsWith("0 40")), 1, (Time.Now - start) * 20);

        game.Player.FlipSetting("Haptics");
        vibrator.Played.Clear();
        game.Player.Overcut();
        // After the switch is off only patterns that end in 255 are let through. Nothing played at
        // all passes as well.
        Assert.DoesNotContain(vibrator.Played, played => !played.EndsWith("255"));
    }

    /// <summary>
    /// Android has known amplitudes since API 26, so the rows for 25 expect bare durations and the
    /// one for 28 expects amplitudes too. A desktop system gets them as well, and None plays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (N)", HapticTypes.Selection, "20 ms")]
    [InlineData("Android OS 7.1 / API-25 (N)", HapticTypes.Success, "0 20 20 80")]
    [InlineData("Android OS 9 / API-28 (P)", HapticTypes.Selection, "20 at 40")]
    [InlineData("Debian GNU/Linux 12", HapticTypes.Warning, "0 80 20 40 at 0 255 0 120")]
    [InlineData("Linux-6", HapticTypes.None, null)]
    public void A_haptic_has_amplitudes_only_where_the_system_knows_them(string system, HapticTypes kind, string? played)
    {
        using var run = new ChannelRun();
        var vibrator = new RecordingVibrator();
        vibrator.Attach();
        // Has to be set before Haptic is called, which chooses the form of the call by it.
        Vibrations.sdkVersion = Vibrations.ApiLevelOf(system);

        Vibrations.Haptic(kind);

        // SingleOrDefault gives null when nothing was played and throws when there was more than
        // one call, so a haptic must be a single call.
        Assert.Equal(played, vibrator.Played.SingleOrDefault());
    }

    [Fact]
    public void The_music_loops_without_a_click_or_a_gap_and_goes_on_through_a_new_level()
    {
        float[] samples = WorkshopWaltz.Clip.Samples;
        // The samples of two channels alternate, so the one before the last belongs to the same
        // channel as the first. A large step between them would be heard as a click at the loop.
        Assert.InRange(samples[0] - samples[^2], -0.02f, 0.02f);
        // With two channels, as many samples as the sample rate make half a second. Its peak must
        // be neither near silence nor above 0.61.
        Assert.All(samples.Chunk(AudioMixer.SampleRate), halfSecond => Assert.InRange(halfSecond.Max(), 0.02f, 0.61f));

        using var game = TestGame.Start();
        Music.Position = 20;
        Scene.Reload();
        game.Step(2);
        // Music started afresh by the reload would stand near 0 instead.
        Assert.Equal(20, Music.Position, tolerance: 0.01f);
    }

    private sealed class ConsentScreens : IConsentScreens
    {
        public List<string> Shown { get; } = [];

        public void ShowBanner() => Shown.Add("banner");

        /// <summary>
        /// The callback is never called, so for the game the consent screen stays open and the
        /// settings card stays away.
        /// </summary>
        public void ShowSettings(Action onClosed) => Shown.Add("settings");
    }

    private sealed class RecordingVibrator : IVibrator
    {
        public List<string> Played { get; } = [];

        /// <summary>
        /// Needs a running app whose activity is a DesktopChannel, or the cast fails.
        /// </summary>
        public void Attach() => ((DesktopChannel)App.Activity!).Vibrator = this;

        public void Vibrate() => Played.Add("plain");

        public void Vibrate(long milliseconds) => Played.Add($"{milliseconds} ms");

        public void Vibrate(long[] durations, int repeat) => Played.Add(string.Join(' ', durations));

        /// <summary>
        /// Durations come first and amplitudes after "at", as in "20 at 40". The tests above match
        /// these texts, so a change of format has to be made there too.
        /// </summary>
        public void Vibrate(VibrationEffect effect) =>
            Played.Add($"{string.Join(' ', effect.Durations)} at {string.Join(' ', effect.Amplitudes)}");
    }
}
