namespace OrmidaPackages.Tech;

/// <summary>How the icons of a reward appear on a disc, and then group at their destination. Times are in seconds.</summary>
public sealed class RewardAnimationScriptable
{
    public required float timeAppearing;
    public required Disc disc;

    /// <summary>The share of a full turn by which a later icon may stray from its place.</summary>
    public float dispersion;
    public required Curve scaleAppearing;
    public Vector3 StartScaleAppearing = Vector3.Zero;
    public Vector3 EndScaleAppearing = Vector3.One;
    public required Curve speedAppearing;
    public float delayAfterAppear;
    public required float timeGrouping;
    public bool allTogether;
    public float delayBetweenRewards;
    public required Curve scaleGrouping;
    public Vector3 EndScaleGrouping = Vector3.One;
    public required Curve speedGrouping;
    public bool waveMovement;
    public Vector3 waveAxis;

    /// <summary>The shape of one change: an authored curve or an easing equation.</summary>
    public sealed class Curve
    {
        public bool useCurve = true;
        public Spindle.Engine.Curve? curve;

        /// <summary>0 for <see cref="curve"/>, otherwise an <see cref="Ease"/> plus 1.</summary>
        public int curveTypeIndex;
        public bool reversed;

        public static Curve Of(Ease ease) => new() { curveTypeIndex = (int)ease + 1 };

        public Vector3 Evaluate(Vector3 start, Vector3 end, float progress)
        {
            if (reversed)
            {
                (start, end) = (end, start);
            }

            if (curveTypeIndex == 0)
            {
                return Maths.Lerp(start, end, curve?.Evaluate(progress) ?? progress);
            }

            if (CalculationEasing.GetEasingFunction((Ease)(curveTypeIndex - 1)) is not { } ease)
            {
                return Maths.Lerp(start, end, progress);
            }

            return new Vector3(ease(start.X, end.X, progress), ease(start.Y, end.Y, progress), ease(start.Z, end.Z, progress));
        }
    }
}
