using SkiaSharp;

namespace Spindle.Content;

/// <summary>The white shapes that widgets are made of; an image's colour tints them. Most are sliced, and so fit any size.</summary>
public static class Plates
{
    /// <summary>The corner radius of <see cref="Rounded"/> and <see cref="Frame"/> at a border scale of 1.</summary>
    public const float Radius = 64;

    /// <summary>How far a button's face stands above its base.</summary>
    public const float ButtonLip = 14;

    /// <summary>How much of the lip a press takes away.</summary>
    public const float ButtonDip = 10;

    private const float ButtonRadius = 48, CardRadius = 56, CardLip = 12;

    /// <summary>The margins that put the shadow of <see cref="Button"/> outside its rect.</summary>
    public static Insets ButtonMargins { get; } = new(-16, -24, -16, -8);

    /// <summary>The margins that put the shadow of <see cref="Card"/> outside its rect.</summary>
    public static Insets CardMargins { get; } = new(-40, -56, -40, -24);

    public static Sprite Rounded { get; } =
        Sprite.Draw(nameof(Rounded), 136, 136, canvas => canvas.Slab(1, 1, 134, 134, Radius - 1, Color.White), new Vector4(Radius));

    /// <summary>The rim of <see cref="Rounded"/>, a quarter of the radius thick.</summary>
    public static Sprite Frame { get; } = Sprite.Draw(nameof(Frame), 136, 136, canvas =>
    {
        canvas.Slab(1, 1, 134, 134, Radius - 1, Color.White);
        canvas.Erase(hole => hole.Slab(16, 16, 104, 104, Radius - 16, Color.White));
    }, new Vector4(Radius));

    /// <summary>A rounded hollow, shaded under its upper edge.</summary>
    public static Sprite Well { get; } = Sprite.Draw(nameof(Well), 136, 152, canvas =>
    {
        canvas.Slab(1, 1, 134, 150, Radius - 1, Shade(0.88f));
        canvas.Slab(1, 12, 134, 139, Radius - 1, Color.White);
    }, new Vector4(Radius, Radius, Radius, Radius + 12));

    public static Sprite Card { get; } = Raised(nameof(Card), CardMargins, CardRadius, CardLip, lipShade: 0.84f, blur: 13, Color.White);

    public static Sprite Button { get; } = ButtonIn(Color.White);

    public static Sprite PressedButton { get; } =
        Raised(nameof(PressedButton), ButtonMargins, ButtonRadius, ButtonLip - ButtonDip, lipShade: 0.7f, blur: 2, Color.White);

    public static Sprite Circle { get; } = Sprite.Draw(nameof(Circle), 192, 192, canvas => canvas.Disc(96, 96, 94, Color.White));

    public static Sprite Ring { get; } =
        Sprite.Draw(nameof(Ring), 192, 192, canvas => canvas.Stroke(Pen.Circle(96, 96, 84), Color.White, 20));

    /// <summary>A round knob with a lip and a small shadow.</summary>
    public static Sprite Knob { get; } = Sprite.Draw(nameof(Knob), 128, 128, canvas =>
    {
        canvas.Shadow(10, 14, 108, 106, 54, 3, 0.3f);
        canvas.Disc(64, 65, 54, Shade(0.8f));
        canvas.Disc(64, 59, 54, Color.White);
    });

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = Sprite.Draw(nameof(Glow), 128, 128, canvas =>
    {
        using var paint = FadingOutward(64);
        canvas.DrawPaint(paint);
    });

    /// <summary>Rays that fade outward, to turn slowly behind a reward.</summary>
    public static Sprite Rays { get; } = Sprite.Draw(nameof(Rays), 384, 384, canvas =>
    {
        using var paint = FadingOutward(192);
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            canvas.DrawArc(SKRect.Create(384, 384), degrees, 15, useCenter: true, paint);
        }
    });

    /// <summary>A button in a colour of its own, for rules that swap sprites instead of tinting.</summary>
    public static Sprite ButtonIn(Color color) =>
        Raised(nameof(Button), ButtonMargins, ButtonRadius, ButtonLip, lipShade: 0.7f, blur: 5, color);

    private static Color Shade(float brightness) => new(brightness, brightness * 0.98f, brightness * 0.95f);

    // The shadow is black and so survives any tint: face, lip and shadow are one image, drawn once.
    private static Sprite Raised(string name, Insets margins, float radius, float lip, float lipShade, float blur, Color color)
    {
        var (left, top) = (-margins.Left, -margins.Top);
        var (width, height) = (2 * radius + 8, 2 * radius + 24);
        var border = new Vector4(left + radius, radius + lip - margins.Bottom, left + radius, top + radius);
        return Sprite.Draw(name, (int)(width - margins.Size.X), (int)(height - margins.Size.Y), canvas =>
        {
            canvas.Shadow(left, top + blur * 1.2f, width, height, radius, blur, 0.26f);
            canvas.Slab(left, top, width, height, radius, color * Shade(lipShade));
            canvas.Slab(left, top, width, height - lip, radius, color);
        }, border);
    }

    private static SKPaint FadingOutward(float radius)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, colors, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = fade };
    }
}
