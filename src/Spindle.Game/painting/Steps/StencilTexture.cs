namespace Spindle.Painting;

/// <summary>One step's region: its mask, the mask's inverse, and the indices of the pixels inside it.</summary>
public readonly record struct StencilTexture(Texture texture, Texture inverseTexture, List<int> whitePixelIndexs);
