/*
 * Wake connects game events to haptics, and what they have in common is lastVibrate. Frequent
 * events go through Throttled, which drops a vibration that comes too soon after the last one or
 * while the switch is off. Rarer ones, such as an ejected branch or a chosen skin, call
 * Vibrations.Haptic directly and leave that clock alone.
 */
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Vibrations;

namespace Spindle.Flow;

/// <summary>Holds the player's haptics switch and answers what happens in a level with vibrations.</summary>
public sealed class VibrationManager : Component
{
    public const string VibroStatusStr = "Vibro";

    private const float UpgradeGap = 0.2f;
    private const float PaintGap = 0.05f;
    private const float RevealGap = 0.2f;

    public UiToggle? vibrationToggle;
    public float delay = 0.05f;
    public float overcutDelay = 0.1f;
    public float stencilRevealDelay = 0.1f;

    private float lastVibrate;

    public static bool IsVibroOn
    {
        // The channel decides just the default, off on the two named and on elsewhere. Once a
        // value is stored, it wins.
        get => Preferences.GetInt(VibroStatusStr, Qz.CoreManager.Instance.GetChannel() is "xiaomi" or "xiaomily" ? 0 : 1) == 1;
        set => Preferences.SetInt(VibroStatusStr, value ? 1 : 0);
    }

    public static void OnVibrationToggle(bool isOn) => IsVibroOn = isOn;

    protected override void Wake()
    {
        vibrationToggle?.IsOn = IsVibroOn;
        WorkShopIncrementalManager.E_OnSetLevel += (_, instant, _) => OnWorkshopLevel(instant);
        // A gap of 0 lets the vibration through however recent the last one was, but it still
        // restarts the clock for the others.
        WorkShopIncrementalManager.EventOnDissolve += () => Throttled(HapticTypes.MediumImpact, gap: 0);
        WorkshopPopUpCase.EventOnCaseShow += () => Throttled(HapticTypes.LightImpact, gap: 0);
        Painter.EventOnPaint += () => Throttled(HapticTypes.LightImpact, PaintGap);
        StencilControl.EventOnReveal += () => Throttled(HapticTypes.LightImpact, RevealGap);
        Branch.EventOnEject += () => Vibrations.Haptic(HapticTypes.HeavyImpact);
        SkinManager.Instance?.OnSkinSelected += _ => Vibrations.Haptic(HapticTypes.LightImpact);
        AvatarMovement.EventOnIntersection += OnIntersection;
        CutterMoney.OnMoneyCut += (_, _, perfect) => OnMoneyCut(perfect);
        StencilControl.EventOnReveal += () => Throttled(HapticTypes.LightImpact, stencilRevealDelay);
    }

    protected override void OnDestroyed() => AvatarMovement.EventOnIntersection -= OnIntersection;

    private static void OnMoneyCut(bool perfect)
    {
        if (perfect)
        {
            Vibrations.Haptic(HapticTypes.MediumImpact);
        }
    }

    private void OnWorkshopLevel(bool instant)
    {
        // A level that is set instantly gives no feedback.
        if (!instant)
        {
            Throttled(HapticTypes.LightImpact, UpgradeGap);
        }
    }

    /// <summary>
    /// An overcut feels stronger but may repeat half as often, at 0.1 against 0.05 seconds.
    /// </summary>
    private void OnIntersection(Vector3 point, bool overcut) =>
        Throttled(overcut ? HapticTypes.MediumImpact : HapticTypes.LightImpact, overcut ? overcutDelay : delay);

    private void Throttled(HapticTypes kind, float gap)
    {
        // The clock is shared by the different kinds: after a paint tick at 1.00 a cut at 1.03
        // with a gap of 0.05 is dropped.
        if (Time.Now - lastVibrate >= gap && IsVibroOn)
        {
            Vibrations.Haptic(kind);
            lastVibrate = Time.Now;
        }
    }
}
