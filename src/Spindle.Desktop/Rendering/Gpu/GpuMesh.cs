/*
 * Keeps a mesh's vertices and indices in two buffers, described by one vertex array. Draw compares
 * the version it sent last with the mesh's own and calls Upload when they differ; Upload sizes the
 * vertex buffer and has Append lay the attribute arrays in it end to end, with usedBytes as the
 * running offset.
 */
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>A mesh's arrays on the graphics card, sent again whenever the mesh has changed.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    // The attribute locations that the vertex shaders declare.
    private const uint Position = 0, Normal = 1, Uv = 2, Tint = 3, Morph = 4;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();
    private int version = -1;
    private int usedBytes;

    public void Draw(IndexRange range)
    {
        // Bound before Upload, because the vertex array records the attribute pointers and the
        // index buffer set there.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();

        // What an attribute reads when the mesh has no array for it.
        gl.VertexAttrib3(Normal, 0f, 0f, -1f);
        gl.VertexAttrib2(Uv, 0f, 0f);
        gl.VertexAttrib4(Tint, 1f, 1f, 1f, 1f);
        // The range counts indices but OpenGL wants a byte offset, so a start of 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, (void*)(range.Start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Upload()
    {
        // A mesh that is sent a second time has shown that it changes, hence the other hint. This
        // must read version before it is overwritten below.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        var vertexBytes = sizeof(Vector3) * (mesh.MorphPositions is null ? 2 : 3) + sizeof(Vector2) + sizeof(Rgba);
        version = mesh.Version;
        usedBytes = 0;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.Positions.Length * vertexBytes), null, usage);
        Append(Position, mesh.Positions, 3, VertexAttribPointerType.Float);
        Append(Normal, mesh.Normals, 3, VertexAttribPointerType.Float);
        Append(Uv, mesh.Uvs, 2, VertexAttribPointerType.Float);
        Append(Tint, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte);
        Append(Morph, mesh.MorphPositions, 3, VertexAttribPointerType.Float);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    private void Append<T>(uint attribute, T[]? values, int components, VertexAttribPointerType type)
        where T : unmanaged
    {
        // The positions set the vertex count. A longer array is cut to it, and a shorter one
        // counts as missing, since drawing would read past its end.
        var count = mesh.Positions.Length;
        if (values is null || values.Length < count)
        {
            gl.DisableVertexAttribArray(attribute);
            return;
        }

        gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, usedBytes, values.AsSpan(0, count));
        // Stride 0 means tightly packed. Byte values are normalised, so 255 reads as 1.
        gl.VertexAttribPointer(attribute, components, type, type != VertexAttribPointerType.Float, 0, (void*)usedBytes);
        gl.EnableVertexAttribArray(attribute);
        usedBytes += count * sizeof(T);
    }
}
