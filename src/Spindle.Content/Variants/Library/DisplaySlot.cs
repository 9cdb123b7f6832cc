/*
 * Builds one niche of a cabinet around its own centre, with x to the right, y up and z running
 * away from the viewer. Build makes the slot node, hangs the drawn parts on it with the Picture
 * and Text helpers, and returns a ShelfStep holding those that change with the piece shown. The
 * meshes and the lining are made on first use and shared by the slots, so a change to one shows in
 * each niche.
 */
namespace Spindle.Content;

/// <summary>One niche of a showroom cabinet: the piece above, and a plaque with its name and score below.</summary>
public static class DisplaySlot
{
    public const float Width = 1.14f, Height = 1.24f;

    private const float PlaqueHeight = 0.31f;
    /// <summary>
    /// The plaque fills the bottom 0.31 of the niche: with a height of 1.24 the niche starts at
    /// -0.62, so the ledge on which the piece stands lies at -0.31.
    /// </summary>
    private const float LedgeY = PlaqueHeight - Height / 2;
    private const float PieceHeight = Outline.Length / ShelfStep.PieceShrink;
    /// <summary>
    /// Smaller z is nearer the viewer. The plaque's face is at -0.01, the bar's track and the
    /// number's badge reach -0.02, and the ink and the bar lie at -0.04, so that no two flat faces
    /// share a depth and flicker.
    /// </summary>
    private const float PieceZ = 0.28f, BackZ = 0.6f, InkZ = -0.04f;
    private const float BarWidth = 0.7f, BarHeight = 0.06f, BarLeft = -0.5f, BarY = LedgeY - 0.225f;

    /// <summary>
    /// The slab runs 2 pixels past each edge of the 64 pixel picture, so its own border falls
    /// outside.
    /// </summary>
    private static Sprite Lining => field ??= Sprite.Draw(nameof(Lining), 64, 64,
        canvas => canvas.Slab(-2, -2, 68, 68, 0, Color.Hex(0xe6c697), Palette.Cream));

    /// <summary>
    /// Used only as the collider's shape and never drawn: one flat sheet over the whole niche, so
    /// that a hit anywhere on it counts, even beside the piece.
    /// </summary>
    private static Mesh Front => field ??= new MeshBuilder()
        .Sheet(new(-Width / 2, -Height / 2, 0), new(Width, 0, 0), new(0, Height, 0), Color.White).Build(nameof(Front));

    private static Mesh Plaque => field ??= new MeshBuilder()
        .Box(new(0, LedgeY - PlaqueHeight / 2, BackZ / 2 - 0.01f), new(Width, PlaqueHeight, BackZ), Palette.Cream, bevel: 0.02f)
        .Sheet(new(BarLeft, BarY - BarHeight / 2, InkZ / 2), new(BarWidth, 0, 0), new(0, BarHeight, 0), Palette.Sand.Darker(0.1f))
        .Cylinder(new(-0.43f, 0.48f, 0), new(-0.43f, 0.48f, InkZ / 2), 0.1f, Palette.Accent)
        .Build(nameof(Plaque));

    /// <summary>
    /// The sheet starts at x = 0 instead of being centred, so scaling the bar in x keeps its left
    /// end in place. At half scale it runs from -0.5 to -0.15 on the plaque.
    /// </summary>
    private static Mesh Bar => field ??= new MeshBuilder()
        .Sheet(new(0, -BarHeight / 2, 0), new(BarWidth, 0, 0), new(0, BarHeight, 0), Palette.Go).Build(nameof(Bar));

    public static ShelfStep Build()
    {
        var slot = Props.Node("Slot").With(new MeshCollider { Mesh = Front }).Transform;
        Props.Model(nameof(Plaque), slot, Plaque).CastsShadow = false;

        var lining = Picture(slot, Lining, new(0, 0, BackZ), 1);
        // Picture has made the square lining 1 high, so these factors are its final size. It
        // reaches 0.05 past the niche on every side, which leaves no gap beside the boards.
        lining.Transform.LocalScale *= new Vector3(Width + 0.1f, Height + 0.1f, 1);

        // The silhouettes lie on their side, and a rebuilt piece is hung head down; both are stood on their feet here.
        var example = Picture(slot, Furniture.All[0].Scoring, new(0, LedgeY + PieceHeight / 2, PieceZ), PieceHeight);
        example.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        example.Color = Palette.Bark.WithAlpha(0.4f);
        var stand = Props.Node("Stand", slot, new(0, LedgeY, PieceZ), new Vector3(0, 0, 180));

        // The stars stand in a column down the right side, at heights 0.48, 0.30 and 0.12, and
        // their order in the list is from top to bottom.
        return slot.Object.Add(new ShelfStep
        {
            ShapeParent = stand.Transform,
            Example = example,
            Background = lining,
            TextName = Text(slot, new(0, LedgeY - 0.1f, InkZ), 0.115f, Width - 0.12f, Palette.Ink),
            TextPercent = Text(slot, new(0.385f, BarY, InkZ), 0.105f, 0.3f, Palette.SoftInk),
            TextNumber = Text(slot, new(-0.43f, 0.48f, InkZ), 0.125f, 0.2f, Color.White),
            Stars =
                [.. Enumerable.Range(0, 3).Select(i => Picture(slot, Icons.GoldStar, new(0.42f, 0.48f - i * 0.18f, InkZ), 0.19f))],
            ProgressBar = Props.Model(nameof(Bar), slot, Bar, position: new(BarLeft, BarY, InkZ))
                .With(bar => bar.CastsShadow = false).Transform,
            DisableStarColor = Color.Black.WithAlpha(0.18f),
        });
    }

    private static SpriteRenderer Picture(Transform slot, Sprite sprite, Vector3 position, float size)
    {
        var picture = Props.Node(sprite.Name, slot, position).Add(new SpriteRenderer { Sprite = sprite });
        // One factor for all axes keeps the proportions, and size is the height before any turn.
        // It is worked out once from this sprite, so another sprite put in later keeps the same
        // factor.
        picture.Transform.LocalScale = new Vector3(size / sprite.Size.Y);
        return picture;
    }

    private static WorldText Text(Transform slot, Vector3 position, float size, float maxWidth, Color color) =>
        Props.Node(nameof(Text), slot, position).With(new SpriteRenderer { Color = color })
            .Add(new WorldText { Size = size, MaxWidth = maxWidth });
}
