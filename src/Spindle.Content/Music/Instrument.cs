namespace Spindle.Content;

/// <summary>A voice made of sine partials, each a multiple of the note's frequency that dies away at its own rate.</summary>
public sealed class Instrument(float seconds, float attack, float release, params (float Ratio, float Level, float Decay)[] partials)
{
    public static Instrument Marimba { get; } = new(1.8f, 0.004f, 0.3f, (1, 1, 2.8f), (2, 0.08f, 5), (4, 0.2f, 14), (9.9f, 0.04f, 45));

    public static Instrument MusicBox { get; } = new(1.8f, 0.002f, 0.4f, (1, 1, 2.2f), (3, 0.15f, 6), (5.4f, 0.05f, 12));

    public static Instrument Pluck { get; } = new(1, 0.005f, 0.2f, (1, 1, 4.5f), (2, 0.45f, 7), (3, 0.22f, 10), (4, 0.1f, 14));

    public static Instrument Bass { get; } = new(1.7f, 0.012f, 0.3f, (1, 1, 1.9f), (2, 0.5f, 3), (3, 0.16f, 5));

    /// <summary>Two pipes a little out of tune with each other, which makes them swell.</summary>
    public static Instrument Organ { get; } = new(2.1f, 0.5f, 0.7f, (0.999f, 1, 0), (1.001f, 0.6f, 0), (2, 0.25f, 0));

    /// <summary>One note, which begins and ends in silence.</summary>
    public float[] Sound(int pitch)
    {
        double radiansPerSecond = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0);
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        foreach ((float ratio, float level, float decay) in partials)
        {
            // A point that spirals in towards zero traces a dying sine, for one multiplication a sample.
            Complex turn = Complex.Exp(new Complex(-decay, radiansPerSecond * ratio) / AudioMixer.SampleRate), point = level;
            for (int i = 0; i < samples.Length; i++, point *= turn)
            {
                samples[i] += (float)point.Imaginary;
            }
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioMixer.SampleRate;
            samples[i] *= Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(0, release, seconds - time);
        }

        return samples;
    }
}
