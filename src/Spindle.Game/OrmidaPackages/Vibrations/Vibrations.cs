/*
 * Turns a HapticTypes value into a vibration suited to the system's API level. Haptic looks up a
 * prebuilt effect and plays it with amplitudes from level 26 on; below that it passes on only the
 * durations. The level is worked out from the system description at first need and then kept in
 * sdkVersion, and the vibrator is likewise fetched once and kept.
 */
using System.Runtime.InteropServices;

namespace OrmidaPackages.Tool.Vibrations;

/// <summary>Plays haptics on the activity's vibrator.</summary>
public static class Vibrations
{
    public const long LightDuration = 20;
    public const long MediumDuration = 40;
    public const long HeavyDuration = 80;
    public const int LightAmplitude = 40;
    public const int MediumAmplitude = 120;
    public const int HeavyAmplitude = 255;

    private const long Pause = 20;
    private const int NoRepeat = -1;
    private const int UnknownLevel = -1;
    private const int FirstLevelWithAmplitudes = 26;

    public static bool canVibrate = true;
    /// <summary>
    /// UnknownLevel until HasAmplitudes first needs it. A level assigned before that is used as it
    /// is.
    /// </summary>
    public static int sdkVersion = UnknownLevel;

    private static readonly VibrationEffect Selection = VibrationEffect.CreateOneShot(LightDuration, LightAmplitude);
    private static readonly VibrationEffect LightImpact = Pattern([0, LightDuration], [0, LightAmplitude]);
    private static readonly VibrationEffect MediumImpact = Pattern([0, MediumDuration], [0, MediumAmplitude]);
    private static readonly VibrationEffect HeavyImpact = Pattern([0, HeavyDuration], [0, HeavyAmplitude]);

    /// <summary>
    /// Durations and amplitudes pair up by index, in milliseconds: start at once, 20 at amplitude
    /// 40, 20 silent, 80 at amplitude 255, which makes 120 in all.
    /// </summary>
    private static readonly VibrationEffect Success =
        Pattern([0, LightDuration, Pause, HeavyDuration], [0, LightAmplitude, 0, HeavyAmplitude]);

    private static readonly VibrationEffect Warning =
        Pattern([0, HeavyDuration, Pause, MediumDuration], [0, HeavyAmplitude, 0, MediumAmplitude]);

    private static readonly VibrationEffect Failure = Pattern(
        [0, MediumDuration, Pause, MediumDuration, Pause, HeavyDuration, Pause, LightDuration],
        [0, MediumAmplitude, 0, MediumAmplitude, 0, HeavyAmplitude, 0, LightAmplitude]);

    private static IVibrator? vibrator;

    /// <summary>
    /// A null result isn't kept, so a call made before there is an activity does nothing and the
    /// next one looks again.
    /// </summary>
    private static IVibrator? Vibrator => vibrator ??= App.Activity?.Call("getSystemService", "vibrator") as IVibrator;

    private static bool HasAmplitudes
    {
        get
        {
            if (sdkVersion == UnknownLevel)
            {
                // A description with "-25 " in it gives 25, and so no amplitudes. One without a
                // "-" gives 26, and amplitudes are used.
                sdkVersion = ApiLevelOf(RuntimeInformation.OSDescription);
            }

            return sdkVersion >= FirstLevelWithAmplitudes;
        }
    }

    public static void Haptic(HapticTypes type, bool defaultToRegularVibrate = false)
    {
        // The plain vibration has no pattern, so the type plays no part in it.
        if (defaultToRegularVibrate)
        {
            Vibrator?.Vibrate();
            return;
        }

        // EffectOf gives null for None and for values outside the enum, and nothing is played.
        if (!canVibrate || EffectOf(type) is not { } effect)
        {
            return;
        }

        if (HasAmplitudes)
        {
            Vibrator?.Vibrate(effect);
        }
        else if (type == HapticTypes.Selection)
        {
            // Selection is the one effect built as a one-shot and not by Pattern, so its length is
            // given directly.
            Vibrator?.Vibrate(LightDuration);
        }
        else
        {
            // The durations alternate between off and on, beginning with off. That is why each
            // pattern starts with a 0: it vibrates without a wait.
            Vibrator?.Vibrate(effect.Durations, effect.Repeat);
        }
    }

    /// <summary>The iOS feedback, which this edition does not have.</summary>
    public static void iOSTriggerHaptics(HapticTypes type) => _ = canVibrate;

    /// <summary>The level in the three characters after the first "-". A system that names none counts as a current one.</summary>
    public static int ApiLevelOf(string systemDescription) =>
        systemDescription.Split('-', 2) is [_, { Length: >= 3 } rest] && int.TryParse(rest.AsSpan(0, 3), out var level)
            ? level
            : FirstLevelWithAmplitudes;

    private static VibrationEffect? EffectOf(HapticTypes type) => type switch
    {
        HapticTypes.Selection => Selection,
        HapticTypes.Success => Success,
        HapticTypes.Warning => Warning,
        HapticTypes.Failure => Failure,
        HapticTypes.LightImpact => LightImpact,
        HapticTypes.MediumImpact => MediumImpact,
        HapticTypes.HeavyImpact => HeavyImpact,
        _ => null,
    };

    /// <summary>
    /// Both arrays must have the same length, as each amplitude belongs to the duration at its
    /// index.
    /// </summary>
    private static VibrationEffect Pattern(long[] durations, int[] amplitudes) =>
        VibrationEffect.CreateWaveform(durations, amplitudes, NoRepeat);
}
