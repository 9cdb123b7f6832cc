namespace Spindle.Content;

/// <summary>The finishes of light text.</summary>
public static class TextStyles
{
    /// <summary>For captions on buttons and other coloured shapes.</summary>
    public static TextStyle Raised { get; } = new() { ShadowColor = Color.Black.WithAlpha(0.24f), ShadowOffset = new Vector2(0, -0.06f) };

    /// <summary>For text that floats over the scene, and must be read against anything.</summary>
    public static TextStyle Outlined { get; } = OutlinedIn(Palette.Ink);

    public static TextStyle OutlinedIn(Color color) =>
        new() { OutlineColor = color, OutlineWidth = 0.075f, ShadowColor = color, ShadowOffset = new Vector2(0, -0.06f) };
}
