/*
 * Adds timed motion to an object's remembered transform. StartAnimation records that transform
 * once and runs Animate, which steps through three timed phases and calls Apply on each frame of
 * the middle one. The data object holds both the settings and the running percentage, so two
 * components given the same data also share its progress.
 */
using OrmidaPackages.Tech.EasedAnimations;

namespace OrmidaPackages.Tech;

/// <summary>Plays an <see cref="AnimationData"/> on its own object: a lead-in, the animated phase and a tail.</summary>
public sealed class EasedAnimation : Component
{
    public bool animated = true;
    public bool launchAtStart = true;
    public AnimationData? animationData;
    public FadeGroup? canvasGroup;
    public UiImage? image;

    private Vector3 positionOrigin;
    private Vector3 rotationOrigin;
    private Vector3 scaleOrigin;
    private bool isInitialized;

    /// <summary>Does not stop a pass that is already running.</summary>
    public void StartAnimation()
    {
        // The origins are taken on the first start only; taking them again halfway through a pass
        // would make the offsets pile up.
        if (!isInitialized)
        {
            Initialized();
        }

        if (animationData is not null)
        {
            Run(Animate(animationData));
        }
    }

    public void StopAnimation()
    {
        animationData?.Reset();
        StopRoutines();
    }

    public void Loop(bool loop) => animationData?.loop = loop;

    public void Initialized()
    {
        isInitialized = true;
        ResetTransformMemory();
    }

    /// <summary>
    /// Apply adds to the position and rotation stored here and multiplies the scale, so an object
    /// that has been moved needs this call before it plays again, or it jumps back to the old
    /// origin.
    /// </summary>
    public void ResetTransformMemory() =>
        (positionOrigin, rotationOrigin, scaleOrigin) = (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);

    protected override void Start()
    {
        if (launchAtStart)
        {
            StartAnimation();
        }
    }

    private IEnumerator<Wait> Animate(AnimationData data)
    {
        const int leadIn = 0, main = 1, tail = 2;
        do
        {
            var hasWaited = false;
            for (var phase = leadIn; phase <= tail; phase++)
            {
                var seconds = phase switch { leadIn => data.beforeDelay, main => data.duration, _ => data.afterDelay };
                data.Reset();
                // A phase of zero seconds is skipped, which also keeps the division below from
                // meeting zero. Clearing animated ends the current phase and skips the rest. With
                // 2 seconds and frames of 0.5, percentage runs 0, 0.25, 0.5, 0.75.
                for (var elapsed = 0f; animated && elapsed < seconds; elapsed += Time.Delta)
                {
                    data.percentage = elapsed / seconds;
                    if (phase == main)
                    {
                        Apply(data);
                    }

                    hasWaited = true;
                    yield return Wait.EndOfFrame;
                }
            }

            // A looping pass with nothing to play must not spin within one frame.
            if (!hasWaited)
            {
                yield return Wait.NextFrame;
            }
        }
        while (data.loop);
    }

    private void Apply(AnimationData data)
    {
        if (data.position.toggle)
        {
            Transform.LocalPosition = positionOrigin + data.position.Evaluate(data.percentage);
        }

        if (data.rotation.toggle)
        {
            Transform.LocalEulerAngles = rotationOrigin + data.rotation.Evaluate(data.percentage);
        }

        if (data.scale.toggle)
        {
            Transform.LocalScale = scaleOrigin * data.scale.Evaluate(data.percentage);
        }

        if (data.alpha.toggle)
        {
            SetAlpha(data.alpha.Evaluate(data.percentage));
        }

        if (data.rotate.toggle)
        {
            // Unlike the values above, this turn builds on the current angle and scales with frame
            // time: 90 degrees with multiplier 2 gives 90 degrees in half a second.
            Transform.Rotate(data.rotate.rotate * data.rotate.multiplier * Time.Delta);
        }
    }

    private void SetAlpha(float alpha)
    {
        // A fade group takes precedence, and the image is then left alone.
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = alpha;
        }
        else
        {
            image?.Color = image.Color.WithAlpha(alpha);
        }
    }
}
