namespace Spindle.Engine;

/// <summary>Sums the playing sources. The host pulls from it on the frame thread; with no host, sounds cost nothing.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly PerRun<List<AudioSource>> Sources = new(() => []);

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        DropSilent();
        foreach (var source in Sources.Value)
            source.MixInto(stereo);

        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Add(AudioSource source)
    {
        DropSilent();
        if (!Sources.Value.Contains(source))
            Sources.Value.Add(source);
    }

    private static void DropSilent() => Sources.Value.RemoveAll(static source => !source.IsPlaying || !source.Exists());
}
