namespace Spindle.Channel;

/// <summary>Accepts every pattern and has no motor to play it on.</summary>
internal sealed class SilentVibrator : IVibrator
{
    public void Vibrate()
    {
    }

    public void Vibrate(long milliseconds)
    {
    }

    public void Vibrate(long[] durations, int repeat)
    {
    }

    public void Vibrate(VibrationEffect effect)
    {
    }
}
