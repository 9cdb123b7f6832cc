/*
 * Builds each tween on Tween.To, with a setter that writes to the widget. Fades, slides and
 * resizes set absolute values, while the shake adds differences to wherever the rect is.
 */
namespace Spindle.Engine;

/// <summary>Tweens of widgets.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha, group);

    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), graphic);

    /// <summary>
    /// Y is read afresh at each step, so changes made to it meanwhile survive.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.X, to, seconds, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, rect);

    /// <summary>Tweens <see cref="UiRect.ExtraSize"/>.</summary>
    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.ExtraSize, to, seconds, size => rect.ExtraSize = size, rect);

    /// <summary>Rattles the rect about its place, ever less, and leaves it where it was.</summary>
    public static Tween ShakeAnchored(this UiRect rect, float seconds, float strength)
    {
        const int ShakesPerSecond = 10;
        var offset = Vector2.Zero;
        return Tween.To(0f, 1f, seconds, progress =>
        {
            // Each shake is half a sine wave: 0.5 seconds end at a phase of 5π, five swings along
            // x.
            var phase = progress * seconds * ShakesPerSecond * MathF.PI;
            var next = new Vector2(MathF.Sin(phase), 0.5f * MathF.Sin(phase * 1.7f)) * (strength * (1 - progress));
            // Swaps the previous offset for the new one; at progress 1 the new one is zero, so the
            // shake's own shifts cancel out.
            rect.AnchoredPosition += next - offset;
            offset = next;
        }, rect).Eased(Easing.Linear);
    }
}
