namespace Spindle.Engine;

/// <summary>Tweens of widgets.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this FadeGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha, group);

    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), graphic);

    public static Tween TweenColor(this UiGraphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, to, seconds, color => graphic.Color = color, graphic);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tween.To(() => image.Fill, to, seconds, fill => image.Fill = fill, image);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, to, seconds, position => rect.AnchoredPosition = position, rect);

    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.X, to, seconds, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, rect);

    public static Tween TweenAnchoredY(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.Y, to, seconds, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, rect);

    /// <summary>Tweens <see cref="UiRect.SizeDelta"/>.</summary>
    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.SizeDelta, to, seconds, size => rect.SizeDelta = size, rect);

    /// <summary>Rattles the rect about its place, ever less, and leaves it where it was.</summary>
    public static Tween ShakeAnchored(this UiRect rect, float seconds, float strength, int shakesPerSecond = 10)
    {
        var offset = Vector2.Zero;
        return Tween.To(0f, 1f, seconds, progress =>
        {
            var phase = progress * seconds * shakesPerSecond * MathF.PI;
            var next = new Vector2(MathF.Sin(phase), 0.5f * MathF.Sin(phase * 1.7f)) * (strength * (1 - progress));
            rect.AnchoredPosition += next - offset;
            offset = next;
        }, rect).Eased(Easing.Linear);
    }
}
