/*
 * Builds a program by placing the shader's authored code into the vertex and fragment frames, with
 * a define for each feature and switch that is on. The constructor then sorts out which uniforms
 * came from the authored code, and SetProperties fills those for each item. SurfacePass sets the
 * frames' other uniforms and must have the program in use before it calls SetProperties.
 */
using Silk.NET.OpenGL;
using Shader = Spindle.Engine.Shader;
using Texture = Spindle.Engine.Texture;

namespace Spindle.Desktop;

/// <summary>An authored shader set into the lighting code, compiled for one set of features.</summary>
internal sealed class SurfaceProgram
{
    /// <summary>
    /// Follows the shadow map's unit, so both can stay bound while an item is drawn. Authored
    /// textures take the units after this one.
    /// </summary>
    public const int PictureUnit = ShadowMap.Unit + 1;

    private const string AuthoredMark = "//{authored}";

    private static readonly string VertexFrame = GlProgram.Source("surface.vert");
    private static readonly string FragmentFrame = GlProgram.Source("surface.frag");
    /// <summary>
    /// Bound for a sampler when neither the item's overrides nor its material has a texture by that
    /// name.
    /// </summary>
    private static readonly Texture Unset = new(1, 1);

    /// <summary>The uniforms that the authored code declares, which materials fill.</summary>
    private readonly List<(string Name, UniformType Type)> properties;

    public SurfaceProgram(GL gl, Shader shader, SurfaceFeatures features, int switches)
    {
        var defines = Define("LIT", shader.IsLit)
            + Define("DISPLACED", shader.Displacement is not null)
            + Define("PICTURE", features.HasFlag(SurfaceFeatures.Picture))
            + Define("FINISHED", features.HasFlag(SurfaceFeatures.Finished))
            + Define("SHADOWED", features.HasFlag(SurfaceFeatures.Shadowed))
            + Define("CUTOUT", features.HasFlag(SurfaceFeatures.Cutout))
            + Define("BLENDED", features.HasFlag(SurfaceFeatures.Blended))
            + Define("DOUBLE_SIDED", features.HasFlag(SurfaceFeatures.DoubleSided))
            + string.Concat(shader.Switches.Select((name, bit) => Define(name + "_ON", (switches >> bit & 1) != 0)));
        // Both stages get the same defines, so they agree on which parts are compiled in. A shader
        // without displacement leaves only the line directive at the mark.
        Program = new GlProgram(gl, defines + Insert(VertexFrame, shader.Displacement), defines + Insert(FragmentFrame, shader.Surface));
        Program.Use();
        Program.Set("shadowMap", ShadowMap.Unit);
        Program.Set("materialPicture", PictureUnit);
        // What neither frame declares must come from the authored code.
        properties = Program.Uniforms.FindAll(uniform => !Declares(VertexFrame, uniform.Name) && !Declares(FragmentFrame, uniform.Name));
    }

    public GlProgram Program { get; }

    /// <summary>The pass whose camera and light the program holds.</summary>
    public int PreparedPass { get; set; }

    public void SetProperties(in DrawItem item, GpuResources resources)
    {
        // Raised before each use, so the first authored texture gets unit 2 and the next unit 3.
        var unit = PictureUnit;
        foreach (var (name, type) in properties)
        {
            if (type == UniformType.Sampler2D)
            {
                // The item's overrides win over its material. Asking the cache also marks the
                // texture as used, which keeps its copy through the next sweep.
                resources.Textures[item.Overrides?.GetTexture(name) ?? item.Material.GetTexture(name) ?? Unset].Bind(++unit);
                Program.Set(name, unit);
            }
            else
            {
                SetNumbers(name, type, item.Property(name));
            }
        }
    }

    private static string Define(string name, bool on) => on ? $"#define {name}\n" : "";

    // Compiler messages then count lines from the start of the authored code.
    private static string Insert(string frame, string? authored) => frame.Replace(AuthoredMark, "#line 1\n" + authored);

    /// <summary>
    /// Goes by the text: the line must start with the keyword and have a space before the name and
    /// a semicolon right after it. A frame uniform written otherwise, say indented or as an array,
    /// would be taken for a material property.
    /// </summary>
    private static bool Declares(string frame, string uniform) =>
        frame.Split('\n').Any(line => line.StartsWith("uniform ", StringComparison.Ordinal) && line.Contains($" {uniform};"));

    private void SetNumbers(string name, UniformType type, Vector4 value)
    {
        switch (type)
        {
            // The cast drops fractions, so 0.5 sets a Bool to false.
            case UniformType.Int or UniformType.Bool: Program.Set(name, (int)value.X); break;
            case UniformType.Float: Program.Set(name, value.X); break;
            case UniformType.FloatVec2: Program.Set(name, value.AsVector2()); break;
            case UniformType.FloatVec3: Program.Set(name, value.AsVector3()); break;
            case UniformType.FloatVec4: Program.Set(name, value); break;
        }
    }
}
