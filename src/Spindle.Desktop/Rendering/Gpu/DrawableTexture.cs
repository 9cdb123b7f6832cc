/*
 * Pairs a square float or depth texture with a framebuffer of its own. The factory methods pick
 * the format and leave the new framebuffer bound; after that, BindForDrawing precedes a pass that
 * fills the texture and BindForReading one that samples it.
 */
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>A square texture that one pass draws into and the next reads.</summary>
internal sealed class DrawableTexture
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint side;
    private readonly uint texture;
    private readonly uint framebuffer;

    private unsafe DrawableTexture(GL gl, uint side, InternalFormat format, PixelFormat layout, FramebufferAttachment attachment)
    {
        this.gl = gl;
        this.side = side;
        gl.BindTexture(Target, texture = gl.GenTexture());
        // Null reserves the storage without filling it, so the contents are undefined until a pass
        // clears or draws.
        gl.TexImage2D(Target, 0, format, side, side, 0, layout, PixelType.Float, null);
        // OpenGL's default filter expects mipmaps. With level 0 alone the texture would be
        // incomplete and could not be sampled.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, Target, texture, 0);
    }

    public static DrawableTexture OfFloats(GL gl, uint side) =>
        new(gl, side, InternalFormat.Rgba32f, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);

    public static DrawableTexture OfDepths(GL gl, uint side)
    {
        var depths = new DrawableTexture(gl, side, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
        // There is no colour attachment to write or read. Both calls act on the framebuffer that
        // the constructor left bound.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return depths;
    }

    public void BindForDrawing()
    {
        // The viewport stays at this square's size, so the next target must set its own.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, side, side);
    }

    public void BindForReading(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, texture);
    }
}
