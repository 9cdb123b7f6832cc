/*
 * Tests a ray against the mesh's triangles and returns the nearest front-facing hit, or null.
 * Enabled colliders register themselves in a list kept per run, which Physics.Raycast walks,
 * passing the best distance so far as the next limit. Raycast moves the ray into local space once
 * rather than transforming each vertex.
 */
namespace Spindle.Engine;

/// <summary>Lets rays hit a mesh at its object's pose.</summary>
public sealed class MeshCollider : Component
{
    // Rounding must not let a ray slip between two triangles that share an edge.
    private const float EdgeSlack = 1e-4f;

    private static readonly PerRun<List<MeshCollider>> Colliders = new(() => []);

    public required Mesh Mesh { get; set; }

    internal static List<MeshCollider> Present => Colliders.Value;

    internal RayHit? Raycast(Ray ray, float maxDistance)
    {
        // The direction is not normalised again, so distances along it stay in world units.
        Vector3 origin = Transform.PointToLocal(ray.Origin);
        Vector3 direction = Transform.VectorToLocal(ray.Direction);
        (Vector3[] positions, Vector2[] uvs, int[] indices) = (Mesh.Positions, Mesh.Uvs, Mesh.Indices);

        RayHit? nearest = null;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            (Vector3 toB, Vector3 toC) = (positions[b] - positions[a], positions[c] - positions[a]);
            Vector3 sideways = Vector3.Cross(direction, toC);
            float facing = Vector3.Dot(toB, sideways);
            // Negative means the triangle faces away, and zero that the ray runs parallel or the
            // triangle has no area. Skipping both also keeps the divisions below from dividing by
            // zero.
            if (facing <= 0)
            {
                continue;
            }

            Vector3 fromA = origin - positions[a];
            float shareB = Vector3.Dot(fromA, sideways) / facing;
            if (shareB is < -EdgeSlack or > 1 + EdgeSlack)
            {
                continue;
            }

            Vector3 upward = Vector3.Cross(fromA, toB);
            float shareC = Vector3.Dot(direction, upward) / facing;
            float distance = Vector3.Dot(toC, upward) / facing;
            // The shares are the weights of b and c, and a has the rest, so a hit needs none of
            // them below zero, within the slack.
            if (shareC >= -EdgeSlack && shareB + shareC <= 1 + EdgeSlack && distance >= 0 && distance <= maxDistance)
            {
                // Lowering maxDistance to this hit makes later triangles count only if they are no
                // farther.
                Vector2 uv = uvs.Length == 0 ? default : uvs[a] + (uvs[b] - uvs[a]) * shareB + (uvs[c] - uvs[a]) * shareC;
                (nearest, maxDistance) = (new RayHit(this, distance, ray.PointAt(distance), uv), distance);
            }
        }

        return nearest;
    }

    protected override void OnEnabled() => Present.Add(this);

    protected override void OnDisabled() => Present.Remove(this);
}
