/*
 * Supplies the materials that the tools share: one for the blade at each level, and a porous one
 * for sponges. The place in Blades is the level, and the icons are drawn in the same order, so the
 * two stay in step.
 */
namespace Spindle.Content;

/// <summary>What tools are made of.</summary>
public static class ToolMaterials
{
    private static readonly Shader Pores = new("Foam", """
        void surface(inout Surface s)
        {
            vec3 cell = localPosition * vec3(length(objectToWorld[0].xyz) / length(objectToWorld[1].xyz), 1.0, 1.0) * 190.0;
            float pore = dot(sin(cell + 1.3 * sin(cell.yzx * 0.61)), vec3(1.0));
            s.albedo *= 1.0 - 0.24 * smoothstep(0.9, 1.9, pore);
        }
        """);

    /// <summary>A blade at each of its levels: steel, gold and diamond.</summary>
    public static Material[] Blades { get; } =
    [
        new(Shader.Lit) { Name = "Steel", Color = Color.Hex(0xe6eef4), Gloss = 0.8f, Metal = 0.45f, Emission = Color.Hex(0x0e1216) },
        new(Shader.Lit) { Name = "Gold", Color = Color.Hex(0xffcb45), Gloss = 0.85f, Metal = 0.45f, Emission = Color.Hex(0x1c1404) },
        new(Shader.Lit) { Name = "Diamond", Color = Color.Hex(0x7fe3ff), Gloss = 1, Metal = 0.5f, Emission = Color.Hex(0x0c1e2c) },
    ];

    public static Material Foam { get; } = new(Pores) { Name = "Foam" };
}
