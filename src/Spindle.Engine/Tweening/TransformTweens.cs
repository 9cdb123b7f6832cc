/*
 * Builds tweens that read a transform's property when they start and write it back on each step.
 * The transform is passed as owner, so Tween.KillAll and Tween.CompleteAll find them by it unless
 * they are nested in a sequence. Easing is the tween's default unless the caller changes it, save
 * for the swell: its formula shapes raw progress itself, adding 0.75 of the amount at a quarter of
 * the time and all of it at half, so it stays linear.
 */
namespace Spindle.Engine;

/// <summary>Tweens of a transform, owned by it. Each reads its start value when it starts.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.Position, to, seconds, value => transform.Position = value, transform);

        // The target is relative to the position read at the start, after any delay. Two of these
        // at once do not add up, since each writes start plus its own offset.
        public Tween TweenPositionBy(Vector3 offset, float seconds) =>
            Tween.From(() => transform.Position, seconds, (start, blend) => transform.Position = start + offset * blend, transform);

        public Tween TweenPositionX(float to, float seconds) => transform.TweenWorldAxis(0, to, seconds);

        public Tween TweenPositionZ(float to, float seconds) => transform.TweenWorldAxis(2, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value, transform);

        public Tween TweenLocalPositionY(float to, float seconds) => transform.TweenLocalAxis(1, to, seconds);

        public Tween TweenLocalPositionZ(float to, float seconds) => transform.TweenLocalAxis(2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalScale, to, seconds, value => transform.LocalScale = value, transform);

        // Uses the same factor for all three axes.
        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => transform.TweenScaleAxis(0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => transform.TweenScaleAxis(1, to, seconds);

        // Goes through From because Tween.To has no quaternion overload. Slerp turns at an even
        // rate for an even blend, where a plain blend of components would not.
        public Tween TweenRotation(Quaternion to, float seconds) => Tween.From(
            () => transform.Rotation, seconds, (start, blend) => transform.Rotation = Quaternion.Slerp(start, to, blend), transform);

        public Tween TweenLocalRotation(Quaternion to, float seconds) => Tween.From(
            () => transform.LocalRotation,
            seconds,
            (start, blend) => transform.LocalRotation = Quaternion.Slerp(start, to, blend),
            transform);

        /// <summary>Swells by <paramref name="amount"/> and settles back.</summary>
        public Tween TweenSwell(Vector3 amount, float seconds) => Tween.From(
                () => transform.LocalScale,
                seconds,
                (start, progress) => transform.LocalScale = start + amount * Easing.OutQuad(1 - Math.Abs(2 * progress - 1)),
                transform)
            .Eased(Easing.Linear);

        private Tween TweenWorldAxis(int axis, float to, float seconds) =>
            transform.TweenAxis(axis, () => transform.Position, to, seconds, value => transform.Position = value);

        private Tween TweenLocalAxis(int axis, float to, float seconds) =>
            transform.TweenAxis(axis, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

        private Tween TweenScaleAxis(int axis, float to, float seconds) =>
            transform.TweenAxis(axis, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

        // Takes the start from one axis, but reads the whole vector again at every step and
        // replaces only that element. Tweens of different axes can therefore run together, and
        // other code may move the remaining axes meanwhile.
        private Tween TweenAxis(int axis, Func<Vector3> get, float to, float seconds, Action<Vector3> set) =>
            Tween.To(() => get()[axis], to, seconds, value => set(get().WithElement(axis, value)), transform);
    }
}
