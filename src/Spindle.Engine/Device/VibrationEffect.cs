namespace Spindle.Engine;

/// <summary>A vibration as a row of steps, each with a time in milliseconds and a strength from 0 to 255.</summary>
public sealed record VibrationEffect(long[] Durations, int[] Amplitudes, int Repeat)
{
    public static VibrationEffect CreateOneShot(long milliseconds, int amplitude) => new([milliseconds], [amplitude], Repeat: -1);

    public static VibrationEffect CreateWaveform(long[] durations, int[] amplitudes, int repeat) => new(durations, amplitudes, repeat);
}
