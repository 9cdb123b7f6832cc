namespace Spindle.Content;

/// <summary>The game's colours. Green goes forward or buys, blue is a video, grey is not available.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b2a20);
    public static readonly Color SoftInk = Color.Hex(0x8a6f58);
    public static readonly Color Cream = Color.Hex(0xfff6e5);
    public static readonly Color Sand = Color.Hex(0xecdcbd);
    public static readonly Color Go = Color.Hex(0x4cc26a);
    public static readonly Color Video = Color.Hex(0x3f9bf0);
    public static readonly Color Accent = Color.Hex(0xff9f2e);
    public static readonly Color Red = Color.Hex(0xe8604c);
    public static readonly Color Gold = Color.Hex(0xffd35c);
    public static readonly Color Teal = Color.Hex(0x5fb8b0);
    public static readonly Color Steel = Color.Hex(0x39505c);
    public static readonly Color Wood = Color.Hex(0xe9b873);
    public static readonly Color Bark = Color.Hex(0x6d4a30);
    public static readonly Color Grey = Color.Hex(0xb4b2ae);

    /// <summary>Smoked glass, behind light text that floats over the scene.</summary>
    public static readonly Color Glass = Color.Hex(0x241a14).WithAlpha(0.45f);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Go => Go,
        Tone.Video => Video,
        Tone.Accent => Accent,
        Tone.Danger => Red,
        _ => Color.Hex(0xc4a27a),
    };
}
