using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Spindle.Engine.Texture;

namespace Spindle.Desktop;

/// <summary>A texture's pixels on the graphics card, sent again whenever the texture has changed.</summary>
/// <param name="premultiplies">Whether colour is multiplied by alpha on the way, which is what filtering and blending want.</param>
internal sealed unsafe class GpuTexture(GL gl, Texture texture, bool premultiplies) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);
        if (version == texture.Version)
            return;

        if (version < 0)
            Allocate();
        version = texture.Version;
        UploadRows(0, texture.Height);
    }

    /// <summary>Sends part of the texture again. It must be the one bound last.</summary>
    public void UploadRows(int first, int count)
    {
        fixed (Rgba* rows = texture.Pixels.AsSpan(first * texture.Width))
        {
            var pixels = premultiplies ? Premultiplied(rows, count) : rows;
            gl.TexSubImage2D(Target, 0, 0, first, (uint)texture.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (premultiplies)
                NativeMemory.Free(pixels);
        }

        if (texture.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Allocate()
    {
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, texture.RepeatsU ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.RepeatsV ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Leaning toward the larger copy keeps small pictures crisp.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.4f);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);

    private Rgba* Premultiplied(Rgba* rows, int count)
    {
        var straight = new SKImageInfo(texture.Width, count, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var result = NativeMemory.Alloc((nuint)straight.BytesSize);
        using var source = new SKPixmap(straight, (nint)rows);
        source.ReadPixels(straight.WithAlphaType(SKAlphaType.Premul), (nint)result, straight.RowBytes);
        return (Rgba*)result;
    }
}
