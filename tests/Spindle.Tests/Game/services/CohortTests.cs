/*
 * Launches the game under a cohort name and compares the flags that come out true, and the seconds
 * between ads, with what that cohort should get.
 */
using Ormida.Relay.Internal;

namespace Spindle.Tests;

public class CohortTests
{
    [Theory]
    [InlineData(null, "", 60)]
    [InlineData("newart", "", 60)]
    [InlineData("NewArt", "TestingWoodArt TestingNewArt", 60)]
    [InlineData("LibraryOfShape", "TestingNewArt TestingLibraryOfShape", 60)]
    [InlineData("BossLevel", "TestingBossLevel", 90)]
    public void A_cohort_sets_its_own_flags_and_ad_conditions_and_any_other_name_gets_the_control(
        string? cohort, string flags, int secondsBetweenAds)
    {
        using var game = TestGame.Launch(new TestSetup { Cohort = cohort });
        game.Step(2);

        // Inherited properties are left out. Names are joined in the order reflection gives them,
        // so the expected strings depend on it.
        var set = typeof(ABTestManager).GetProperties()
            .Where(flag => flag.DeclaringType == typeof(ABTestManager) && flag.GetValue(ABTestManager.Instance) is true);
        Assert.Equal(flags, string.Join(' ', set.Select(flag => flag.Name)));
        Assert.Equal(secondsBetweenAds, RelayAds.Conditions?.SecondsBetween);
    }
}
