/*
 * Polls the toggle after each update and moves a blend between 0 (off) and 1 (on), which drives
 * the face colour and knob position, while the mark switches at once.
 */
namespace Spindle.Content;

/// <summary>Shows the state of the toggle on its object, through whichever parts it is given.</summary>
public sealed class ToggleLook : Component
{
    private const float SwitchSeconds = 0.12f;
    private const float KnobTravel = 38;

    private float? shown;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public UiImage? Face { get; init; }

    public Color OnColor { get; init; }

    public Color OffColor { get; init; }

    public UiRect? Knob { get; init; }

    protected override void Start() => AfterUpdate();

    /// <summary>
    /// With no last blend, the next pass jumps straight to the target instead of sliding.
    /// </summary>
    protected override void OnDisabled() => shown = null;

    protected override void AfterUpdate()
    {
        var target = Require<UiToggle>().IsOn ? 1f : 0f;
        if (shown == target)
        {
            return;
        }

        var step = Time.UnscaledDelta / SwitchSeconds;
        // Clamping the target to one step around the last blend prevents overshoot: from 0 towards
        // 1, a 0.03 s frame gives 0.25.
        var blend = shown is { } last ? Math.Clamp(target, last - step, last + step) : target;
        shown = blend;
        Mark?.Active = target > 0;
        Face?.Color = Color.Lerp(OffColor, OnColor, blend);
        Knob?.AnchoredPosition = new Vector2(Maths.Lerp(-KnobTravel, KnobTravel, blend), -1);
    }
}
