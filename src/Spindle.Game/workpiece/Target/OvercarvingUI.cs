namespace Spindle.Workpiece;

/// <summary>Flashes an overlay while the chisel works past the target.</summary>
public sealed class OvercarvingUI : Component
{
    public required UiGraphic[] targetGraphics;
    public float alphaStepAddOnOverCarv = 0.1f;

    /// <summary>How far below 0 the alpha sinks, so that a stray warning after a quiet spell shows nothing.</summary>
    public float showDelay = 0.5f;
    public float showOverlapTreshold = 0.05f;
    public float fadeOutSpeed = 3;

    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        private set
        {
            alpha = MathF.Min(value, 1);
            foreach (var graphic in targetGraphics)
                graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    protected override void Wake()
    {
        PerfectShapeController.EventOnOvercarving += OnOvercarving;
        foreach (var graphic in targetGraphics)
            graphic.Object.Active = true;
        Alpha = 0;
    }

    protected override void Update()
    {
        if (Alpha > -showDelay)
            Alpha -= Time.Delta * fadeOutSpeed;
    }

    private void OnOvercarving(float excess)
    {
        if (excess >= showOverlapTreshold && GameManager.Instance.State == GameState.TURNING)
            Alpha += alphaStepAddOnOverCarv;
    }
}
