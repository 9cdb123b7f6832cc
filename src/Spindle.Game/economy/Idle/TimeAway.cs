namespace Spindle.Economy;

/// <summary>
/// The time that the player has spent away, counted from the latest moment that the game was seen running. That moment never
/// moves back, so a clock set back pays nothing until it passes it again, and no stretch of time is counted twice.
/// </summary>
/// <param name="lastSeen">The latest moment of an earlier run, if there was one; the game is away until <see cref="Return"/>.</param>
/// <param name="owed">What earlier runs measured and did not pay.</param>
public sealed class TimeAway(DateTimeOffset? lastSeen, TimeSpan owed)
{
    /// <summary>The latest moment that the game was seen running, if it ever was.</summary>
    public DateTimeOffset? LastSeen { get; private set; } = lastSeen;

    /// <summary>Time away that has ended and is not yet paid.</summary>
    public TimeSpan Owed { get; private set; } = owed > TimeSpan.Zero ? owed : TimeSpan.Zero;

    public bool IsAway { get; private set; } = true;

    /// <summary>The game is running in front of the player at this moment.</summary>
    public void See(DateTimeOffset now)
    {
        if (!IsAway && (LastSeen is not { } last || now > last))
            LastSeen = now;
    }

    /// <summary>The player has turned away; until they are back, the game is not seen.</summary>
    public void Leave(DateTimeOffset now)
    {
        See(now);
        IsAway = true;
    }

    /// <summary>The player is back: the time since the game was last seen is owed.</summary>
    public void Return(DateTimeOffset now)
    {
        if (IsAway && LastSeen is { } last && now > last)
        {
            var away = now - last;
            Owed = TimeSpan.MaxValue - Owed < away ? TimeSpan.MaxValue : Owed + away;
        }

        IsAway = false;
        See(now);
    }

    public void Pay(TimeSpan paid) => Owed = paid < Owed ? Owed - paid : TimeSpan.Zero;
}
