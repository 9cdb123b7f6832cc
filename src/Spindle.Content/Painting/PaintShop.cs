/*
 * Assembles painting under one node and wires its parts together. The caller makes the canvas and
 * passes it to Build, where the canvas camera draws stamps into it and StencilTextureManager takes
 * the same texture as its varnish. Order follows need: TexturePainter comes before the Painter
 * that uses it, both come before PaintingManager, and the step controls come after the
 * StencilTextureManager whose steps they show.
 */
namespace Spindle.Content;

/// <summary>Sets up all that painting needs: the canvas, the painter, the masking paper, the reveal and their controls.</summary>
public static class PaintShop
{
    /// <summary>Where the painter's hand waits: below the piece, pointing at the bench, and left enough that a brush clears the picker.</summary>
    private static readonly Pose HandAtRest = new(new Vector3(-0.12f, 0.3f, -0.25f), Rotations.Euler(90, 0, 0));

    /// <summary>The picture that paint lands on. Its sides meet round the piece.</summary>
    public static RenderTexture NewCanvas() =>
        new(FurniturePictures.RegionsSize, FurniturePictures.RegionsSize) { Name = "Paint Canvas", RepeatsU = true };

    public static void Build(ScreenLayers layers, RenderTexture canvas, GameOptions options)
    {
        var shop = Props.Node("Painting");
        var texturePainter = AddCanvasCamera(shop, canvas);
        var painter = AddPainter(shop, texturePainter, PaintControls.Cursor().Under(layers.Hud));
        shop.Add(new PaintingManager { painter = painter, m_PainterVisual = painter.Object, texPainter = texturePainter });
        shop.Add(new ImprovedSprayPaintAB { sprayPaint = painter, delay = 0.7f });

        // Regions are listed in the order of Furniture.All, whose first entry also gives the
        // default, so that list must not be empty.
        var steps = shop.Add(new StencilTextureManager
        {
            m_StencilTextures = [.. Furniture.All.Select(item => item.Regions)],
            defaultTexture = Furniture.All[0].Regions,
            m_VarnishTexture = canvas,
        });
        MaskingPaper.AddSheet(shop.Transform);
        layers.Hud.Holding(PaintControls.Steps(steps), PaintControls.BrushList());

        Reveal.Build(shop, layers, options);
    }

    private static TexturePainter AddCanvasCamera(SceneObject shop, RenderTexture canvas)
    {
        var stamps = Props.Node("Stamps", shop.Transform);
        // With Clears off, each render adds its stamps to the paint already on the canvas;
        // clearing would wipe earlier strokes. The mask limits the camera to the layer that Stamp
        // puts its objects on.
        var camera = Props.Node("Canvas Camera", shop.Transform, -Vector3.UnitZ).Hidden().Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 0.5f,
            Target = canvas,
            Clears = false,
            CullingMask = LayerMask.Of(Layer.Canvas),
        });
        return shop.Add(new TexturePainter { brushContainer = stamps, canvasCam = camera, canvasTexture = canvas });
    }

    private static Painter AddPainter(SceneObject shop, TexturePainter texturePainter, PaintCursor cursor)
    {
        // The hand starts in the same pose that BrushRest is given as its rest, so change
        // HandAtRest rather than either use of it.
        var hand = Props.Node("Painter", shop.Transform, HandAtRest.Position).Hidden();
        hand.Transform.Rotation = HandAtRest.Rotation;
        hand.Add(new BrushRest { rest = HandAtRest });
        Props.Node("Brush Holder", hand.Transform);
        return hand.Add(new Painter
        {
            cursor = cursor,
            brushEntityTemplate = Stamp,
            texPaint = texturePainter,
            brushDatas = Brushes.Catalogue(),
            saturationSub = 0.04f,
        });
    }

    /// <summary>
    /// Template for one dab of paint, inactive until used. It must stay on the canvas layer, or the
    /// canvas camera would not draw it.
    /// </summary>
    private static SceneObject Stamp()
    {
        var stamp = new SceneObject("Stamp") { Layer = Layer.Canvas, Active = false };
        Props.Node("Sprite", stamp.Transform).Add(new SpriteRenderer());
        return stamp;
    }
}
