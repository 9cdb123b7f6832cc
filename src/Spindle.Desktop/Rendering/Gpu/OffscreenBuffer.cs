using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>Somewhere to draw that is not the window: colour and depth, multisampled unless samples is 0.</summary>
internal sealed class OffscreenBuffer(GL gl, uint samples)
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Vector2Int allocated;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>Makes this the place that is drawn to, at the given size.</summary>
    public void Bind(Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (size == allocated)
            return;

        allocated = size;
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)allocated.X, (uint)allocated.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
