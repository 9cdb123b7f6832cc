namespace Spindle.Engine;

/// <summary>The calls that a <see cref="Component"/> receives, each named after its method.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Wake,
    OnEnabled,
    Start,
    OnDisabled,
    OnDestroyed,
    OnQuit,
}
