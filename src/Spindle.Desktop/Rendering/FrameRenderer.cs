using Silk.NET.OpenGL;
using Texture = Spindle.Engine.Texture;

namespace Spindle.Desktop;

/// <summary>Draws the current run as it stands: shadows, the main camera's view, then the interface.</summary>
public sealed class FrameRenderer
{
    /// <summary>A mesh or texture that has not been drawn for so many frames has left the graphics card.</summary>
    public const int FramesToRelease = 2 * GpuResources.FramesBetweenSweeps;

    private const uint Samples = 4;

    private readonly GL gl;
    private readonly GpuResources resources;
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfaces;
    private readonly WidgetPass widgets;
    private readonly OffscreenBuffer multisampled;
    private readonly DrawList scene = new();
    private OffscreenBuffer? photograph;
    private Surround? surround;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        resources = new GpuResources(gl);
        shadows = new ShadowMap(gl, resources);
        surfaces = new SurfacePass(gl, resources);
        widgets = new WidgetPass(gl, resources, surfaces);
        multisampled = new OffscreenBuffer(gl, Samples);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => resources.Count;

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public void Draw(WindowLayout layout)
    {
        DrawInto(0, layout.Origin);
        if (layout.Viewport != layout.Window)
            (surround ??= new Surround(gl)).Draw(layout);
    }

    /// <summary>Draws the frame into a picture of the viewport's size.</summary>
    public Texture Photograph()
    {
        photograph ??= new OffscreenBuffer(gl, samples: 0);
        photograph.Bind(Runtime.Current.Viewport);
        DrawInto(photograph.Handle, default);

        var picture = new Texture(Screen.Width, Screen.Height);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    // Only 3D needs multisampling. Widgets have soft edges of their own, and cost far less after the samples are merged.
    private void DrawInto(uint framebuffer, Vector2Int origin)
    {
        var ui = Ui.Draw();
        widgets.Upload(ui);
        var camera = ui.CoversScreen ? null : Camera.Main;
        var throughLastPreview = CountThroughLastPreview(ui.Batches);
        var (width, height) = (Screen.Width, Screen.Height);

        if (camera is not null || throughLastPreview > 0)
        {
            DrawScene(camera);
            widgets.Draw(ui.Batches[..throughLastPreview], default);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(
                0, 0, width, height, origin.X, origin.Y, origin.X + width, origin.Y + height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Clear(Color.Black);
        }

        gl.Viewport(origin.X, origin.Y, (uint)width, (uint)height);
        widgets.Draw(ui.Batches[throughLastPreview..], origin);
        resources.EndFrame();
    }

    private static int CountThroughLastPreview(ReadOnlySpan<UiBatch> batches)
    {
        var count = batches.Length;
        while (count > 0 && batches[count - 1].Preview is null)
            count--;
        return count;
    }

    private void DrawScene(Camera? camera)
    {
        if (camera is null)
        {
            multisampled.Bind(Runtime.Current.Viewport);
            Clear(Color.Black);
            return;
        }

        var lighting = Lighting.Of(Light.Current);
        scene.FillWithScene(camera);
        var hasShadows = Shadows.Quality != ShadowQuality.None && lighting.ShadowStrength > 0 && shadows.Draw(scene, lighting.ToKey);

        // The view's first shadowed draw would wait for the map all the same, and a software rasterizer would then make
        // the clear below a pass of its own.
        if (hasShadows)
            gl.Finish();
        multisampled.Bind(Runtime.Current.Viewport);
        Clear(camera.Background);
        surfaces.Draw(scene, lighting, hasShadows ? shadows : null);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
