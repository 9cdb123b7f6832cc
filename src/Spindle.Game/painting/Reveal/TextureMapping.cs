namespace StencilArtAB;

/// <summary>A stencil pattern, and how it is laid over the piece.</summary>
public sealed class TextureMapping
{
    public required Sprite texture;

    /// <summary>Tiling round and along the piece, then the offset in both.</summary>
    public required Vector4 mapping;

    public void ApplyToMaterial(Material material, string name)
    {
        material.SetTexture(name, texture.Texture);
        material.SetVector(name + "_ST", mapping);
    }
}
