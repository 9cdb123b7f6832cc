namespace Spindle.Framework;

/// <summary>Small curves, and geometry of rays, segments and throws.</summary>
public static class Helper
{
    private const float UnitCylinderRadius = 0.5f;

    private static Camera? mainCamera;

    public static Camera MainCamera => (mainCamera = mainCamera.OrNull() ?? Camera.Main)!;

    /// <summary>The ray must not run parallel to the plane.</summary>
    public static Vector3 RayPlaneIntersection(Ray ray, Vector3 plane_origin, Vector3 plane_normal) =>
        ray.Origin + ray.Direction * (Vector3.Dot(plane_normal, plane_origin - ray.Origin) / Vector3.Dot(plane_normal, ray.Direction));

    public static float InverseLerpUnclamped(float a, float b, float v) => (v - a) / (b - a);

    /// <summary>Stays 1 until <paramref name="p"/> reaches <paramref name="start"/>, then falls evenly to 0.</summary>
    public static float LerpAs01(float start, float p) => 1 - Math.Max(0, Maths.Lerp(-start / (1 - start), 1, p));

    public static float Smootherstep(float x) => x * x * x * (x * (6 * x - 15) + 10);

    /// <summary>The heading of a step on a grid, in degrees clockwise from +y.</summary>
    public static float FindAngle(Vector2Int dir) => dir.X != 0 ? dir.X * 90 : 90 - dir.Y * 90;

    public static int RandomSign() => Rng.Value < 0.5f ? 1 : -1;

    public static bool PosInBox(Vector2Int lb, Vector2Int rt, Vector2Int p) => lb.X < p.X && p.X < rt.X && lb.Y < p.Y && p.Y < rt.Y;

    public static bool PosInBox(Vector3 lb, Vector3 rt, Vector3 p) => lb.X < p.X && p.X < rt.X && lb.Z < p.Z && p.Z < rt.Z;

    /// <summary>A touch's movement over its own time step, scaled to this frame's.</summary>
    public static Vector2 FixTouchDelta(Vector2 touchDelta, float touchSeconds)
    {
        var factor = Time.Delta / touchSeconds;
        return float.IsFinite(factor) ? touchDelta * factor : touchDelta;
    }

    public static bool RayIntersectToSegment(Vector2 qp, Vector2 d, Vector2 s0, Vector2 s1)
    {
        var (segment, toOrigin) = (s1 - s0, qp - s0);
        var crossing = Vector2.Cross(d, segment);
        return crossing != 0
            && Vector2.Cross(d, toOrigin) / crossing is >= 0 and <= 1
            && Vector2.Cross(segment, toOrigin) / crossing >= 0;
    }

    /// <summary>Whether a step from <paramref name="a"/> heads towards the circle's centre and ends inside it.</summary>
    public static bool SegmentIntersectToCircle(Vector2 a, Vector2 b, Vector2 c, float r) =>
        Vector2.Dot(b - a, c - a) > 0 && Vector2.Distance(b, c) < r;

    /// <summary>Whether a step falls through the disc round <paramref name="c"/>.</summary>
    public static bool SegmentIntersectsToCircle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, float radius, ref Vector3 iPoint)
    {
        if (a.Y <= c.Y || b.Y > c.Y)
            return false;

        iPoint = RayPlaneIntersection(new Ray(a, b - a), c, normal);
        return Vector3.Distance(iPoint, c) <= radius;
    }

    /// <summary>Whether a step enters a unit cylinder through its cap, at <paramref name="threshold"/> along its axis.</summary>
    public static bool SegmentIntersectsToCircle(
        Vector3 a, Vector3 b, float threshold, Vector3 cylinderNormal, Transform cylinder, int axis, ref Vector3 iPoint)
    {
        iPoint = b;
        var (from, to) = (cylinder.PointToLocal(a), cylinder.PointToLocal(b));
        if (from[axis] <= threshold || to[axis] > threshold)
            return false;

        iPoint = RayPlaneIntersection(new Ray(from, to - from), Vector3.Zero.WithElement(axis, threshold), cylinderNormal);
        if (iPoint.WithElement(axis, 0).Length() >= UnitCylinderRadius)
            return false;

        iPoint = cylinder.PointToWorld(iPoint);
        return true;
    }

    /// <summary>The launch velocity from <paramref name="a"/> to <paramref name="b"/> that is as steep as <paramref name="dir"/>.</summary>
    public static Vector3 CalcInitialVel(Vector3 a, Vector3 b, Vector3 dir, float gravity) =>
        CalcInitialVel(a, b, float.RadiansToDegrees(MathF.Atan2(Math.Abs(dir.Y), dir.XZ().Length())), gravity);

    public static Vector3 CalcInitialVel(Vector3 a, Vector3 b, float angle, float gravity)
    {
        var ground = (b - a).WithY(0);
        var distance = ground.Length();
        var slope = MathF.Tan(float.DegreesToRadians(angle));
        var groundSpeed = MathF.Sqrt(0.5f * gravity * distance * distance / (a.Y - b.Y + distance * slope));
        return ground.Normalized().WithY(slope) * groundSpeed;
    }
}
