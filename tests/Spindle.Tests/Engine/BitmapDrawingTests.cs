/*
 * Renders through an orthographic camera into a 100 by 100 texture and checks exact pixels, then
 * casts rays at a mesh collider. The camera sees one world unit from top to bottom, so a unit is
 * 100 pixels and the origin falls at (50, 50).
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class BitmapDrawingTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly RenderTexture picture = new(100, 100);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_silhouette_covers_exactly_the_meshes_on_the_cameras_layers()
    {
        Mesh box = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.2f, 0.4f, 0.2f), Color.White).Build();
        Props.Model("Seen", null, box, position: new Vector3(0.3f, 0.2f, 0)).Object.Layer = Layer.Mesh;
        Props.Model("Unseen", null, box);

        Camera(Layer.Mesh).Render();

        Assert.Equal(20 * 40, picture.Pixels.Count(pixel => pixel.A == 255));
        // The box spans x from 0.2 to 0.4, so its first column is 70 and column 69 stays empty.
        Assert.Equal((255, 0), (picture[70, 50].A, picture[69, 50].A));
    }

    [Fact]
    public void Stamps_build_up_frame_by_frame_and_wrap_round_the_seam()
    {
        var dot = new Texture(10, 10);
        dot.Fill(Color.White);
        Props.Node("Stamp", position: new Vector3(0.5f, 0, 0)).Add(new SpriteRenderer { Sprite = new Sprite(dot), Color = Color.Red.WithAlpha(0.5f) });
        picture.RepeatsU = true;
        // Without clearing, the second frame blends over the first: half alpha gives 128, then
        // 192. The stamp is centred on the right edge, so its other half lands at the left.
        Camera(Layer.Default).Clears = false;

        run.Step(2);

        Assert.Equal([new Rgba(255, 0, 0, 192), Rgba.Clear, new Rgba(255, 0, 0, 192)], [picture[2, 50], picture[50, 50], picture[97, 50]]);
    }

    [Fact]
    public void A_ray_finds_the_near_side_of_a_scaled_mesh_with_its_texture_coordinate()
    {
        Mesh tube = new MeshBuilder().Lathe([(0.5f, 0), (0.5f, 1)], Color.White, 32).Build();
        Props.Node("Tube").Add(new MeshCollider { Mesh = tube }).Transform.LocalScale = new Vector3(1, 2, 1);
        var ray = new Ray(new Vector3(0, 0.5f, -5), Vector3.UnitZ);

        Assert.False(Physics.Raycast(ray, 4, out _));
        Assert.True(Physics.Raycast(ray, 200, out RayHit hit));
        // The wall is met at z = -0.5, which is 4.5 from the start and beyond the first ray's 4.
        // Height 0.5 on a tube stretched to 2 gives V = 0.25.
        Assert.Equal([4.5f, 0.75f, 0.25f], [hit.Distance, hit.Uv.X, hit.Uv.Y], (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    private Camera Camera(Layer layer) => Props.Node("Camera", position: new Vector3(0, 0, -5)).Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = 0.5f,
        CullingMask = LayerMask.Of(layer),
        Target = picture,
    });
}
