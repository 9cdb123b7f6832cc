/*
 * Turns a slider value from 0 to 1 into the x scale of the sponge's body and head, and reports the
 * size to analytics. Wake subscribes to the slider's event, which sets Size01 each time it is
 * raised.
 */
namespace Spindle.Workpiece;

/// <summary>Makes a sponge as wide as the slider says.</summary>
public sealed class SpongeSizeController : Component
{
    private const float FixedBodyScale = 0.6f;

    public SpongeMovement? sponge;
    public required Transform mesh;
    public required Transform meshHead;
    public Vector2 sizeRange = new(0.1f, 0.4f);

    /// <summary>The body keeps its size, and only the head follows the slider.</summary>
    public bool isNew;

    private AnalyticsManager m_AnalyticsManager = null!;

    public float Size01
    {
        get => Maths.InverseLerp(sizeRange.X, sizeRange.Y, mesh.LocalScale.X);
        set
        {
            // With the default range, 0.25 gives 0.1 + 0.3 × 0.25 = 0.175.
            var width = Maths.Lerp(sizeRange.X, sizeRange.Y, value);
            mesh.LocalScale = isNew ? new Vector3(FixedBodyScale) : mesh.LocalScale.WithX(width);
            meshHead.LocalScale = meshHead.LocalScale.WithX(width);
        }
    }

    public void TrackSpongeSizeChanged()
    {
        m_AnalyticsManager.AddNewEvent("SpongeSize", Size01);
        m_AnalyticsManager.SendEvent("SpongeSizeChangeID");
    }

    protected override void Wake()
    {
        m_AnalyticsManager = AnalyticsManager.Instance;
        // The slider sends its saved value again when it is shown, so a sponge already awake takes
        // its width from that.
        SpongeSizeSlider.EventOnSliderValueChanged += value => Size01 = value;
    }
}
