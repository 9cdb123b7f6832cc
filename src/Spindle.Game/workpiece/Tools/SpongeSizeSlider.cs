namespace Spindle.Workpiece;

/// <summary>Lets the player choose how wide the sponge is while smoothing.</summary>
public sealed class SpongeSizeSlider : Component
{
    public const string SizeStr = "spoongeSize";

    private const float DefaultSize = 0.25f;

    public required SceneObject content;
    public required UiSlider slider;

    public static event Action<float>? EventOnSliderValueChanged;

    /// <summary>The saved size, from 0 to 1.</summary>
    public static float SliderValue
    {
        get => Maths.Saturate(Preferences.GetFloat(SizeStr, DefaultSize));
        set => Preferences.SetFloat(SizeStr, value);
    }

    public void OnSliderValueChanged(float value)
    {
        EventOnSliderValueChanged?.Invoke(value);
        SliderValue = value;
    }

    protected override void Start()
    {
        GameManager.EventOnSmooting += Show;
        GameManager.EventOnPainting += () => content.Active = false;
        ToolPanel.EventChangeSmoothing += OnSpongeShown;
    }

    /// <summary>Runs once each time it is enabled, a frame late, so that the sponges are there to hear it.</summary>
    protected override void Update()
    {
        slider.Value = SliderValue;
        EventOnSliderValueChanged?.Invoke(SliderValue);
        Enabled = false;
    }

    protected override void OnDestroyed()
    {
        EventOnSliderValueChanged = null;
        ToolPanel.EventChangeSmoothing -= OnSpongeShown;
    }

    private void Show()
    {
        content.Active = true;
        Enabled = true;
    }

    private void OnSpongeShown(bool hasFixedSize) => content.Active = !hasFixedSize;
}
