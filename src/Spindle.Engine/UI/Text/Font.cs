using SkiaSharp;

namespace Spindle.Engine;

/// <summary>
/// A choice of system fonts. Each character comes from the first family that has it, or else from any font that does.
/// Nothing is loaded until a character is first measured.
/// </summary>
public sealed class Font
{
    private static readonly string[] LatinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue"];

    // Named outright: asked by character alone, Linux hands back the Japanese face.
    private static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    private readonly string[] families;
    private readonly SKFontStyle style;
    private readonly Dictionary<string, SKTypeface?> faces = [];
    private readonly Dictionary<int, GlyphShape> shapes = [];

    private Font(string[] families, SKFontStyle style) => (this.families, this.style) = (families, style);

    /// <summary>The usual font, which is bold.</summary>
    public static Font Default => field ??= new Font([.. LatinFamilies, .. ChineseFamilies], SKFontStyle.Bold);

    /// <summary>A lighter font for paragraphs.</summary>
    public static Font Regular => field ??= new Font([.. LatinFamilies, .. ChineseFamilies], SKFontStyle.Normal);

    /// <summary>Bold, with digits and punctuation from the Chinese face too.</summary>
    public static Font Chinese => field ??= new Font([.. ChineseFamilies, .. LatinFamilies], SKFontStyle.Bold);

    internal GlyphShape Shape(int codePoint)
    {
        if (!shapes.TryGetValue(codePoint, out var shape))
        {
            shapes[codePoint] = shape = new GlyphShape(FaceWith(codePoint), codePoint);
        }

        return shape;
    }

    private SKTypeface FaceWith(int codePoint)
    {
        foreach (var family in families)
        {
            if (!faces.TryGetValue(family, out var face))
            {
                faces[family] = face = SKFontManager.Default.MatchFamily(family, style);
            }

            if (face is not null && face.ContainsGlyph(codePoint))
            {
                return face;
            }
        }

        return SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], codePoint) ?? SKTypeface.Default;
    }
}
