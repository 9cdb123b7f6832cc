namespace Spindle.Flow;

/// <summary>The arrangement into which the finished pieces of a boss level fly, with one dock for each piece.</summary>
public sealed class BossLevelDocker : Component
{
    public required Dock[] Docks;

    /// <summary>The first entry point receives the piece, and each further one a copy of it.</summary>
    public sealed record Dock(Transform[] EntryPoints);
}
