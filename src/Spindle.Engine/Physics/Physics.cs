namespace Spindle.Engine;

/// <summary>Ray casts against the scene's colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest surface that faces the ray.</summary>
    public static bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        bool found = false;
        foreach (MeshCollider collider in MeshCollider.Present)
        {
            if (collider.Raycast(ray, found ? hit.Distance : maxDistance) is { } nearer)
            {
                (hit, found) = (nearer, true);
            }
        }

        return found;
    }
}
