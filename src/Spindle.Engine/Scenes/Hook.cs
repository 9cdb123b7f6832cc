namespace Spindle.Engine;

/// <summary>The calls that a <see cref="Component"/> receives, each named after its method.</summary>
internal enum Hook
{
    FixedTick,
    Update,
    AfterUpdate,
    Wake,
    OnEnabled,
    Start,
    OnDisabled,
    OnDestroyed,
    OnQuit,
}
