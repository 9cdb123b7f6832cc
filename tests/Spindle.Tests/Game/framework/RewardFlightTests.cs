/*
 * Follows animations over simulated time: reward icons that fly to a counter, the curves they
 * blend along, and an eased movement. The flight test listens to static events that report single
 * icons and whole groups, and compares the order in which they arrive.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.EasedAnimations;
using Shape = OrmidaPackages.Tech.RewardAnimationScriptable.Curve;

namespace Spindle.Tests;

public class RewardFlightTests
{
    private static readonly Vector3 Counter = new(400, 900, 0);

    [Fact]
    public void A_flight_lands_with_its_last_icon_even_beside_a_second_animator_and_its_icons_fly_again()
    {
        using var run = new TestRun();
        GenericRewardAnimator animator = NewAnimator();
        // Never told to animate. It is there because the completion events are static, so its
        // presence must not disturb the reports of the first.
        NewAnimator();
        List<Vector3> landed = [];
        List<int> reportedAfter = [];
        // The group is reported just before its last icon is, hence the + 1. Six icons give 5 + 1
        // = 6, a quantity of 0 reports nothing, and four more give 9 + 1 = 10.
        GenericRewardAnimator.OnGroupedCompleted += _ => reportedAfter.Add(landed.Count + 1);
        GenericRewardAnimator.ItemGroupedCompleted += icon => landed.Add(icon.Transform.Position);

        foreach (int quantity in (int[])[6, 0, 4])
        {
            animator.NewGenericRewardAnimation("Coin", quantity, Vector3.Zero, Counter, delay: 0);
            run.Wait(2);
        }

        Assert.Equal([6, 10], reportedAfter);
        Assert.All(landed, position => Assert.True(Vector3.Distance(position, Counter) < 0.01f));
        // The flight of four took its icons from the six already made, so no more children were
        // added.
        Assert.Equal(6, animator.Transform.Children.Count);
    }

    [Fact]
    public void A_shape_that_names_no_easing_blends_evenly() =>
        Assert.Equal(Counter / 4, new Shape { curveTypeIndex = 99 }.Evaluate(Vector3.Zero, Counter, 0.25f));

    [Fact]
    public void An_eased_animation_goes_there_and_back_and_an_empty_loop_does_not_hang()
    {
        using var run = new TestRun();
        var thereAndBack = new FloatData { toggle = true, methodChoice = 1, endValue = 10 };
        var data = new AnimationData { beforeDelay = 1, position = { toggle = true, yData = thereAndBack } };
        Transform moved = new SceneObject("Moved").Add(new EasedAnimation { animationData = data }).Transform;
        // With a duration of 0, a loop that repeats without letting time pass would never return,
        // and the test would hang.
        new SceneObject("Empty").Add(new EasedAnimation { animationData = new AnimationData { duration = 0, loop = true } });

        // The waits add up to 0.9, 1.5 and 2.5 seconds: still within the delay of 1, then near the
        // top, then back down.
        foreach ((float seconds, float height) in ((float, float)[])[(0.9f, 0), (0.6f, 10), (1, 0)])
        {
            run.Wait(seconds);
            Assert.Equal(height, moved.LocalPosition.Y, tolerance: 0.8f);
        }
    }

    /// <summary>
    /// Puts each animator on a canvas of its own. The motion mixes shapes made from an easing, from
    /// a curve and with the curve switched off, so a flight passes through all three.
    /// </summary>
    private static GenericRewardAnimator NewAnimator()
    {
        var motion = new RewardAnimationScriptable
        {
            timeAppearing = 0.3f,
            timeGrouping = 0.3f,
            delayBetweenRewards = 0.05f,
            disc = new Disc { radiusMin = 20, radiusMax = 40 },
            scaleAppearing = Shape.Of(Ease.Linear),
            speedAppearing = Shape.Of(Ease.Linear),
            scaleGrouping = new Shape { useCurve = false },
            speedGrouping = new Shape { curve = Curve.Linear((0, 0), (1, 1)) },
        };
        var coin = new Reward { Name = "Coin", reward = () => UiRect.Create("Coin").Object, rewardAnimation = motion };
        return UiRect.Create("Flights", UiCanvas.Create("Canvas").Transform).Add(new GenericRewardAnimator { rewards = [coin] });
    }
}
