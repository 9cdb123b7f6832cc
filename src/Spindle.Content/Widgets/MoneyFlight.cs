/*
 * Builds a reward animator on a holder stretched over its parent and gives it a single reward. The
 * reward's delegate makes a new banknote picture at each call, tilted at random by up to 25
 * degrees either way, while the settings beside it hold the timings and easing of the appearing
 * and grouping phases.
 */
using OrmidaPackages.Tech;
using Curve = OrmidaPackages.Tech.RewardAnimationScriptable.Curve;

namespace Spindle.Content;

/// <summary>Banknotes that burst out of a button and stream to a counter.</summary>
public static class MoneyFlight
{
    /// <summary>
    /// Names both the reward entry and each picture made for it, so the two stay equal.
    /// </summary>
    private const string IconName = "Banknote";

    /// <summary>An animator that fills its parent and whose first reward is the banknote.</summary>
    public static GenericRewardAnimator Create() => Group(nameof(MoneyFlight)).Add(new GenericRewardAnimator
    {
        rewards =
        [
            new Reward
            {
                Name = IconName,
                reward = () => Picture(Icons.Cash, 110).Named(IconName).Turned(Rng.Range(-25f, 25f)).Object,
                rewardAnimation = new RewardAnimationScriptable
                {
                    timeAppearing = 0.35f,
                    disc = new Disc { radiusMin = 0.3f, radiusMax = 1, radiusFactor = 240 },
                    dispersion = 1,
                    scaleAppearing = Curve.Of(Ease.EaseOutBack),
                    speedAppearing = Curve.Of(Ease.EaseOutCubic),
                    timeGrouping = 0.5f,
                    delayBetweenRewards = 0.025f,
                    scaleGrouping = Curve.Of(Ease.EaseInQuad),
                    EndScaleGrouping = new Vector3(0.7f),
                    speedGrouping = Curve.Of(Ease.EaseInCubic),
                },
            },
        ],
    });
}
