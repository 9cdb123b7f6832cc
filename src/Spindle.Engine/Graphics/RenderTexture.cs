namespace Spindle.Engine;

/// <summary>A texture that a camera draws into. It is drawn on the CPU, so its pixels can be read at any time.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
