namespace Spindle.Engine;

/// <summary>A visible character of a laid-out text, in the text's own space. Moving its corners moves what is drawn.</summary>
public struct UiGlyph
{
    public Vector2 BottomLeft, TopLeft, TopRight, BottomRight;

    /// <summary>The pen's x before the character.</summary>
    public float Origin { get; internal init; }

    /// <summary>The pen's x after the character.</summary>
    public float Advance { get; internal init; }

    internal GlyphShape Shape { get; init; }

    /// <summary>The colour that a tag gave the character.</summary>
    internal Color? Color { get; init; }
}
