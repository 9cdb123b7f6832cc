/*
 * Draws a new sprite each time the component is enabled, from the wood and the current order as
 * they are then, so both must exist by that time. The carved shape and the ordered outline share
 * one origin and scale, which makes them comparable.
 */
using SkiaSharp;

namespace Spindle.Content;

/// <summary>Shows the carved piece upright with the ordered outline over it, so that the player sees where the two part.</summary>
public sealed class CarvedPicture : Component
{
    private const int Size = 512;
    private const float Scale = Size / (Outline.Length * 1.08f);
    private const float LineWidth = 7 / Scale;

    protected override void OnEnabled() => Require<UiImage>().Sprite = Sprite.Draw(nameof(CarvedPicture), Size, Size, Draw);

    private static void Draw(SKCanvas canvas)
    {
        var rings = Wood.Instance.meshDef.Loops;
        // Skia's y axis points down, so heights are negated.
        var side = Array.ConvertAll(rings, ring => new SKPoint(ring.HalfWidth, -ring.Y * Outline.Length));
        using var ordered = FurniturePictures.Path(Furniture.Of(GameManager.Instance.CurrentSprite).Outline);
        using var wood = new SKPaint { IsAntialias = true, Color = Palette.Wood.Darker(0.12f).ToSkia() };
        using var line = new SKPaint { IsAntialias = true, Color = Palette.Ink.ToSkia(), IsStroke = true, StrokeWidth = LineWidth };
        using var carved = new SKPath();
        carved.AddPoly([.. side, .. side.Reverse().Select(point => point with { X = -point.X })]);

        // Puts height 0 about 19 pixels above the bottom edge: the full length takes 512 / 1.08,
        // or 474 pixels.
        canvas.Translate(Size / 2f, (Size + Outline.Length * Scale) / 2);
        canvas.Scale(Scale);
        canvas.DrawPath(carved, wood);
        canvas.DrawPath(ordered, line);
    }
}
