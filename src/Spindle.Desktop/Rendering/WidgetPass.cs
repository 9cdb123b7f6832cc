/*
 * Sends a frame's interface quads to OpenGL in one go, then draws them batch by batch, handing
 * batches that hold a 3D preview to the surface pass. Upload has to run before Draw, which only
 * picks ranges out of the buffers that Upload filled. Both rely on one vertex array and its index
 * buffer.
 */
using Silk.NET.OpenGL;

namespace Spindle.Desktop;

/// <summary>Draws the interface's batches of quads, and the 3D previews among them, into whatever is bound.</summary>
internal sealed unsafe class WidgetPass
{
    /// <summary>So far off that every preview is seen from straight ahead, wherever it is on the screen.</summary>
    private static readonly Vector3 PreviewEye = new(0, 0, -1e6f);

    private static readonly uint[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly GpuResources resources;
    private readonly SurfacePass surfaces;
    private readonly GlProgram program;
    private readonly DrawList preview = new();
    private readonly uint layout;
    private readonly uint vertices;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, since the index pattern suits
    /// whichever vertices are uploaded.
    /// </summary>
    private int indexedQuads;

    public WidgetPass(GL gl, GpuResources resources, SurfacePass surfaces)
    {
        this.gl = gl;
        this.resources = resources;
        this.surfaces = surfaces;
        program = GlProgram.Load(gl, "widget");
        program.Use();
        program.Set("picture", SurfaceProgram.PictureUnit);

        // The vertex array records the element buffer bound while it is current, and each
        // attribute keeps the array buffer bound at its VertexAttribPointer call, so this order
        // matters.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var stride = (uint)sizeof(UiVertex);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector2));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(2 * sizeof(Vector2)));
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Sends a frame's quads, and what is new in the atlas, ahead of drawing them.</summary>
    public void Upload(UiDrawList list)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad, so half the vertex count is room for twice the quads: 400
        // vertices hold 100 quads and get indices for 200.
        if (list.Vertices.Length / 4 > indexedQuads)
            IndexQuads(list.Vertices.Length / 2);

        var atlas = resources.Textures[list.Atlas.Texture];
        atlas.Bind(SurfaceProgram.PictureUnit);
        if (list.Atlas.TakeDirtyRows() is (var first, > 0 and var count))
            atlas.UploadRows(first, count);
    }

    /// <param name="origin">Where the viewport's corner lies in what is bound.</param>
    public void Draw(ReadOnlySpan<UiBatch> batches, Vector2Int origin)
    {
        foreach (ref readonly var batch in batches)
        {
            gl.ClipTo(batch.Clip with { X = batch.Clip.X + origin.X, Y = batch.Clip.Y + origin.Y });
            if (batch.Preview is not null)
                DrawPreview(batch.Preview, batch.Alpha);
            else
                DrawQuads(batch);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawQuads(in UiBatch batch)
    {
        // State and program are set for each batch, because a preview drawn just before may have
        // left others in place.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        program.Use();
        program.Set("viewportSize", Screen.Size);
        (batch.Premultiplied ? resources.Textures : resources.Pictures)[batch.Texture!].Bind(SurfaceProgram.PictureUnit);
        gl.BindVertexArray(layout);
        // DrawElements takes a byte offset into the index buffer: quad 10 starts at 10 * 6 * 4 =
        // 240.
        var start = batch.FirstQuad * QuadIndices.Length * sizeof(uint);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * QuadIndices.Length), DrawElementsType.UnsignedInt, (void*)start);
    }

    private void DrawPreview(UiPreview widget, float opacity)
    {
        preview.FillWithTree(widget.Transform, new View(UiPreview.Projection, PreviewEye, Quaternion.Identity), opacity);
        if (preview.Visible.IsEmpty)
            return;

        // Depth left by earlier drawing could hide parts of the preview. The scissor rectangle set
        // in Draw limits this clear as well.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Draw(preview, Lighting.Studio, shadows: null);
    }

    /// <summary>
    /// The vertex array must be bound, as the element buffer is reached through it. Index 7 falls
    /// in the second quad: 7 / 6 * 4 + QuadIndices[1] = 5.
    /// </summary>
    private void IndexQuads(int quads)
    {
        indexedQuads = quads;
        var indices = new uint[quads * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadIndices.Length * 4) + QuadIndices[i % QuadIndices.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
