using Ormida.Relay.Internal;
using OrmidaPackages.Tech.SettingsMenu;

namespace Spindle.Content;

/// <summary>The publisher's and the channel's objects that live for the whole run, and their assets.</summary>
public static class RunServices
{
    public static void Build(GameOptions options)
    {
        RelayCohorts.Assign(options.Cohort);
        Assets.Register(KelvraSettings.Asset, () => new KelvraSettingsData { IsAnalyticsEnable = true });
        Assets.Register<Template<SceneObject>>(Qz.ADManager.ToastAsset, () => Toast.Canvas);
        Assets.Register($"{SettingsThemeData.Folder}/Workshop", () => SettingsPopup.Theme);

        Props.Node("Publisher").Add(new OrmidaRelayBehaviour());
        Props.Node("Cohorts").Add(new ABTestManager());
        Props.Node("Ad Conditions").Add(new AdsManager { m_AdFrequencyData = AdFrequencies() });
        Props.Node("Analytics").Add(new AnalyticsManager()).Object.Add(new AnalyticsBootStrapper());
        Props.Node("Native Ad").Add(new YuansRect());
    }

    private static AdFrequencyData AdFrequencies() => new()
    {
        m_AdDatas =
        [
            new() { cohort = AdFrequencyData.ControlCohort, frequencyAtLaunch = 90, frequency = 60, gamesCount = 3, tutorialLevel = 2 },

            // A boss takes several pieces, so its players are left in peace for longer.
            new() { cohort = "BossLevel", frequencyAtLaunch = 120, frequency = 90, gamesCount = 4, tutorialLevel = 2 },
        ],
    };
}
