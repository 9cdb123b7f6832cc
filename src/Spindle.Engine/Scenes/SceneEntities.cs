/*
 * Tests for null and destroyed entities together, with one pattern that null simply fails.
 */
using System.Diagnostics.CodeAnalysis;

namespace Spindle.Engine;

/// <summary>Lets a destroyed thing count as missing.</summary>
public static class SceneEntities
{
    public static bool Exists([NotNullWhen(true)] this ISceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>
    /// A destroyed entity becomes null here, so callers can chain ?. or ??.
    /// </summary>
    public static T? OrNull<T>(this T? entity)
        where T : class, ISceneEntity => entity.Exists() ? entity : null;
}
