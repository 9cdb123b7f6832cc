namespace Spindle.Content;

/// <summary>The boss orders: things that are put together from several like pieces.</summary>
public static class Bosses
{
    private const float WaitingSize = 0.3f;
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
            WaitingPositions = [Waiting(root.Transform, -0.05f), Waiting(root.Transform, 0.5f)],
            FinalPositions = [.. Enumerable.Range(0, 3).Select(i => Gathering(root.Transform, stage, i))],
            FinalDockParent = turntable.Transform,
        });
    }

    private static BossLevelData Boss(Template<BossLevelDocker> dock, string item, int pieces) => new()
    {
        Dock = dock,
        Sprites = [.. Enumerable.Repeat(Furniture.All.First(found => found.Name == item).Scoring, pieces)],
    };

    /// <summary>On the bench behind the lathe, shrunk so as not to crowd the work.</summary>
    private static Transform Waiting(Transform parent, float footX)
    {
        const float Height = Bench.Top + WaitingSize * MeshDeform.BlankRadius;
        var place = Props.Node("Waiting", parent, new Vector3(footX, Height, 0.8f)).Transform;
        place.LocalScale = Blank.Scale * WaitingSize;
        return place;
    }

    /// <summary>Stacked in the air in front of the stage.</summary>
    private static Transform Gathering(Transform parent, Vector3 stage, int index) =>
        Props.Node("Gathering", parent, stage + Blank.OnLathe.Position + new Vector3(0, 0.35f - index * 0.85f, -0.7f)).Transform;
}
