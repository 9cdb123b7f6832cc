namespace Spindle.Content;

/// <summary>The boss orders: things that are put together from several like pieces.</summary>
public static class Bosses
{
    private const float WaitingSize = 0.24f;
    private const float WaitingLength = WaitingSize * Outline.Length;
    private const float WaitingRadius = WaitingSize * MeshDeform.BlankRadius;

    /// <summary>The middles of the racks on the bench behind the lathe: out to the sides, clear of the order card and the pencil.</summary>
    private static readonly Vector2[] RackPlaces = [new(-0.66f, 0.76f), new(0.66f, 0.76f)];

    /// <summary>How high a waiting blank's axis is held above the bench: its rack's board, its radius and some air.</summary>
    private const float RackHeight = RackBoard + WaitingRadius + 0.025f;
    private const float RackBoard = 0.05f;
    private const float TurntableSpeed = 35;

    // A won level counts for two, so with an even number of bosses some would never be met.
    public static BossLevelConfig Config => field ??= new BossLevelConfig
    {
        Datas =
        [
            Boss(BossDocks.Railing, "Baluster", pieces: 3),
            Boss(BossDocks.Table, "Table Leg", pieces: 2),
            Boss(BossDocks.WishingWell, "Candlestick", pieces: 2),
        ],
    };

    /// <param name="lathe">Its blank is the first piece.</param>
    /// <param name="stage">The spot on which finished work is shown.</param>
    public static void Build(Lathe lathe, Vector3 stage)
    {
        // The dock and the pieces stand on one turntable, so that they turn as one thing.
        var turntable = Props.Node("Turntable", position: stage);

        // The verdict puts the mount back at its parent's origin, which has to be the lathe's.
        lathe.Mount.SetParent(Props.Node("Lathe Origin", turntable.Transform, -stage).Transform);
        WoodManager.Instance.Rotator =
            turntable.Add(new Rotate { speed = TurntableSpeed, eulerAngles = Vector3.UnitY, Enabled = false });
        turntable.Add(new BossDelivery());

        var root = Props.Node("Boss");
        root.Add(new BossLevelAnimations
        {
            WaitingPositions = [.. RackPlaces.Select(place => Waiting(root.Transform, place))],
            FinalPositions = [.. Enumerable.Range(0, 3).Select(i => Gathering(root.Transform, stage, i))],
            FinalDockParent = turntable.Transform,
        });
        root.Add(new WaitingRacks { racks = [.. RackPlaces.Select(place => Rack(root.Transform, place))] });
    }

    private static BossLevelData Boss(Template<BossLevelDocker> dock, string item, int pieces) => new()
    {
        Dock = dock,
        Sprites = [.. Enumerable.Repeat(Furniture.All.First(found => found.Name == item).Scoring, pieces)],
    };

    /// <summary>On a rack on the bench behind the lathe, shrunk so as not to crowd the work.</summary>
    private static Transform Waiting(Transform parent, Vector2 middle)
    {
        // A blank stands on its foot, and reaches from there towards -x.
        var footX = middle.X + WaitingLength / 2;
        var place = Props.Node("Waiting", parent, new Vector3(footX, Bench.Top + RackHeight, middle.Y)).Transform;
        place.LocalScale = Blank.Scale * WaitingSize;
        return place;
    }

    /// <summary>
    /// Holds a waiting blank between two centres, as the lathe does, so that it is held however it has been carved.
    /// It shows only where a blank waits.
    /// </summary>
    private static SceneObject Rack(Transform parent, Vector2 middle) =>
        Props.Model("Rack", parent, RackMesh, position: new Vector3(middle.X, Bench.Top, middle.Y)).Hidden().Object;

    private static Mesh RackMesh => field ??= new MeshBuilder()
        .Box(new Vector3(0, RackBoard / 2, 0), new Vector3(WaitingLength + 0.2f, RackBoard, 2 * WaitingRadius + 0.06f), Palette.Bark, 0.015f)
        .Mirrored(side => side
            .Box(new Vector3(WaitingLength / 2 + 0.05f, (RackBoard + RackHeight + 0.05f) / 2, 0),
                new Vector3(0.05f, RackHeight + 0.05f - RackBoard, 0.11f), Palette.Wood, 0.012f)
            .Cylinder(new Vector3(WaitingLength / 2 + 0.025f, RackHeight, 0), new Vector3(WaitingLength / 2 - 0.005f, RackHeight, 0),
                0.018f, Palette.Grey, 10, endRadius: 0.004f))
        .Build("Rack");

    /// <summary>Stacked in the air in front of the stage.</summary>
    private static Transform Gathering(Transform parent, Vector3 stage, int index) =>
        Props.Node("Gathering", parent, stage + Blank.OnLathe.Position + new Vector3(0, 0.35f - index * 0.85f, -0.7f)).Transform;
}
