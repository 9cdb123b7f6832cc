namespace Spindle.Content;

/// <summary>A stereo recording joined into a ring: what rings on past its end is heard at its beginning.</summary>
public sealed class LoopTape(float seconds)
{
    // The sound itself and its returns from the walls of a small wooden room, from alternate sides.
    private static readonly (float Delay, float Level, float Pan)[] Paths =
        [(0, 1, 0), (0.047f, 0.2f, -0.8f), (0.083f, 0.16f, 0.8f), (0.163f, 0.1f, -0.6f), (0.278f, 0.08f, 0.6f)];

    private readonly float[] stereo = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
    private readonly Dictionary<(Instrument, int), float[]> notes = [];

    /// <summary>Records a note. The pan runs from -1 at the left to 1 at the right.</summary>
    public void Play(Instrument instrument, int pitch, float time, float level, float pan)
    {
        if (!notes.TryGetValue((instrument, pitch), out float[]? note))
        {
            note = notes[(instrument, pitch)] = instrument.Sound(pitch);
        }

        foreach (var path in Paths)
        {
            Mix(note, time + path.Delay, level * path.Level, Math.Clamp(pan + path.Pan, -1, 1));
        }
    }

    /// <summary>The recording, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float gain = peak / stereo.Max(Math.Abs);
        foreach (ref float sample in stereo.AsSpan())
        {
            sample *= gain;
        }

        return stereo;
    }

    private void Mix(float[] note, float time, float level, float pan)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int at = 2 * (int)(time * AudioMixer.SampleRate) % stereo.Length;
        foreach (float sample in note)
        {
            stereo[at] += sample * level * left;
            stereo[at + 1] += sample * level * right;
            at = at + 2 == stereo.Length ? 0 : at + 2;
        }
    }
}
