/*
 * Packs layers into one int, so a membership test is a single bitwise AND.
 */
namespace Spindle.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Nothing = new(0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        int bits = 0;
        foreach (Layer layer in layers)
        {
            // Mesh (1) and Canvas (2) give 2 | 4 = 6; repeated layers change nothing.
            bits |= 1 << (int)layer;
        }

        return new LayerMask(bits);
    }

    public bool Has(Layer layer) => (Bits & (1 << (int)layer)) != 0;
}
