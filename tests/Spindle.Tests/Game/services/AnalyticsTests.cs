/*
 * Checks two reporting paths through the lines that a run logs. The first test hands a parameter
 * to the analytics manager, sends two events, and compares the log with the calls that reach the
 * channel. The second opens and closes a screen with two bootstrappers in the scene and reads the
 * tracker's lines, where a doubled observer would show up as doubled reports.
 */
using System.Text.RegularExpressions;

namespace Spindle.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Only_an_events_name_reaches_the_channel_and_a_repeated_key_changes_nothing()
    {
        using var run = new ChannelRun();
        AnalyticsManager analytics = new SceneObject("Analytics").Add(new AnalyticsManager());

        // The pair goes out with the next event and is then dropped: RVStart carries
        // RVType=RVRevive, Bare carries nothing.
        analytics.AddNewEvent("RVType", "RVRevive");
        Assert.Throws<ArgumentException>(() => analytics.AddNewEvent("RVType", "RVColor"));
        analytics.SendEvent("RVStart");
        analytics.SendEvent("Bare");

        Assert.Equal(["Analytics: RVStart RVType=RVRevive", "Analytics: Bare"], run.Lines.Where(line => line.StartsWith("Analytics")));
        Assert.Equal(["TJCustomEvent(RVStart)", "TJCustomEvent(Bare)"], run.Calls);
    }

    [Fact]
    public void A_meta_screen_that_came_before_the_observers_reports_each_opening_once_under_a_new_id()
    {
        using var run = new TestRun();
        UiRect panel = UiRect.Create("Album");
        Album album = panel.Add(new Album { m_Group = panel.Add(new FadeGroup()) });
        new SceneObject("First").Add(new AnalyticsBootStrapper());
        new SceneObject("Second").Add(new AnalyticsBootStrapper());

        // A second Show with no Hide between counts as another opening, and Hide closes the latest
        // id, ids[1].
        album.Show();
        album.Show();
        album.Hide();

        string[] events = [.. run.Lines.Where(line => line.StartsWith("Tracker: meta"))];
        string[] ids = [.. events.Select(line => Regex.Match(line, @"module_open_id=\S+").Value)];
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(
            [
                $"Tracker: meta meta_rvm_open module_name=Album {ids[0]} module_open_count=1 source=AnalyticsTests",
                $"Tracker: meta meta_rvm_open module_name=Album {ids[1]} module_open_count=2 source=AnalyticsTests",
                $"Tracker: meta meta_rvm_close module_name=Album {ids[1]}",
            ],
            events);
    }

    private sealed class Album : MetaScopeView<Album>
    {
        public override string ModuleName => nameof(Album);
    }
}
