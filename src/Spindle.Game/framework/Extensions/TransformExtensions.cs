/*
 * Copies the whole position, changes one coordinate and assigns the result back, so the other two
 * keep their values. Local setters work in the parent's space, global ones in the world's.
 */
namespace Spindle.Framework;

/// <summary>Replaces one coordinate of a position.</summary>
public static class TransformExtensions
{
    public static void SetLocalX(this Transform t, float value) => t.LocalPosition = t.LocalPosition.WithX(value);

    public static void SetLocalY(this Transform t, float value) => t.LocalPosition = t.LocalPosition.WithY(value);

    public static void SetLocalZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition.WithZ(value);

    public static void SetGlobalX(this Transform t, float value) => t.Position = t.Position.WithX(value);

    public static void SetGlobalY(this Transform t, float value) => t.Position = t.Position.WithY(value);

    public static void SetGlobalZ(this Transform t, float value) => t.Position = t.Position.WithZ(value);

    /// <summary>
    /// The axis counts from 0 for x to 2 for z; any other number throws.
    /// </summary>
    public static void SetPositionComponent(this Transform t, float value, int axis) => t.Position = t.Position.WithElement(axis, value);
}
