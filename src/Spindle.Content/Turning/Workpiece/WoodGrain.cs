namespace Spindle.Content;

/// <summary>The noise that the wood shader reads: bark relief in red, fibres in green, the drift of the rings in blue.</summary>
public static class WoodGrain
{
    private const int Round = 128;
    private const int Along = 256;

    /// <summary>Furrows and fibres run along the piece.</summary>
    public static Texture Still => field ??= Bake((u, v) => new Color(
        Contrast(0.6f * Noise(u, v, 36, 7) + 0.4f * Noise(u, v, 60, 30), 2.4f),
        0.6f * Noise(u, v, 64, 9) + 0.4f * Noise(u, v, 64, 40),
        0.8f * Noise(u, v, 2, 5) + 0.2f * Noise(u, v, 14, 6)));

    /// <summary>Smeared round the piece. No streak is shorter than a few frames of turning, so nothing strobes.</summary>
    public static Texture Spinning => field ??= Bake((u, v) => new Color(
        Contrast(0.3f * Noise(u, v, 3, 14) + 0.38f * Noise(u, v, 6, 52) + 0.32f * Noise(u, v, 9, 120), 2.3f),
        0.5f * Noise(u, v, 3, 60) + 0.5f * Noise(u, v, 5, 128),
        0.9f * Noise(u, v, 1, 5) + 0.1f * Noise(u, v, 3, 24)));

    private static Texture Bake(Func<float, float, Color> grainAt)
    {
        var texture = new Texture(Round, Along) { RepeatsU = true, RepeatsV = true };
        for (var y = 0; y < Along; y++)
        {
            for (var x = 0; x < Round; x++)
                texture[x, y] = grainAt((float)x / Round, (float)y / Along);
        }

        return texture;
    }

    private static float Contrast(float value, float gain) => Maths.Saturate(0.5f + (value - 0.5f) * gain);

    /// <summary>Smooth noise from 0 to 1 that tiles, with so many cells each way.</summary>
    private static float Noise(float u, float v, int columns, int rows)
    {
        var (x, y) = ((int)(u * columns), (int)(v * rows));
        var across = Maths.SmoothStep(0, 1, u * columns - x);
        var up = Maths.SmoothStep(0, 1, v * rows - y);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), up);

        float At(int column, int row)
        {
            var hash = (uint)(column % columns * 7919 + row % rows * 104729 + rows * 613) * 2654435761;
            return ((hash ^ (hash >> 15)) * 2246822519 >> 8) / (float)(1 << 24);
        }
    }
}
