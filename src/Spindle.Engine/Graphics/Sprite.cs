using SkiaSharp;

namespace Spindle.Engine;

/// <summary>A named picture for widgets and sprite renderers. Its texture is made when it is first needed.</summary>
public sealed class Sprite(string name, Func<Texture> makeTexture)
{
    public Sprite(Texture texture)
        : this(texture.Name, () => texture)
    {
    }

    public string Name { get; } = name;

    public Texture Texture => field ??= makeTexture();

    /// <summary>The rim that keeps its size when a widget stretches the picture: left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many pixels cover one world unit on a sprite renderer.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The size in world units. A sprite renderer centres it on its object.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;

    /// <summary>A sprite of vector art, which is painted on first use; see <see cref="Texture.Draw"/>.</summary>
    public static Sprite Draw(string name, int width, int height, Action<SKCanvas> draw, Vector4 border = default, float pixelsPerUnit = 100) =>
        new(name, () => Texture.Draw(width, height, draw)) { Border = border, PixelsPerUnit = pixelsPerUnit };
}
