namespace Spindle.Content;

/// <summary>Fades the reveal's hints out while the showcase card is open, since they would peek out round it.</summary>
public sealed class ClearOfTheShowcase : Component
{
    private const float FadeSeconds = 0.15f;

    public required FadeGroup hints;

    protected override void AfterUpdate()
    {
        var way = Meta.ToolPanel.Instance?.IsOpen == true ? -1 : 1;
        hints.Alpha = Maths.Saturate(hints.Alpha + way * Time.UnscaledDelta / FadeSeconds);
    }
}
