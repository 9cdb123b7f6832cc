namespace Spindle.Economy;

/// <summary>The colours that one of a character's materials may take.</summary>
public readonly record struct ColorData(string id, int materialIndex, List<Color> colors);
