namespace Spindle.Content;

// Toggles, the slider, and the small things that show a state.
public static partial class Kit
{
    /// <summary>A box to tick, with a label after it that can be pressed too.</summary>
    public static UiToggle Checkbox(UiText label)
    {
        var tick = Plate(Palette.Go, 68, 68, 20, Picture(Icons.Check, 50));
        var row = Row(20, Cell(68, 68, tick).With(box => box.BorderScale = 0.3f), label).Named(nameof(Checkbox));
        row.Padding = new Insets(12);
        return AddToggle(row, new ToggleLook { Mark = tick.Object });
    }

    /// <summary>A knob that slides over a track, which is green while on.</summary>
    public static UiToggle Switch()
    {
        var knob = Picture(Plates.Knob, 88);
        var track = Plate(Palette.Grey, 168, 92, 46, knob).Named(nameof(Switch));
        return AddToggle(track, new ToggleLook { Face = track, OnColor = Palette.Go, OffColor = Palette.Grey, Knob = knob.Rect() });
    }

    /// <summary>One of a group of tabs, which is orange while chosen.</summary>
    public static UiToggle Tab(UiToggleGroup? group, float width, float height, params ReadOnlySpan<ISceneEntity> content)
    {
        var rect = UiRect.Create(nameof(Tab)).Sized(width, height).Holding(content);
        var row = AddButtonBody(rect, Palette.Accent, out var face, out var gloss);
        var tab = AddToggle(rect, new ToggleLook { Face = face, OnColor = Palette.Accent, OffColor = Palette.Of(Tone.Quiet) });
        rect.Add(new ButtonLook { Control = tab, Face = face, Gloss = gloss, Content = row });
        tab.Group = group;
        return tab;
    }

    public static UiSlider Slider(float length)
    {
        const float Thickness = 40, Reach = 110;
        var bar = Plate(Palette.Accent, 0, 0, Thickness).Filling(6);
        var knob = Picture(Plates.Knob, 100).Tinted(Palette.Cream).Holding(Dot(Palette.Accent, 36).At(Anchor.Center, 0, 4));
        return Box(length, Reach, Plate(Palette.Glass, length, Thickness, Thickness, bar), knob).Named(nameof(Slider))
            .Add(new UiSlider { Bar = bar, Handle = knob.Rect() });
    }

    /// <summary>A track with a green bar in it, whose <see cref="UiImage.Fill"/> shows the progress.</summary>
    public static UiImage ProgressBar(float width, float height, out UiImage bar)
    {
        bar = Plate(Palette.Go.Lighter(0.15f), 0, 0, height).Named("Bar").Filling();
        bar.BottomTint = new Color(0.72f, 0.88f, 0.76f);
        return Plate(Palette.Sand, width, height, height, bar).Named(nameof(ProgressBar));
    }

    /// <summary>A counter on smoked glass: an icon, then an amount.</summary>
    public static UiImage Pill(Sprite icon, out UiText amount, float width = 310, float height = 88)
    {
        amount = Caption("0", height * 0.58f).Named("Amount").Filling(new Insets(height * 1.2f, 0, height * 0.3f, 0));
        return Plate(Palette.Glass, width, height, height, Picture(icon, height * 1.05f).At(Anchor.Left, height * 0.1f), amount)
            .Named(nameof(Pill));
    }

    /// <summary>A page dot, or any other plain disc.</summary>
    public static UiImage Dot(Color color, float size = 26) => Picture(Plates.Circle, size).Named(nameof(Dot)).Tinted(color);

    /// <summary>An icon on a coloured disc with a white rim.</summary>
    public static UiImage Badge(Sprite icon, Color color, float size = 68) =>
        Dot(Color.White, size).Named(icon.Name).Holding(Dot(color, size * 0.86f), Picture(icon, size * 0.54f));

    /// <summary>The tick on the corner of a chosen cell.</summary>
    public static UiImage CheckMark() => Badge(Icons.Check, Palette.Go).Centered(Anchor.TopRight, -18, -18);

    /// <summary>The padlock on the corner of a cell that is not owned yet.</summary>
    public static UiImage LockMark() => Badge(Icons.Lock, Palette.Steel).Centered(Anchor.TopRight, -18, -18);

    /// <summary>The green rim round a chosen cell.</summary>
    public static UiImage SelectionFrame() =>
        Plate(Palette.Go, 0, 0, 38).Named(nameof(SelectionFrame)).Filling(-4)
            .With(frame => (frame.Sprite, frame.IsHollow) = (Plates.Frame, true));

    private static UiToggle AddToggle(ISceneEntity widget, ToggleLook look)
    {
        var toggle = widget.Object.Add(new UiToggle());
        widget.Object.Add(look);
        return toggle;
    }
}
