/*
 * Replaces the material in slot 1 of the renderer on this object, so the renderer must already
 * carry at least two materials.
 */
namespace Spindle.Workpiece;

/// <summary>Shows a chisel's material level on its blade.</summary>
public sealed class ChangeMaterial : Component
{
    private const int BladeSlot = 1;

    private MeshRenderer? mr;
    private Material[] materials = [];

    public void ChangeMaterialLevel(Material level)
    {
        mr ??= Require<MeshRenderer>();
        materials = [.. mr.Materials];
        materials[BladeSlot] = level;
        mr.Materials = materials;
    }
}
