namespace Spindle.Engine;

/// <summary>A corner of a quad: a position in screen pixels and a colour with premultiplied alpha.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);
