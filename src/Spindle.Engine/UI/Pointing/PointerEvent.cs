namespace Spindle.Engine;

/// <summary>The pointer at one moment of a press, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the last notice; when a drag begins, since the press.</param>
/// <param name="PressPosition">Where the press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
