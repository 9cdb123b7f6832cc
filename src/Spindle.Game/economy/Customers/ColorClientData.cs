namespace Spindle.Economy;

/// <summary>The colour drawn for one of a character's materials.</summary>
public readonly record struct ColorClientData(int materialIndex, Color color);
