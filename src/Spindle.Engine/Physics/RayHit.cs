namespace Spindle.Engine;

/// <summary>Where a ray met a collider, in the world and in the mesh's texture space.</summary>
public readonly record struct RayHit(MeshCollider Collider, float Distance, Vector3 Point, Vector2 Uv);
