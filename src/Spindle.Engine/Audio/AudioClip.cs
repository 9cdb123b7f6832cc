namespace Spindle.Engine;

/// <summary>A sound at <see cref="AudioMixer.SampleRate"/>, synthesised in the background when it is first heard.</summary>
/// <param name="synthesise">Makes samples in -1..1, left and right in turn when stereo. It must touch no game state.</param>
public sealed class AudioClip(Func<float[]> synthesise, bool stereo = false)
{
    public int Channels => stereo ? 2 : 1;

    public bool IsReady => Synthesis.IsCompleted;

    /// <summary>Waits for the synthesis when it is still under way.</summary>
    public float[] Samples => Synthesis.GetAwaiter().GetResult();

    private Task<float[]> Synthesis => field ??= Task.Run(synthesise);
}
