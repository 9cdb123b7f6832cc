/*
 * Reads the player's cohort once, as the component wakes, and turns it into flags that can be read
 * from outside but set only here. The object is kept across scenes, so the flags carry over, and a
 * cohort that changes later is not picked up. A null or unknown cohort leaves all the flags false.
 */
namespace Spindle.Services;

/// <summary>Turns the player's test cohort into the flags that switch variants of the game on.</summary>
public sealed class ABTestManager : Singleton<ABTestManager>
{
    private const float NewArtShadowDistance = 300;

    public bool TestingWoodArt { get; private set; }

    public bool TestingNewArt { get; private set; }

    public bool TestingLibraryOfShape { get; private set; }

    public bool TestingIncremental { get; private set; }

    public bool TestingBossLevel { get; private set; }

    public bool DashedOutline { get; private set; }

    public bool TestingSound { get; private set; }

    public bool CounterTestingVersion { get; private set; }

    public bool RVUpgradeStep { get; private set; }

    public bool RVUpgradeNoMoney { get; private set; }

    public bool RVUpgradeLevelStep { get; private set; }

    public bool RemoveTopShape { get; private set; }

    protected override void Wake()
    {
        base.Wake();
        Object.KeepAcrossScenes();
        CheckPlayerCohort();
    }

    private void CheckPlayerCohort()
    {
        var cohort = OrmidaRelay.GetPlayerCohort();
        TestingWoodArt = cohort is "NewArt";
        // Two cohorts share this flag: NewArt sets it along with TestingWoodArt, and
        // LibraryOfShape sets it along with TestingLibraryOfShape.
        TestingNewArt = cohort is "NewArt" or "LibraryOfShape";
        TestingLibraryOfShape = cohort is "LibraryOfShape";
        TestingIncremental = cohort is "Incremental";
        TestingBossLevel = cohort is "BossLevel";
        DashedOutline = cohort is "DashedOutline";
        TestingSound = cohort is "Sound";
        CounterTestingVersion = cohort is "CounterTestingVersion";
        RVUpgradeStep = cohort is "RVUpgradeStep";
        RVUpgradeNoMoney = cohort is "RVUpgradeNoMoney";
        RVUpgradeLevelStep = cohort is "RVUpgradeLevelStep";
        RemoveTopShape = cohort is "RemoveTopShape";

        // Both of those cohorts get the longer shadows; for other players the shadow settings are
        // left as they are.
        if (TestingNewArt)
        {
            Shadows.Quality = ShadowQuality.All;
            Shadows.Distance = NewArtShadowDistance;
        }
    }
}
