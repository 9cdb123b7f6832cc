namespace Spindle.Engine;

/// <summary>A glyph in the atlas: its texture coordinates, and the box they cover in ems from the pen.</summary>
internal readonly record struct GlyphImage(Rect Uv, Rect Box);
