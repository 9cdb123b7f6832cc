/*
 * Moves one icon through the two phases of a flight, appearing on the disc and grouping at the
 * destination. GenericRewardAnimator assigns genericReward, calls SetUp, sets the place on the
 * disc and then starts each phase. Both phases run the same Move routine with their own time,
 * curves and final scale, and end by reporting to the animator.
 */
namespace OrmidaPackages.Tech;

/// <summary>One flying icon.</summary>
public sealed class ItemToAnimate : Component
{
    public GenericReward genericReward = null!;

    private Vector3 fromPosition;
    private Vector3 toPosition;

    /// <summary>
    /// Kept after landing, because the animator looks for a reusable icon by this reward's name.
    /// </summary>
    public Reward reward { get; private set; } = null!;

    private RewardAnimationScriptable animationData => reward.rewardAnimation;

    private Transform rectTransform => Transform;

    public void SetUp() => reward = genericReward.reward;

    public void SetAppearingToPosition(Vector3 position) => toPosition = position;

    public Vector3 GetToPosition() => toPosition;

    public void StartAppearing()
    {
        rectTransform.LocalScale = animationData.StartScaleAppearing;
        Run(Move(
            animationData.timeAppearing,
            animationData.speedAppearing,
            animationData.scaleAppearing,
            animationData.EndScaleAppearing,
            GenericRewardAnimator.OneItemAppearingCompleted));
    }

    public void StartGrouping(Vector3 to)
    {
        toPosition = to;
        rectTransform.LocalScale = animationData.EndScaleAppearing;
        Run(Move(
            animationData.timeGrouping,
            animationData.speedGrouping,
            animationData.scaleGrouping,
            animationData.EndScaleGrouping,
            Land));
    }

    /// <summary>
    /// Reports the landing before giving the icon back, so listeners still find it active at its
    /// destination.
    /// </summary>
    private static void Land(ItemToAnimate icon)
    {
        GenericRewardAnimator.OneItemGroupingCompleted(icon);
        icon.Transform.Parent?.Object.Get<GenericRewardAnimator>()?.BecomeReady(icon);
    }

    private IEnumerator<Wait> Move(
        float seconds,
        RewardAnimationScriptable.Curve speed,
        RewardAnimationScriptable.Curve scale,
        Vector3 endScale,
        Action<ItemToAnimate> arrive)
    {
        // Read when the routine starts, after the caller has set the starting scale.
        fromPosition = rectTransform.Position;
        var startScale = rectTransform.LocalScale;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            var progress = elapsed / seconds;
            Place(speed.Evaluate(fromPosition, toPosition, progress), scale.Evaluate(startScale, endScale, progress));
            yield return Wait.NextFrame;
        }

        // The loop ends before progress reaches 1, so the exact end is set here. With a duration
        // of 0 the loop is skipped and this is the only step.
        Place(toPosition, endScale);
        fromPosition = toPosition;
        arrive(this);

        void Place(Vector3 position, Vector3 size)
        {
            // A change whose useCurve is off is left out entirely, the final step included.
            if (speed.useCurve)
            {
                rectTransform.Position = position;
            }

            if (scale.useCurve)
            {
                rectTransform.LocalScale = size;
            }
        }
    }
}
