using Obstacles;

namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>How often a ring has hit the chisel, and how often the player came back to life after it.</summary>
    public (int Hits, int Revives) RingsMet { get; private set; }

    /// <summary>The ring round the workpiece, while there is one.</summary>
    public static Obstacle? Ring => ObstacleManager.Instance.Obstacles.Find(ring => ring.Object.Active);

    /// <summary>Holds the chisel in the ring's way, short of the wood, until it is hit.</summary>
    public Player RunIntoTheRing()
    {
        const float TipShortOfTheBark = -0.55f;
        float x = Ring!.Get<MovingObstacle>() is null ? Ring.Transform.Position.X : 0;

        TakeTool();
        run.WaitUntil(
            () =>
            {
                var way = new Vector2(x - Tool.HeadPosition.X, TipShortOfTheBark - ToolDepth - Tool.HeadPosition.Z);
                Nudge(Vector2.Clamp(way, new Vector2(-FreeStride), new Vector2(FreeStride)));
                return Sees("GameOver");
            },
            what: "the ring to hit the chisel");
        RingsMet = RingsMet with { Hits = RingsMet.Hits + 1 };
        return Release();
    }

    /// <summary>Meets a level's ring the whole way: is hit, revives, and has it broken. With no videos, starts over without it.</summary>
    public Player GetRidOfTheRing()
    {
        if (Ring is null)
            return this;

        if (!Sees("GameOver") && !Sees("RemoveRing"))
            return Tap("Buttons/Restart").Wait(1).AcceptOrder();

        // Where the wood has been cut back, the ring passes inside the place where the chisel would wait for it.
        if (!Sees("GameOver") && Wood.Instance.Require<MeshDeform>().Loops.All(loop => loop.HalfWidth > 0.49f))
            RunIntoTheRing();

        if (Sees("GameOver") && !Sees("GameOver/Revive"))
            return Tap("GameOver/Restart").Wait(1).AcceptOrder();

        if (Sees("GameOver"))
        {
            Tap("GameOver/Revive").WatchVideo();
            RingsMet = RingsMet with { Revives = RingsMet.Revives + 1 };
        }

        return Tap("RemoveRing").WatchVideo();
    }
}
