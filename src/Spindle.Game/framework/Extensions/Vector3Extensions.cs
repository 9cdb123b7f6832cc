namespace Spindle.Framework;

/// <summary>Axis-by-axis work on points; what concerns the ground leaves y alone.</summary>
public static class Vector3Extensions
{
    private const float AlongAxis = 0.75f;

    public static Vector3 Sum(this Vector3 a, Vector3 b) => a + b;

    public static Vector3 Multilply(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 Clamp(this Vector3 v, Vector3 a, Vector3 b) => Vector3.Clamp(v, a, b).WithY(v.Y);

    /// <summary>Whole x and z: the nearest along <paramref name="dir"/>, and cut towards zero across it.</summary>
    public static Vector3 RoundByDir(this Vector3 v, Vector3 dir)
    {
        return new Vector3(Whole(v.X, dir.X), v.Y, Whole(v.Z, dir.Z));

        static float Whole(float value, float along) => along > AlongAxis ? MathF.Round(value) : MathF.Truncate(value);
    }

    public static Vector3 RandomBwn(this Vector3 a, Vector3 b) => new(Rng.Range(a.X, b.X), Rng.Range(a.Y, b.Y), Rng.Range(a.Z, b.Z));

    public static bool IsNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);
}
