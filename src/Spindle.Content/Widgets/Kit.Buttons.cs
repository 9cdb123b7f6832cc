namespace Spindle.Content;

// Buttons. A button's children are its content, set in a row.
public static partial class Kit
{
    public const float ButtonHeight = 156;

    /// <summary>A button with a caption, after an icon if it has one. It is named after the caption.</summary>
    public static UiButton Button(Tone tone, string caption, Action? onClick = null, Sprite? icon = null, float width = 380)
    {
        var button = ButtonOf(tone, width, ButtonHeight).Named(caption).OnClick(onClick);
        return icon is null ? button.Holding(Caption(caption)) : button.Holding(Picture(icon, 76), Caption(caption));
    }

    /// <summary>A blue button with the play badge.</summary>
    public static UiButton VideoButton(string caption, Action? onClick = null, float width = 480) =>
        Button(Tone.Video, caption, onClick, Icons.Video, width);

    /// <summary>A green button whose caption is followed by a chevron.</summary>
    public static UiButton NextButton(string caption, Action? onClick = null, float width = 480) =>
        Button(Tone.Go, caption, onClick, width: width).Holding(Picture(Icons.ChevronRight, 64));

    /// <summary>A square button. It is named after the icon.</summary>
    public static UiButton IconButton(Tone tone, Sprite icon, Action? onClick = null, float size = 116) =>
        ButtonOf(tone, size, size + Plates.ButtonLip / 2, Picture(icon, size * 0.62f)).Named(icon.Name).OnClick(onClick);

    /// <summary>The red cross on the upper right corner of a card.</summary>
    public static UiButton CloseButton(Action? onClick = null) =>
        IconButton(Tone.Danger, Icons.Close, onClick, 104).Centered(Anchor.TopRight, -26, -26);

    /// <summary>Bare words to press, for the choice that should not stand out.</summary>
    public static UiButton TextButton(string caption, Action? onClick = null, float width = 480)
    {
        var words = Label(caption).Tinted(Palette.SoftInk).Filling().Fading(out var group);
        var button = Box(width, 100, words).Named(caption).Pressable(onClick);
        return button.With(new UnavailableFade { Control = button, Group = group });
    }

    /// <summary>A button with any content.</summary>
    public static UiButton ButtonOf(Tone tone, float width, float height, params ReadOnlySpan<ISceneEntity> content)
    {
        var rect = UiRect.Create(nameof(Button)).Sized(width, height).Holding(content);
        var button = rect.Add(new UiButton());
        var row = AddButtonBody(rect, Palette.Of(tone), out var face, out var gloss);
        rect.Add(new ButtonLook { Control = button, Face = face, Gloss = gloss, Content = row });
        return button;
    }

    /// <summary>Makes any widget a button that shrinks a little under the pointer.</summary>
    public static UiButton Pressable(this ISceneEntity widget, Action? onClick = null)
    {
        var button = widget.Object.Add(new UiButton());
        widget.Object.Add(new PressShrink { Control = button });
        return button.OnClick(onClick);
    }

    public static UiButton OnClick(this UiButton button, Action? onClick)
    {
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The image that gives a button its colour.</summary>
    public static UiImage Face(this UiButton button) => button.Require<UiImage>();

    /// <summary>The first text in a button.</summary>
    public static UiText CaptionText(this UiButton button) => button.Object.GetAllInChildren<UiText>(includeInactive: true)[0];

    private static LineLayout AddButtonBody(UiRect rect, Color color, out UiImage face, out UiImage gloss)
    {
        face = rect.Add(new UiImage { Color = color, BottomTint = new Color(0.93f, 0.93f, 0.93f) });
        gloss = rect.Add(new UiImage { Sprite = Plates.Rounded, Color = Color.White.WithAlpha(0.32f), BottomTint = Color.White.WithAlpha(0.2f) });
        var row = rect.Add(new LineLayout { Spacing = 16 });
        ButtonLook.Shape(face, gloss, row, isPressed: false);
        return row;
    }
}
