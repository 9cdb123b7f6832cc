namespace Obstacles;

/// <summary>The arcs of a spinning ring, each a start and an end angle in degrees.</summary>
public sealed record PredefinedCircle(List<Vector2> segments);
