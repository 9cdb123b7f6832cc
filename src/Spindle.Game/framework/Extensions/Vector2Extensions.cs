namespace Spindle.Framework;

/// <summary>A pair as a range, or as a place on the ground.</summary>
public static class Vector2Extensions
{
    public static float RandomIn(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static Vector3 X0Y(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 Clamp(this Vector2 v, Vector2 a, Vector2 b) => Vector2.Clamp(v, a, b);
}
