/*
 * Moves the highlight along the list through the static s_LastBrush, which the buttons share. A
 * click runs TakeHighlight, which does nothing until a direct call of Select has highlighted a
 * first button.
 */
namespace Spindle.Painting;

/// <summary>One brush of the list. The highlighted one's icon steps out and grows.</summary>
public sealed class BrushButton : Component
{
    private const float HighlightShift = -20;
    private const float HighlightScale = 1.25f;
    private const float HighlightSeconds = 0.25f;

    private static BrushButton? s_LastBrush;

    public required UiImage m_Icon;
    public required UiButton m_Button;
    public required SceneObject highlightFrame;
    public required SceneObject videoBadge;

    private Vector2 m_IconOriginPos;
    private Vector2 m_IconOriginSize;

    public bool IsHighlighted => s_LastBrush == this;

    public void SetupButton(Sprite icon, Action onClick)
    {
        m_Icon.Sprite = icon;
        m_Button.Clicked += onClick;
    }

    /// <summary>Switches the highlight on, or off when it is on.</summary>
    public void Select()
    {
        var icon = m_Icon.Rect();
        // Jumps running tweens to their end, so the position read next is a settled one.
        Tween.CompleteAll(icon);
        // An icon at its original place isn't highlighted yet, so this call switches it on.
        var highlight = Maths.Approximately(icon.AnchoredPosition.X, m_IconOriginPos.X);
        icon.TweenAnchoredX(m_IconOriginPos.X + (highlight ? HighlightShift : 0), HighlightSeconds);
        icon.TweenSize(m_IconOriginSize * (highlight ? HighlightScale : 1), HighlightSeconds);
        highlightFrame.Active = highlight;
        if (highlight)
            s_LastBrush = this;
    }

    public void TakeHighlight()
    {
        if (!s_LastBrush.Exists() || IsHighlighted)
            return;

        // The old button goes first, because this one's Select overwrites s_LastBrush.
        s_LastBrush.Select();
        Select();
    }

    protected override void Wake()
    {
        // Measured before any tween moves the icon, as Select compares against it.
        m_IconOriginPos = m_Icon.Rect().AnchoredPosition;
        m_IconOriginSize = m_Icon.Rect().ExtraSize;
        m_Button.Clicked += TakeHighlight;
    }
}
