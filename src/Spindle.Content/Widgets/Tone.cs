namespace Spindle.Content;

/// <summary>What a button means, which gives it its colour.</summary>
public enum Tone
{
    Go,
    Video,
    Accent,
    Danger,
    Quiet,
}
