namespace StencilArtAB;

/// <summary>The film that carries the pattern onto the piece, cut to the piece's size.</summary>
public sealed class StencilArt : Component
{
    public required Material material;
    public string shaderProp_XShift = "_XShift";
    public string shaderProp_Clamp = "_Clamp";

    /// <summary>The film covers the span of the rings that are at least this thick.</summary>
    public required float loopWidthTreshold;

    /// <summary>The share of the film that is still to be rolled on.</summary>
    public float ShaderXShift
    {
        get => material.GetFloat(shaderProp_XShift);
        set => material.SetFloat(shaderProp_XShift, value);
    }

    public void Upd(float t) => ShaderXShift = 1 - t;

    public void SetUp(TextureMapping mapping)
    {
        StencilControl.EventOnEnd += () => Object.Active = false;
        Object.Active = true;
        mapping.ApplyToMaterial(material, "_MaskTex");

        var radii = Wood.Instance.meshDef.Loops.Select(ring => ring.HalfWidth).ToList();
        var last = radii.FindLastIndex(radius => radius >= loopWidthTreshold);
        var first = last < 0 ? radii.Count : radii.FindIndex(radius => radius >= loopWidthTreshold);
        material.SetVector(shaderProp_Clamp, new Vector4(last, first, 0, 0) / (radii.Count - 1));

        var diameter = 2 * radii.Max();
        Transform.LocalScale = new Vector3(diameter, Transform.LocalScale.Y, diameter);
    }
}
