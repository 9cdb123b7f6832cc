using Obstacles;

namespace Spindle.Bot;

/// <summary>The obstacle cohort's rings, and what comes of them.</summary>
public static class ObstacleLeg
{
    /// <summary>A save whose first level has a ring.</summary>
    public static TestSetup RingLevel => new()
    {
        Cohort = ObstacleManager.Cohort,
        Prepare = () =>
        {
            Preferences.SetInt(GameManager.LevelStr, 6);
            ObstacleManager.gamesPlayed = 3;
        },
    };

    public static TourStop[] Stops =>
    [
        new("obstacle", game => With<MovingObstacle>(game).AcceptOrder().Wait(0.3f)) { Setup = RingLevel },
        new("obstacle-spinning", game => With<RotatingObstacle>(game).AcceptOrder().Wait(0.3f)) { Setup = RingLevel },
        new("obstacle-game-over", game => game.Player.AcceptOrder().RunIntoTheRing().Wait(1)) { Setup = RingLevel },
        new("obstacle-broken", game => game.Player.AcceptOrder().Tap("RemoveRing").WatchVideo().Wait(0.2f)) { Setup = RingLevel },
    ];

    /// <summary>Loads the level again until chance gives it the wanted kind of ring.</summary>
    public static Player With<TRing>(TestGame game)
        where TRing : Component
    {
        while (Player.Ring!.Get<TRing>() is null)
        {
            RingLevel.Prepare!();
            Scene.Reload();
            game.Step(2);
        }

        return game.Player;
    }
}
