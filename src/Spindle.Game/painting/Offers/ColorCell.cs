namespace Spindle.Painting;

/// <summary>A swatch of one paint colour, with a badge while it is locked.</summary>
public abstract class ColorCell : Component
{
    public required UiButton button;
    public required UiImage colorImage;
    public required SceneObject m_RVImage;

    protected bool m_IsUnlocked;
    protected int m_ColorIndex;

    public Color Color => colorImage.Color;

    public bool IsUnlocked => m_IsUnlocked;

    public virtual void Init(int _ColorIndex, Color _Color, bool _Unlocked)
    {
        (m_ColorIndex, colorImage.Color, m_IsUnlocked) = (_ColorIndex, _Color, _Unlocked);
        m_RVImage.Active = !_Unlocked;
        button.ClearListeners();
        button.Clicked += ButtonClick;
    }

    public abstract void ButtonClick();

    protected void MarkUnlocked() => (m_IsUnlocked, m_RVImage.Active) = (true, false);

    // The choice is shared with the other palette, so a cell follows it rather than the presses on its own palette.
    protected override void AfterUpdate() => button.Interactable = m_ColorIndex != PaintChoices.Color;
}
