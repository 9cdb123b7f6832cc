/*
 * Gives Wood, WoodMaterial and WoodVisual one shared set of keys for material parameters and the
 * shader lookup, so that the writer and the reader of a parameter cannot drift apart.
 */
namespace Spindle.Workpiece;

/// <summary>The wood shader's name and the parameters through which the rules drive it.</summary>
public static class WoodShaderNames
{
    public const string Shader = "Custom/Wood";
    public const string Color = "_Color";
    public const string UseGradient = "_UseGradient";
    public const string Gradient = "_Gradient";
    public const string UsePaint = "_UsePaint";
    public const string PaintTreshold = "_PaintTreshold";
    public const string PaintGlossiness = "_PaintGlossiness";
    public const string PaintMask = "_PaintMask";
    public const string RightDirection = "_RightDirection";
    /// <summary>
    /// Wood.RenderTextureTo2D reads this slot back and acts only if it holds a RenderTexture.
    /// </summary>
    public const string VarnishMap = "_VarnishMap";
    public const string VarnishMask = "_VarnishMask";
    public const string StencilMap = "_StencilMap";
    public const string StencilTreshold = "_StencilTreshold";
}
