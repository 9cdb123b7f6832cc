namespace Spindle.Content;

/// <summary>Features that the game scene leaves out unless they are asked for.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Packs = 1 << 0,
    Store = 1 << 1,
    Stars = 1 << 2,
    TextureReveal = 1 << 3,
    LegacyPickers = 1 << 4,
    ItemFlight = 1 << 5,
}
