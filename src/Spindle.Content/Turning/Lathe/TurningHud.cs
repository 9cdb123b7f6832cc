/*
 * Builds the turning screen's widgets and wires each to the component that drives it. Build puts
 * them under one group on the HUD layer, apart from the picture of the order, which goes on the
 * panels layer, and the guide and sparkles, which hang from the lathe in the world. Most start
 * hidden, and the components given references to them decide when they show.
 */
namespace Spindle.Content;

/// <summary>What helps the turner: the guide and minimap, the overcut warning, the repair offer and the sponge's slider.</summary>
public static class TurningHud
{
    /// <summary>
    /// White, so that the image's own colour tints it. The blurred hole clears the middle and
    /// leaves a soft band round the edge.
    /// </summary>
    private static Sprite Vignette => field ??= Sprite.Draw(
        nameof(Vignette), 90, 160,
        canvas =>
        {
            canvas.Clear(Color.White.WithAlpha(0.9f).ToSkia());
            canvas.Erase(hole => hole.Shadow(3, 5, 84, 150, radius: 16, blur: 6, opacity: 1));
        });

    public static void Build(ScreenLayers layers, Transform lathe)
    {
        var hud = Group("Turning").Under(layers.Hud);
        OvercutWarning().Under(hud);
        Guides(hud, layers.Panels, lathe);
        RepairOffer(lathe).Under(hud);
        SpongeSlider().Under(hud);
    }

    /// <summary>
    /// The minimap is hidden twice over: its group opens when play starts, and the panel itself is
    /// handed to HelperSprites, so it takes both to show it. Its picture, turned, covers 318 by 212
    /// of the panel's 380 by 270.
    /// </summary>
    private static void Guides(UiRect hud, UiRect panels, Transform lathe)
    {
        // The order's upright picture is turned to lie as the blank does.
        var minimap = Panel(380, 270, Picture(null, 212, 318).Into(out var minimapShape).Turned(90))
            .Named("Minimap").Centered(Anchor.Top, 0, -330).PoppingIn().Hidden();

        // Until then the customer's bubble is in its place, showing the same.
        var top = Group("Top", minimap).Hidden().Under(hud);
        // Sits on the HUD group, which is not hidden, rather than on the group it opens.
        hud.With(new WhenPlayStarts(() => top.Object.Active = true));

        var ordered = Picture(null, 128, 192).Holding(Headline("UI_ORDERED_ID", 34).Sized(200, 50).Centered(Anchor.Bottom, 0, -30))
            .Named("Ordered").Centered(Anchor.TopLeft, 125, -330).PoppingIn().Hidden().Under(panels);

        // The same quarter turn as the silhouette camera's, which lays the guide flat in the plane
        // that the camera looks down on.
        var guides = Props.Node("Guides", lathe, eulerAngles: new Vector3(90, 0, 0));

        // At any other scale the guide would not lie on the target. It wakes first, so that a cohort's dashed guide wins.
        guides.Add(new OutlineOfPatternController { outlineMat = Guide.Solid, scale = 1 });
        guides.Add(new HelperSprites
        {
            minimap = minimap.Object,
            minimapShape = minimapShape,
            shape = Props.Node("Guide", guides.Transform).Add(new SpriteRenderer()),
            finalShape = ordered,
            MaterialOutline = Guide.Dashed,
            picturesOf = PicturesOf,
        });
    }

    /// <summary>
    /// Finds the piece of furniture by its scoring picture, then gives the minimap its bubble
    /// picture, the world its outline and the panel its finished look.
    /// </summary>
    private static (Sprite Minimap, Sprite Guide, Sprite Final) PicturesOf(Sprite scoring)
    {
        var item = Furniture.Of(scoring);
        return (item.Bubble, Guide.Of(item), item.Finished);
    }

    private static UiRect OvercutWarning()
    {
        var glow = UiRect.Create("Glow").Filling().Add(new UiImage { Sprite = Vignette, Color = Color.Hex(0xff3524) }).Hidden();
        return Group("Overcut", glow).With(new OvercarvingUI { targetGraphics = [glow], showOverlapTreshold = 0.03f });
    }

    /// <summary>
    /// The button pulses inside a box of its own size, while sliding and fading act on the box, so
    /// the movements do not disturb each other. ClearOfTheTool takes the box's place at Start as
    /// its rest, and moves it left by up to 340 + 2 × Edge.
    /// </summary>
    private static UiRect RepairOffer(Transform lathe)
    {
        var button = ButtonOf(Tone.Video, 340, 132, Picture(Icons.Video, 72), Caption("UI_REPAIR_ID", 48)).Named("Repair");
        var popup = Box(340, 132, button.Pulsing()).Named("Repair Offer").At(Anchor.BottomLeft, Edge, 330)
            .With(new ClearOfTheTool { Side = -1 }).Fading(out var fade);
        var sparkles = Chips.Glitter("Repair", lathe, new Vector3(1.4f, 0.1f, 0.7f));
        return popup.With(new Redo
        {
            m_Reference = new() { _RedoButton = button, _CanvasGroup = fade, _RepairParticles = sparkles, _RectTransform = popup },
            m_MinimumError = 6,
            m_MaximumError = 60,
            m_MinimumDepth = 0.5f,
            m_Margin = 3,
        });
    }

    /// <summary>
    /// The sizer sits on the outer group and not on the panel it is given as content, so hiding the
    /// panel leaves the sizer's own object active.
    /// </summary>
    private static UiRect SpongeSlider()
    {
        var slider = Slider(250).Named("Sponge Size");
        var content = Panel(420, 130, Row(18, Dot(Palette.SoftInk, 22), slider, Dot(Palette.SoftInk, 46))).LettingDragsThrough()
            .Named("Sponge Slider").At(Anchor.BottomLeft, Edge, 330).With(new ClearOfTheTool { Side = -1 }).PoppingIn().Hidden();
        var sizer = new SpongeSizeSlider { content = content.Object, slider = slider };
        // Sizes reach the sponge through this event, so a slider built anew needs both this line
        // and the reference above.
        slider.Changed += sizer.OnSliderValueChanged;
        return Group("Sponge", content).With(sizer);
    }
}
