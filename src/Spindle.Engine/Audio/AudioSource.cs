namespace Spindle.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Changes of volume take this long, so that muting never clicks.</summary>
    private const float RampSeconds = 0.01f;

    private int nextFrame;
    private float gain;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                (field, nextFrame) = (value, 0);
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>A muted source goes on through its clip unheard.</summary>
    public bool Muted { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)nextFrame / AudioMixer.SampleRate;
        set => nextFrame = (int)(Math.Max(value, 0) * AudioMixer.SampleRate);
    }

    /// <summary>Plays from <see cref="Position"/>, or from the start when it was playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            nextFrame = 0;
        IsPlaying = true;
        AudioMixer.Add(this);
    }

    public void Stop() => (IsPlaying, nextFrame, gain) = (false, 0, 0);

    internal void MixInto(Span<float> stereo)
    {
        if (Clip is not { IsReady: true, Samples: { Length: > 0 } samples, Channels: var channels })
            return;

        const float maxStep = 1 / (RampSeconds * AudioMixer.SampleRate);
        var wanted = Muted ? 0 : Volume;
        var frames = samples.Length / channels;
        nextFrame %= frames;
        for (var i = 0; i + 1 < stereo.Length && IsPlaying; i += 2)
        {
            gain += Math.Clamp(wanted - gain, -maxStep, maxStep);
            stereo[i] += samples[nextFrame * channels] * gain;
            stereo[i + 1] += samples[(nextFrame + 1) * channels - 1] * gain;

            if (++nextFrame == frames)
                (nextFrame, IsPlaying) = (0, Loops);
        }
    }

    protected override void OnDisabled() => Stop();
}
