namespace Spindle.Framework;

/// <summary>The product of rotations as a function.</summary>
public static class QuaternionExtensions
{
    public static Quaternion Mul(this Quaternion a, Quaternion b) => a * b;
}
