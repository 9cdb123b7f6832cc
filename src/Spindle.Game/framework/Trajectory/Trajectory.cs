/*
 * Simulates a throw in fixed time steps and shows it as dots with a crosshair at the end.
 * GetTrajectory produces the points lazily; Draw turns them into dots, while CheckTrajectory only
 * asks what is hit, so both agree on the same input. The current batch of dPool is the shared
 * state: Draw fills it, and Clear and PopDots hide its dots and reset it. Wake has to spawn the
 * crosshair before Draw or Clear can use it.
 */
namespace Spindle.Framework;

/// <summary>A dotted preview of where a throw will land.</summary>
public sealed class Trajectory : Component
{
    // Without gravity a throw that hits nothing would never end.
    private const int MaxSteps = 1000;

    public required DotPool dPool;
    public required Template<Transform> crosshairTemplate;
    public required Material mat;
    public required ParticleEmitter dotDestroyParticles;
    public float timeStep = 0.1f;
    public float destroyStepMul = 0.9f;
    public Vector2 sizeMinMax = new(1, 0.5f);
    public Color onTargetColor = Color.Green;
    public Color offTargetColor = Color.Red;

    private Transform crosshair = null!;

    public delegate IntersectionInfo<T> CheckerDelegate<T>(Vector3 from, Vector3 to) where T : class;

    /// <summary>
    /// The throw's points after its start, up to what it hits or the floor. The floor lies at <c>depth.X</c>, and slopes to
    /// <c>depth.Y</c> within <paramref name="depthTreshold"/> of <paramref name="depthPivot"/>.
    /// </summary>
    public IEnumerable<(Vector3 Point, IntersectionInfo<T> Info)> GetTrajectory<T>(
        Vector3 pos, Vector3 velocity, Vector3 gravity, CheckerDelegate<T> checker,
        Vector2 depth, float depthTreshold, Vector3 depthPivot) where T : class
    {
        for (var step = 0; step < MaxSteps; step++)
        {
            // Half a step of gravity gives the position under constant acceleration. Rising at 10
            // with gravity -10 and a step of 0.1, the point climbs 0.95 and the speed drops to 9.
            var next = pos + (velocity + gravity * timeStep / 2) * timeStep;
            velocity += gravity * timeStep;

            var info = checker(pos, next);
            // Tested before the floor, so a hit wins when one step reaches both.
            if (info.collider is not null)
            {
                yield return (info.point, info);
                yield break;
            }

            var distance = Vector2.Distance(depthPivot.XZ(), next.XZ());
            // The slope is deepest at the pivot. With depth (0, -2) and a threshold of 4, a
            // distance of 1 gives a floor of -1.5. A threshold of 0 never gets as far as the
            // division.
            var floor = distance < depthTreshold ? Maths.Lerp(depth.X, depth.Y, 1 - distance / depthTreshold) : depth.X;
            if (next.Y < floor)
            {
                // The info has no collider here, which is how callers tell the floor from a hit.
                yield return (Helper.RayPlaneIntersection(new Ray(pos, velocity), Vector3.UnitY * floor, Vector3.UnitY), info);
                yield break;
            }

            // Also moves the start of the next step to this point.
            yield return (pos = next, info);
        }
    }

    /// <summary>
    /// Last runs the whole simulation; it has an element to return because the first step always
    /// yields one.
    /// </summary>
    public T? CheckTrajectory<T>(
        Vector3 pos, Vector3 velocity, Vector3 gravity, CheckerDelegate<T> checker,
        Vector2 depth, float depthTreshold, Vector3 depthPivot) where T : class =>
        GetTrajectory(pos, velocity, gravity, checker, depth, depthTreshold, depthPivot).Last().Info.collider;

    /// <summary>Lays out the dots, and returns what the throw would hit.</summary>
    public T? Draw<T>(
        Vector3 pos, Vector3 velocity, Vector3 gravity, CheckerDelegate<T> checker, bool drawDest,
        Vector2 depth, float depthTreshold, Vector3 depthPivot) where T : class
    {
        IntersectionInfo<T> end = default;
        dPool.StartBatch();
        foreach (var (point, info) in GetTrajectory(pos, velocity, gravity, checker, depth, depthTreshold, depthPivot))
        {
            var dot = dPool.Get();
            dot.SetUp(point);
            dot.Transform.SetParent(Transform);
            // Takes the yielded point, since without a hit the checker's own point need not be
            // where the throw ended.
            end = info with { point = point };
        }

        dPool.EndBatch();
        // The crosshair marks the end point, so the dot there is hidden. The index is valid
        // because a trajectory has at least one point.
        dPool[dPool.ActiveCount - 1].Object.Active = false;
        // Dividing by the count keeps the last dot short of the final size: with 10 dots from 1 to
        // 0.5, it gets 0.55.
        for (var i = 0; i < dPool.ActiveCount; i++)
            dPool[i].Size = Maths.Lerp(sizeMinMax.X, sizeMinMax.Y, (float)i / dPool.ActiveCount);

        var hit = end.collider is not null;
        var color = hit ? onTargetColor : offTargetColor;
        // With drawDest the colour is forced opaque; otherwise its authored alpha stays.
        mat.Color = drawDest ? color.WithAlpha(1) : color;
        crosshair.Object.Active = drawDest || hit;
        crosshair.Position = end.point;
        // The normal is used only for a hit, so after a miss the crosshair keeps its earlier
        // rotation.
        if (hit)
            crosshair.Rotation = Rotations.FromTo(Vector3.UnitY, end.normal);

        return end.collider;
    }

    public void Clear()
    {
        // Must come before StartBatch, which sets ActiveCount to 0 and would leave this loop
        // nothing to hide.
        for (var i = 0; i < dPool.ActiveCount; i++)
            dPool[i].Object.Active = false;

        dPool.StartBatch();
        crosshair.Object.Active = false;
    }

    /// <summary>Pops the dots one by one, just ahead of the thrown thing.</summary>
    public void DestroyTrajectory(Action<Dot>? onDestroy) => Run(PopDots(onDestroy));

    protected override void Wake()
    {
        crosshair = Scene.Spawn(crosshairTemplate, Transform);
        crosshair.Object.Active = false;
    }

    private IEnumerator<Wait> PopDots(Action<Dot>? onDestroy)
    {
        // With the default values a dot pops every 0.09 seconds while the dots lie 0.1 seconds of
        // flight apart, which keeps the popping ahead.
        var step = timeStep * destroyStepMul;
        var timer = 0f;
        for (var i = 0; i < dPool.ActiveCount; i++, timer -= step)
        {
            // Leftover time carries over, so a slow frame can pop several dots: 0.2 seconds at a
            // step of 0.09 pops two and keeps 0.02.
            for (; timer < step; timer += Time.Delta)
                yield return Wait.NextFrame;

            var dot = dPool[i];
            // Called while the dot is still visible and in place.
            onDestroy?.Invoke(dot);
            dot.Object.Active = false;
            dotDestroyParticles.Transform.Position = dot.Transform.Position;
            dotDestroyParticles.Play();
        }

        dPool.StartBatch();
    }

    public readonly record struct IntersectionInfo<T>(T? collider, Vector3 point, Vector3 normal) where T : class;
}
