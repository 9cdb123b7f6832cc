namespace Spindle.Content;

/// <summary>Pales a control that has no face to turn grey, while it is not available.</summary>
public sealed class UnavailableFade : Component
{
    private const float PaleAlpha = 0.3f;

    public required UiControl Control { get; init; }

    public required FadeGroup Group { get; init; }

    protected override void AfterUpdate() => Group.Alpha = Control.Interactable ? 1 : PaleAlpha;
}
