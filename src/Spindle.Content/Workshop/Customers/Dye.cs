namespace Spindle.Content;

/// <summary>A customer's materials, in their order. All but the last get a colour drawn for them.</summary>
public enum Dye
{
    Shirt,
    Trousers,
    Skin,
    Hair,
    None,
}
