namespace Spindle.Content;

/// <summary>Dips a button's face while it is held, and greys it while it is not available.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>Lower buttons get tighter corners and a thinner lip.</summary>
    private const float FullSizeHeight = 150;

    public required UiControl Control { get; init; }

    public required UiImage Face { get; init; }

    public required UiImage Gloss { get; init; }

    public required LineLayout Content { get; init; }

    public bool GreysOut { get; set; } = true;

    /// <summary>Fits the parts of a button to its present size.</summary>
    public static void Shape(UiImage face, UiImage gloss, LineLayout content, bool isPressed)
    {
        var size = face.Rect().Size;
        var scale = MathF.Min(1, MathF.Min(size.X, size.Y) / FullSizeHeight);
        var (lip, dip) = (Plates.ButtonLip * scale, isPressed ? Plates.ButtonDip * scale : 0);
        var shadow = Plates.ButtonMargins;
        if (face.Sprite is null || face.Sprite == Plates.Button || face.Sprite == Plates.PressedButton)
        {
            face.Sprite = isPressed ? Plates.PressedButton : Plates.Button;
        }

        face.BorderScale = scale;
        face.Margins = new Insets(shadow.Left * scale, shadow.Bottom * scale, shadow.Right * scale, shadow.Top * scale + dip);

        var rim = 9 * scale;
        var glossHeight = MathF.Min(size.Y * 0.44f, 76);
        gloss.BorderScale = 0.6f * scale;
        gloss.Margins = new Insets(rim * 1.4f, size.Y - glossHeight - rim - dip, rim * 1.4f, rim + dip);

        var side = MathF.Min(30 * scale, size.X * 0.08f);
        content.Padding = new Insets(side, lip - dip, side, dip);
    }

    protected override void AfterUpdate()
    {
        Face.ColorOverride = Control.Interactable || !GreysOut ? null : Palette.Grey;
        Shape(Face, Gloss, Content, Control.IsPressed);
    }
}
