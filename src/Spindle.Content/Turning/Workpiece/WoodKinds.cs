/*
 * Turns a table of timbers into materials. The public Create maps the rows one for one, so the
 * result keeps the table's order, and the private one fills in the shader's values, the chips and
 * the heart's gradient for a single row. Each call makes new materials, but they share the still
 * grain texture and the caller's paint canvas.
 */
namespace Spindle.Content;

/// <summary>The timbers, in the order in which the levels bring them.</summary>
public static class WoodKinds
{
    // Saved shapes find their timber by its name. Latewood is a tint on the wood.
    private static readonly Timber[] Timbers =
    [
        new("Pine", Wood: 0xe4bd86, Latewood: 0xdcc4a4, Rings: 22, Bark: 0x8a5f3e, Furrow: 0x4c3120),
        new("Birch", Wood: 0xecd3a6, Latewood: 0xebdcc4, Rings: 28, Bark: 0xe6e1d6, Furrow: 0x6f665e),
        new("Cherry", Wood: 0xe9b383, Latewood: 0xe4c4ae, Rings: 26, Bark: 0x8c4a3c, Furrow: 0x47241f, Heart: 0xd99a66),
        new("Oak", Wood: 0xe6bd7e, Latewood: 0xd4bfa0, Rings: 32, Bark: 0x857054, Furrow: 0x3e3226),
        new("Cedar", Wood: 0xeccb9c, Latewood: 0xe6c8b4, Rings: 20, Bark: 0xa8663c, Furrow: 0x5a3018, Heart: 0xd8946c),
        new("Walnut", Wood: 0xe3bf8e, Latewood: 0xd2bcaa, Rings: 24, Bark: 0x6a5a50, Furrow: 0x2e2522, Heart: 0xb88658),
    ];

    /// <summary>A scene's own set, since the rules change the materials.</summary>
    public static WoodMaterial[] Create(Texture paintCanvas) => Array.ConvertAll(Timbers, timber => Create(timber, paintCanvas));

    private static WoodMaterial Create(Timber timber, Texture paintCanvas)
    {
        var (wood, latewood) = (Color.Hex(timber.Wood), Color.Hex(timber.Latewood));
        var (bark, furrow) = (Color.Hex(timber.Bark), Color.Hex(timber.Furrow));
        var material = new Material(WoodShader.Shader) { Name = timber.Name, Color = wood, ReceivesShadows = false };
        material.SetColor(WoodShader.RingColor, latewood);
        material.SetFloat(WoodShader.RingCount, timber.Rings);
        material.SetColor(WoodShader.BarkColor, bark);
        material.SetColor(WoodShader.FurrowColor, furrow);
        material.SetTexture(WoodShader.Grain, WoodGrain.Still);
        material.SetTexture(WoodShaderNames.VarnishMap, paintCanvas);

        var barkChips = Gradient.Through(furrow, bark, bark.Lighter(0.15f));
        // Latewood multiplies the wood here just as the shader does it, so the darkest chips match
        // the late part of a ring.
        var woodChips = Gradient.Through(wood * latewood, wood, wood.Lighter(0.55f));
        // A timber without a heart falls back on its wood colour. The shader reads its gradient at
        // twice the radius, so the stops at 0.45 and 0.78 below stand for radii of 0.225 and 0.39,
        // where the rim is 0.5.
        var heart = Color.Hex(timber.Heart ?? timber.Wood);
        var kind = new WoodMaterial
        {
            baseMat = material,
            barkParticles = new WoodParticles(Chips.Bark, barkChips),
            woodParticles = new WoodParticles(Chips.Curl, woodChips),
            barkPScolor = barkChips,
            woodPScolor = woodChips,
            woodGradient = new Gradient((0, heart.Darker(0.1f)), (0.45f, heart), (0.78f, wood)),
            texSize = new Vector2Int(64, 1),
        };

        // Without a heart no texture is baked, and the wood keeps the material's plain colour.
        if (timber.Heart is not null)
        {
            kind.CreateTex(kind.woodGradient, kind.texSize.X, kind.texSize.Y);
            kind.UseGradient = true;
        }

        return kind;
    }

    /// <summary>
    /// Rings is counted per unit of the shader's radius: Pine's 22 over a radius of 0.5 gives about
    /// 11 rings from the axis to the rim.
    /// </summary>
    private sealed record Timber(string Name, int Wood, int Latewood, float Rings, int Bark, int Furrow, int? Heart = null);
}
