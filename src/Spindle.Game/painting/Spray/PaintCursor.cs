namespace Spindle.Painting;

/// <summary>The ring that follows the pointer, and fills while the spray warms up.</summary>
public sealed class PaintCursor : Component
{
    public required UiImage fill;

    private FadeGroup? canvasGroup;

    public float Fill
    {
        get => fill.Fill;
        set => fill.Fill = value;
    }

    public Vector2 ScreenPosition => Transform.Position.XY();

    public void Move() => Transform.Position = new Vector3(Pointer.Position, 0);

    public void ShowHide(bool show) => canvasGroup?.Alpha = show ? 1 : 0;

    protected override void Wake() => canvasGroup = Get<FadeGroup>();
}
