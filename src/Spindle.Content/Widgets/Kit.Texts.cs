using OrmidaPackages.Tool;

namespace Spindle.Content;

// Texts and pictures. Wherever the kit takes a text, a key such as "UI_YES_ID" stands for its translation.
public static partial class Kit
{
    private const float MeaningShare = 0.55f, MeaningLineHeight = 1.2f;

    /// <summary>The smallest meaning line that can still be read in the narrowest window.</summary>
    private const float MeaningLeast = 36;

    /// <summary>One line in ink, as wide as it needs; where there is no room, or once it is given a size, it shrinks to fit.</summary>
    public static UiText Label(string text, float size = 48)
    {
        var label = UiRect.Create(nameof(Label))
            .Add(new UiText { Text = text, FontSize = size, Color = Palette.Ink, FitsWidth = true, FitsHeight = true });
        if (Phrases.IsKey(text))
        {
            label.Object.Add(new Translator { key = text }).Translate();
        }

        return label;
    }

    /// <summary>
    /// Makes room beneath the words for a small line in the player's language, which says what they mean whenever they are
    /// the game's fixed Chinese ones. The line shrinks to fit the width, and is aligned as the words are.
    /// </summary>
    public static UiText Subtitled(this UiText words, float width)
    {
        var size = Math.Max(words.FontSize * MeaningShare, MeaningLeast);
        var meaning = Label("", size).Named("Meaning").Tinted(words.Color).With(line => (line.Style, line.Alignment) = (words.Style, words.Alignment))
            .Sized(width, size * MeaningLineHeight).At(Anchor.Bottom).Hidden().Under(words);
        return words.With(new Subtitle { Words = words, Meaning = meaning, Hangs = true });
    }

    public static UiText Title(string text) => Label(text, 72).Named(nameof(Title));

    /// <summary>White text for a button or another coloured shape.</summary>
    public static UiText Caption(string text, float size = 56) =>
        Label(text, size).Named(nameof(Caption)).Tinted(Color.White).With(label => label.Style = TextStyles.Raised);

    /// <summary>White outlined text that floats over the scene.</summary>
    public static UiText Headline(string text, float size = 64) =>
        Caption(text, size).Named(nameof(Headline)).With(label => label.Style = TextStyles.Outlined);

    /// <summary>Softer text that wraps at a width and is as tall as it needs.</summary>
    public static UiText Paragraph(string text, float width, float size = 44) =>
        Label(text, size).Named(nameof(Paragraph)).Tinted(Palette.SoftInk)
            .With(label => (label.Wraps, label.FitsWidth, label.Rect().Width) = (true, false, width));

    /// <summary>A title on a coloured band across the upper edge of its card, which should begin with some room for it.</summary>
    public static UiImage Ribbon(string text, Tone tone = Tone.Accent, float width = 620)
    {
        var band = UiRect.Create(nameof(Ribbon)).Sized(width, 140);
        AddButtonBody(band, Palette.Of(tone), out var face, out _);
        return face.Holding(Caption(text, 66)).Centered(Anchor.Top, 0, -6);
    }

    public static UiImage Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    /// <summary>A sprite fitted into a box.</summary>
    public static UiImage Picture(Sprite? sprite, float width, float height) =>
        UiRect.Create(nameof(Picture)).Add(new UiImage { Sprite = sprite, KeepsAspect = true }).Sized(width, height);

    /// <summary>An opaque gradient over the whole of its parent.</summary>
    public static UiImage Backdrop(Color top, Color bottom) => UiRect.Create(nameof(Backdrop)).Filling().Add(new UiImage
    {
        Color = top,
        BottomTint = new Color(Ratio(bottom.R, top.R), Ratio(bottom.G, top.G), Ratio(bottom.B, top.B)),
        TakesPointer = true,
    });

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public static UiImage Sunburst(float size, Color color) =>
        Picture(Plates.Rays, size).Named(nameof(Sunburst)).Tinted(color).At(Anchor.Center).Spinning(-14);

    private static float Ratio(float part, float whole) => part / MathF.Max(whole, 1 / 255f);
}
