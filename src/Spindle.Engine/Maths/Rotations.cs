namespace Spindle.Engine;

/// <summary>Rotations in degrees. Euler angles apply z first, then x, then y.</summary>
public static class Rotations
{
    private const float PoleLimit = 0.99999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees)));

    /// <summary>The rotation that points +z along <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
        {
            // Parallel or opposite: any axis across the direction will do.
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        }

        return Around(axis, Vectors.Angle(from, to));
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>The normalised linear blend, never past either end.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Maths.Saturate(t));

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        float sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        Vector3 radians = MathF.Abs(sinPitch) < PoleLimit
            ? new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)))
            : new Vector3(
                MathF.CopySign(MathF.PI / 2, sinPitch),
                MathF.Atan2(2 * (q.W * q.Y - q.X * q.Z), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)),
                0);
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        static float Wrap(float angle) => (float.RadiansToDegrees(angle) + 360) % 360;
    }
}
