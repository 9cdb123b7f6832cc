namespace Spindle.Engine;

/// <summary>Small conveniences on vectors.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector in this direction, or zero when there is no direction to speak of.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > ShortestDirection and var length ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > ShortestDirection and var length ? v / length : default;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
