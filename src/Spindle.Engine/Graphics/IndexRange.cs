namespace Spindle.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct IndexRange(int Start, int Count);
