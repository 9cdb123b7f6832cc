using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>Runs a fragment shader over all that is drawn to, replacing what is there.</summary>
internal sealed class CoverPass(GL gl, string fragmentFile)
{
    private readonly uint noVertices = gl.GenVertexArray();

    public GlProgram Program { get; } = new(gl, GlProgram.Source("cover.vert"), GlProgram.Source(fragmentFile));

    public void Draw()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        Program.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
