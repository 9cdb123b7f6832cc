namespace Spindle.Engine;

/// <summary>A device's vibration motor. Times are in milliseconds.</summary>
public interface IVibrator
{
    /// <summary>One plain vibration of the device's own choosing.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);

    /// <summary>Off and on times in turn, repeated from the index <paramref name="repeat"/> unless that is -1.</summary>
    void Vibrate(long[] durations, int repeat);

    void Vibrate(VibrationEffect effect);
}
