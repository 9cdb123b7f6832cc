namespace Spindle.Services;

/// <summary>A native ad's rectangle in design units; <paramref name="Pos"/> is its top left corner, from the screen's centre.</summary>
public readonly record struct YuansData(int Width, int Height, Vector2 Pos);
