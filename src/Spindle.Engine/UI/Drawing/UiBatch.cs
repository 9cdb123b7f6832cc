namespace Spindle.Engine;

/// <summary>A run of quads that share a texture and a clip box, or else a 3D preview to draw at this point.</summary>
public readonly record struct UiBatch(Texture? Texture, int FirstQuad, int QuadCount, Rect Clip)
{
    /// <summary>Whether the texture's colours are already multiplied by their alpha, as the atlas's are.</summary>
    public bool Premultiplied { get; init; }

    public UiPreview? Preview { get; init; }

    /// <summary>How far the preview's fade groups have faded it in.</summary>
    public float Alpha { get; init; } = 1;
}
