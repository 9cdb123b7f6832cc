using Silk.NET.OpenGL;
using Texture = Spindle.Engine.Texture;

namespace Spindle.Desktop;

/// <summary>The graphics card's copies of the meshes and textures that have been drawn of late.</summary>
internal sealed class GpuResources(GL gl)
{
    public const int FramesBetweenSweeps = 300;

    private int framesSinceSweep;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    /// <summary>Textures exactly as they are, for shaders that read them as data.</summary>
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture, premultiplies: false));

    /// <summary>Textures with their colour multiplied by their alpha, for showing as pictures.</summary>
    public GpuCache<Texture, GpuTexture> Pictures { get; } = new(texture => new GpuTexture(gl, texture, premultiplies: true));

    public int Count => Meshes.Count + Textures.Count + Pictures.Count;

    public void EndFrame()
    {
        if (++framesSinceSweep < FramesBetweenSweeps)
            return;

        framesSinceSweep = 0;
        Meshes.Sweep();
        Textures.Sweep();
        Pictures.Sweep();
    }
}
