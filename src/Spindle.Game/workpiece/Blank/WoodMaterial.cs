/*
 * Holds the look of one kind of wood and works out the colour of chips from the rings being cut.
 * UseGradient and CreateTex write into baseMat, the material Wood gives its renderer when it takes
 * on a kind. EvaluateAverageLoopColor only reads, taking ring widths from the workpiece on the
 * lathe, so one must exist when rings are passed.
 */
namespace Spindle.Workpiece;

/// <summary>A kind of wood: how it looks and what flies off it.</summary>
public sealed class WoodMaterial
{
    public EWoodType type;
    public required Material baseMat;
    public required WoodParticles barkParticles;
    public required WoodParticles woodParticles;
    public required Gradient barkPScolor;
    public required Gradient woodPScolor;

    /// <summary>The colour from the heart (0) to the bark (1).</summary>
    public required Gradient woodGradient;
    public float maxRadius = MeshDeform.BlankRadius;
    public bool useGradient;
    public float gradientWeight = 0.5f;
    public Texture? gradTex;
    public Vector2Int texSize = new(256, 2);
    public string path = "";
    public bool update;

    /// <summary>
    /// Each read writes barkPScolor back into the struct, so a colour set on barkParticles itself
    /// does not last.
    /// </summary>
    public WoodParticles BarkParticles => barkParticles = barkParticles with { color = barkPScolor };

    public WoodParticles WoodParticles => woodParticles = woodParticles with { color = woodPScolor };

    public bool UseGradient
    {
        get => useGradient;
        set
        {
            useGradient = value;
            baseMat.SetInt(WoodShaderNames.UseGradient, value ? 1 : 0);
        }
    }

    /// <summary>The colour of chips cut from these rings of the current workpiece.</summary>
    public Color EvaluateAverageLoopColor(List<int> loops)
    {
        if (loops.Count == 0)
            return default;

        var rings = Wood.Instance.meshDef.Loops;
        var average = ColorOf(rings[loops[0]]);
        // Every step halves the weight of what came before: three rings count 1/4, 1/4 and 1/2, so
        // order matters.
        for (var i = 1; i < loops.Count; i++)
            average = Color.Lerp(average, ColorOf(rings[loops[i]]), 0.5f);
        return Color.Lerp(baseMat.GetColor(WoodShaderNames.Color), average, gradientWeight);
    }

    /// <summary>Bakes a gradient into the texture that the shader reads.</summary>
    public Texture CreateTex(Gradient grad, int width, int height)
    {
        // A texture already in gradTex is refilled in place and not bound to baseMat again.
        if (gradTex is null)
        {
            gradTex = new Texture(width, height);
            baseMat.SetTexture(WoodShaderNames.Gradient, gradTex);
        }

        for (var x = 0; x < width; x++)
        {
            Rgba color = grad.Evaluate(x / (width - 1f));
            for (var y = 0; y < height; y++)
                gradTex[x, y] = color;
        }

        gradTex.Apply();
        return gradTex;
    }

    /// <summary>
    /// With maxRadius 2, a ring of half-width 1 takes the colour at 0.5.
    /// </summary>
    private Color ColorOf(MeshDeform.Loop ring) => woodGradient.Evaluate(ring.HalfWidth / maxRadius);
}
