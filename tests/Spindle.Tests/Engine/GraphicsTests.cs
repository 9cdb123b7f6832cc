/*
 * Checks camera blending, the fit of the view to a narrow screen, and what a clone shares, by
 * reading values from the objects and not from pixels. Each test gets a fresh TestRun, whose steps
 * move the blending on.
 */
namespace Spindle.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_camera_takes_the_first_view_at_once_and_eases_to_the_next()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Object.Add(new CameraBlender { BlendTime = 1 });
        ViewAt(2, fieldOfView: 40);
        run.Step();
        Assert.Equal(2, camera.Transform.Position.X, 0.001);

        // The newer view takes over from the older. Thirty steps are half the blend, so both
        // position and field of view are midway.
        var next = ViewAt(4, fieldOfView: 20);
        run.Step(30);
        Assert.Equal(3, camera.Transform.Position.X, 0.01);
        Assert.Equal(30, camera.FieldOfView, 0.1);

        // Switching the newer view off hands the camera back, and 1.1 seconds outlast the blend of
        // 1.
        next.Object.Active = false;
        run.Wait(1.1f);
        Assert.Equal(2, camera.Transform.Position.X, 0.001);

        static VirtualCamera ViewAt(float x, float fieldOfView)
        {
            var view = new SceneObject("View").Add(new VirtualCamera { FieldOfView = fieldOfView });
            view.Transform.Position = new Vector3(x, 0, 0);
            return view;
        }
    }

    [Fact]
    public void A_narrow_screen_loses_nothing_at_the_sides()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // The point at the right edge of the first viewport must still be at the right edge, 360,
        // of the narrower one.
        var edge = camera.ScreenToWorld(new Vector3(Screen.Width, 0, 10));

        run.Runtime.Viewport = new Vector2Int(360, 840);

        Assert.Equal(360, camera.WorldToScreen(edge).X, 0.01);
    }

    [Fact]
    public void A_clone_shares_the_shared_mesh_and_material_but_not_a_renderers_own()
    {
        var original = new SceneObject("Piece").Add(new MeshRenderer { Mesh = new Mesh(), Material = new Material(Shader.Lit) { Name = "Oak" } });
        var twin = Scene.Clone(original, null);
        Assert.Same(original.Mesh, twin.Mesh);
        Assert.Same(original.Material, twin.Material);

        // Asking for OwnMesh or OwnMaterial parts the original from what it shares with the twin.
        // The copy made next keeps the values of that moment, while the twin's mesh stays empty.
        original.OwnMesh.SetPositions([Vector3.One]);
        original.OwnMaterial.SetFloat("_Depth", 1);
        var copy = Scene.Clone(original, null);
        original.OwnMesh.SetPositions([Vector3.Zero]);
        original.OwnMaterial.SetFloat("_Depth", 2);

        Assert.Equal((Vector3.One, 1f, "Oak"), (copy.Mesh!.Positions[0], copy.Material.GetFloat("_Depth"), copy.Material.Name));
        Assert.Empty(twin.Mesh!.Positions);
    }
}
