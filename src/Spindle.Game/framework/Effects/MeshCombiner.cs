namespace Spindle.Framework;

/// <summary>Merges every mesh at and below its object into one, in world space, and draws that instead.</summary>
public sealed class MeshCombiner : Component
{
    public required MeshRenderer combinedFilter;

    protected override void Wake()
    {
        var parts = Object.GetAllInChildren<MeshRenderer>().FindAll(part => part.Mesh is not null);
        combinedFilter.Mesh = Mesh.Combine([.. parts.Select(part => (part.Mesh!, part.Transform.LocalToWorld))]);
        foreach (var part in parts)
            part.Enabled = part == combinedFilter;
    }
}
