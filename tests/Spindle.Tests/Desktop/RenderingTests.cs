/*
 * Draws small scenes with the renderer and checks single pixels of the photograph, apart from the
 * last test, which is pure window arithmetic. The constructor aims one camera at the origin and
 * sets one light. Tests then build boxes with Block, take a picture and read it through At, which
 * projects a world point with that same camera. The viewport therefore has to be set before the
 * picture is taken and left alone until it has been read.
 */
using Spindle.Content;
using Spindle.Desktop;

namespace Spindle.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40, Background = Color.Blue });

    public RenderingTests()
    {
        camera.Transform.Position = new Vector3(0, 8, -4);
        camera.Transform.LookAt(Vector3.Zero);
        new SceneObject("Light").Add(new Light()).Transform.EulerAngles = new Vector3(45, 90, 0);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The sizes differ in shape, from 3:7 to 3:4, yet the same world points are checked, since At
    /// asks the camera where each one falls.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 840)]
    [InlineData(600, 800)]
    public void A_thing_is_drawn_where_the_camera_says_and_shades_the_floor_beyond_it(int width, int height)
    {
        run.Runtime.Viewport = new Vector2Int(width, height);
        Block(Vector3.Zero, new Vector3(3, 0.01f, 3), new Material(Shader.Lit) { Color = Color.Hex(0xc0c0c0) });
        Block(new Vector3(-1, 1, 0), new Vector3(0.6f), new Material(Shader.Unlit) { Color = Color.Red });

        var picture = run.Photograph();

        Assert.Equal<Rgba>(Color.Red, At(picture, new Vector3(-1, 1, 0)));
        // The floor is 3 wide, so it ends at z = 1.5 and the point at z = 2 shows the background.
        Assert.Equal<Rgba>(Color.Blue, At(picture, new Vector3(0, 0, 2)));
        Assert.InRange(At(picture, new Vector3(1.2f, 0, 0)).G, 175, 205);
        // The light drops at 45 degrees along x, so a block at x = -1 and height 1 darkens the
        // origin. The point at x = 1.2 stays lit, near the floor's own 192.
        Assert.InRange(At(picture, Vector3.Zero).G, 120, 160);
    }

    [Fact]
    public void A_shadow_follows_a_thing_that_stood_still_and_then_moves()
    {
        Block(Vector3.Zero, new Vector3(6, 0.01f, 6), new Material(Shader.Lit) { Color = Color.Hex(0xc0c0c0) });
        var block = Block(new Vector3(0, 1, 0), new Vector3(0.8f), new Material(Shader.Unlit) { Color = Color.Red });
        var (left, right) = (new Vector3(-1.6f, 0, 0), new Vector3(1.6f, 0, 0));
        block.Transform.Position = left;

        // The first frames draw it as it arrives, the later ones from the map of what stood still.
        run.Photograph();
        run.Photograph();
        var shadowAt = FloorUnder(run.Photograph());
        block.Transform.Position = right;
        // This picture is not read, but its frame has to be drawn: it puts the block on the right
        // before it returns. The first frame after the return must then match the settled reading
        // exactly.
        run.Photograph();
        block.Transform.Position = left;
        var shadowBack = FloorUnder(run.Photograph());
        block.Transform.Position = right;
        var shadowMoved = FloorUnder(run.Photograph());

        Assert.True(shadowAt.Left < shadowAt.Right - 10, $"{shadowAt}");
        Assert.Equal(shadowAt, shadowBack);
        Assert.True(shadowMoved.Right < shadowMoved.Left - 10, $"{shadowMoved}");

        // The floor just beyond the block, away from the camera, on either side.
        (int Left, int Right) FloorUnder(Texture picture) =>
            (At(picture, new Vector3(-1.6f, 0, 1.2f)).G, At(picture, new Vector3(1.6f, 0, 1.2f)).G);
    }

    /// <summary>
    /// An unfilled mask and an unset _Blue give black. Filling the mask green after it has been
    /// drawn once, and overriding _Blue on the renderer, must give (0, 255, 255) in the next
    /// picture.
    /// </summary>
    [Fact]
    public void A_shader_reads_its_properties_as_they_change()
    {
        var mask = new Texture(1, 1);
        var material = new Material(new Shader("Test", """
            uniform sampler2D _Mask;
            uniform float _Blue;
            void surface(inout Surface s) { s.albedo = vec3(texture(_Mask, uv).rg, _Blue); }
            """)
        { IsLit = false });
        material.SetTexture("_Mask", mask);
        var block = Block(Vector3.Zero, Vector3.One, material);
        Assert.Equal<Rgba>(Color.Black, At(run.Photograph(), Vector3.Zero));

        mask.Fill(Color.Green);
        block.Overrides.SetFloat("_Blue", 1);

        Assert.Equal(new Rgba(0, 255, 255), At(run.Photograph(), Vector3.Zero));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_logged_and_the_frame_goes_on()
    {
        Block(Vector3.Zero, Vector3.One, new Material(new Shader("Broken", "nonsense")) { Color = Color.Red });

        // The blue background has no red in it, so this much red means that the box was still
        // drawn.
        Assert.True(At(run.Photograph(), Vector3.Zero).R > 100);
        run.ExpectError("Broken");
    }

    /// <summary>
    /// A window wider than 3:4 is cut at the sides (1080 * 3 / 4 = 810), and one narrower than 3:7
    /// at top and bottom (300 * 7 / 3 = 700).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 1080, 810, 1080)]
    [InlineData(300, 1000, 300, 700)]
    public void The_viewport_is_a_portrait_in_the_middle_of_any_window(int width, int height, int viewportWidth, int viewportHeight)
    {
        var layout = new WindowLayout(new Vector2Int(width, height));

        Assert.Equal(new Vector2Int(viewportWidth, viewportHeight), layout.Viewport);
        // Window y runs down and viewport y runs up, so 10 above the middle becomes 10 more. In
        // the 300 by 1000 window, y = 490 is 510 from the bottom, less a bar of 150, which gives
        // 360.
        Assert.Equal(new Vector2(viewportWidth / 2, viewportHeight / 2 + 10), layout.ToViewport(new Vector2(width / 2, height / 2 - 10)));
    }

    /// <summary>
    /// The position is built into the mesh and the transform stays at the origin, so moving the
    /// transform later adds to it.
    /// </summary>
    private static MeshRenderer Block(Vector3 position, Vector3 size, Material material)
    {
        var mesh = new MeshBuilder().Box(position, size, Color.White).Build();
        return new SceneObject("Block").Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// The point must lie inside the view, as the index isn't clamped. The pixel holds whatever is
    /// nearest the camera on that line.
    /// </summary>
    private Rgba At(Texture picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
