/*
 * Draws the channel's sprites in code and assembles them into the sheets, buttons, labels and
 * pictures that the ad cards, slots and text pages are made of. Sprites are painted in white and
 * take their colour from the UiImage that shows them. Sheet comes first for a card, since it makes
 * the canvas and the sheet on which Button and Label then build. Box, Place and Slab are the
 * smaller steps beneath these, and all positions are offsets within the parent.
 */
using SkiaSharp;

namespace Spindle.Channel;

/// <summary>The channel's own few colours, pictures and widgets. Like a real one, it borrows nothing from the game.</summary>
internal static class ChannelLook
{
    /// <summary>
    /// Kept below CardOrder, so that an open card covers a banner or native ad and not the other
    /// way round.
    /// </summary>
    public const int SlotOrder = 900;

    private const int CardOrder = 1000;
    private const float SheetWidth = 920;
    private const float Lip = 12;

    public static Color Ink => Color.Hex(0x3b2a20);

    public static Color FadedInk => Color.Hex(0x7a6656);

    public static Color Cream => Color.Hex(0xfff6e5);

    public static Color Mist => Color.Hex(0xb4c6cf);

    public static Color Slate => Color.Hex(0x39505c);

    public static Color Blue => Color.Hex(0x3f9bf0);

    public static Color Green => Color.Hex(0x4cc26a);

    public static Color Orange => Color.Hex(0xff9f2e);

    public static Color Gold => Color.Hex(0xffd35c);

    /// <summary>
    /// The border of 50 takes in the whole 48-pixel corner curve and leaves a strip of 4 pixels to
    /// stretch, so corners keep their shape at any larger size.
    /// </summary>
    public static Sprite Rounded { get; } =
        Paint("Rounded", 104, (canvas, white) => canvas.DrawRoundRect(0, 0, 104, 104, 48, 48, white), border: 50);

    public static Sprite Disc { get; } = Paint("Disc", 256, (canvas, white) => canvas.DrawCircle(128, 128, 126, white));

    public static Sprite Ring { get; } = Paint("Ring", 320, (canvas, white) =>
    {
        (white.IsStroke, white.StrokeWidth) = (true, 22);
        // A stroke of 22 around radius 147 reaches from 136 to 158, which leaves 2 pixels for the
        // smoothed edge inside the half-width of 160.
        canvas.DrawCircle(160, 160, 147, white);
    });

    public static Sprite Rays { get; } = Paint("Rays", 384, (canvas, white) =>
    {
        // Three evenly spaced stops keep the rays fully white out to radius 96, then fade them to
        // nothing at 192.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(192, 192), 192, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        white.Shader = fade;
        // Twelve wedges of 15 degrees, with gaps as wide between them.
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            canvas.DrawArc(new SKRect(0, 0, 384, 384), degrees, 15, useCenter: true, white);
        }
    });

    /// <summary>A screen with a play sign cut out of it.</summary>
    public static Sprite Badge { get; } = Paint("Badge", 160, (canvas, white) =>
    {
        using var sign = SKPath.ParseSvgPathData("M64 52 L110 80 L64 108 Z");
        canvas.DrawRoundRect(4, 24, 152, 112, 28, 28, white);
        // Clear erases what is already drawn, so the plate must come first. The hole shows
        // whatever lies behind the badge, in any tint.
        white.BlendMode = SKBlendMode.Clear;
        canvas.DrawPath(sign, white);
    });

    /// <summary>A titled sheet on a canvas that hides the game and takes every press.</summary>
    public static (UiRect Canvas, UiRect Sheet) Sheet(string name, float height, (string Chinese, string? Meaning) title)
    {
        var canvas = UiCanvas.Create($"Channel{name}", CardOrder).Rect();
        var backdrop = Box(canvas, "Backdrop", null, Color.Hex(0x2f4653));
        (backdrop.TakesPointer, backdrop.BottomTint) = (true, Color.Hex(0x8090a0));
        backdrop.Rect().Stretch();

        var sheet = Slab(canvas, "Sheet", Cream, Vector2.Zero, new Vector2(SheetWidth, height));
        Label(sheet, title.Chinese, 68, Ink, new Vector2(0, height / 2 - 85), new Vector2(800, 96));
        Label(sheet, title.Meaning ?? "", 44, FadedInk, new Vector2(0, height / 2 - 165), new Vector2(800, 64));
        sheet.LocalScale = new Vector3(0.9f);
        // CardQueue suspends game time while a card shows, so the tween has to run unscaled or the
        // sheet would stay at 0.9.
        sheet.TweenScale(Vector3.One, 0.25f).Eased(Easing.OutBack).Unscaled();
        return (canvas, sheet);
    }

    /// <summary>A Chinese line with what it means after it, for a player who needs that.</summary>
    public static string Together(string chinese, string? meaning) => meaning is null ? chinese : $"{chinese} · {meaning}";

    /// <summary>A wide button at the foot of a sheet, its Chinese caption over what it means, both clear of its ends.</summary>
    public static UiButton Button(UiRect sheet, (string Chinese, string? Meaning) caption, Color color)
    {
        // Measured from the sheet's lower edge, so the sheet must have its size by now. On a sheet
        // 1300 high the centre lies at -515, and the button's face ends 70 above the edge.
        var button = Slab(sheet, "CloseCard", color, new Vector2(0, 135 - sheet.Height / 2), new Vector2(800, 130));
        if (caption.Meaning is null)
        {
            Label(button, caption.Chinese, 42, Color.White, Vector2.Zero, new Vector2(680, 100));
        }
        else
        {
            Label(button, caption.Chinese, 40, Color.White, new Vector2(0, 22), new Vector2(680, 56));
            Label(button, caption.Meaning, 32, Color.White.WithAlpha(0.85f), new Vector2(0, -27), new Vector2(680, 44));
        }

        return button.Add(new UiButton());
    }

    public static UiImage Box(UiRect parent, string name, Sprite? sprite, Color color) =>
        UiRect.Create(name, parent).Add(new UiImage { Sprite = sprite, Color = color });

    public static UiImage Picture(UiRect parent, Sprite sprite, Color color, Vector2 position, float size)
    {
        var image = Box(parent, sprite.Name, sprite, color);
        Place(image.Rect(), position, new Vector2(size));
        return image;
    }

    public static UiText Label(UiRect parent, string text, float fontSize, Color color, Vector2 position, Vector2 size) =>
        Place(UiRect.Create("Label", parent), position, size).Add(new UiText { Text = text, FontSize = fontSize, Color = color });

    /// <summary>
    /// Returns the rect it was given, so that creating, placing and adding a component can be
    /// chained in one expression.
    /// </summary>
    public static UiRect Place(UiRect rect, Vector2 position, Vector2 size)
    {
        (rect.AnchoredPosition, rect.ExtraSize) = (position, size);
        return rect;
    }

    /// <summary>A rounded face over a darker lip.</summary>
    private static UiRect Slab(UiRect parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var slab = Place(UiRect.Create(name, parent), position, size);
        // The lip is as large as the face but 12 lower, and is added first, so just a strip of it
        // shows beneath.
        Place(Box(slab, "Lip", Rounded, Color.Lerp(color, Color.Black, 0.28f)).Rect(), new Vector2(0, -Lip), size);
        Place(Box(slab, "Face", Rounded, color).Rect(), Vector2.Zero, size);
        return slab;
    }

    private static Sprite Paint(string name, int size, Action<SKCanvas, SKPaint> draw, float border = 0) => Sprite.Draw(
        name,
        size,
        size,
        canvas =>
        {
            // A fresh paint for each sprite lets a drawing change the stroke, shader or blend mode
            // without affecting the next one.
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, white);
        },
        new Vector4(border));
}
