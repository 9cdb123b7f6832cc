namespace Spindle.Painting;

/// <summary>What the wood's shader needs for a step: the open region, its inverse, and the paint of the finished steps.</summary>
public readonly record struct StencilShaderTextures(Texture stencilTexture, Texture inverseStencilTexture, Texture varnishMask);
