/*
 * Builds the painting screen's controls: the cursor ring, the region steps and the brush list.
 * Each builder lays out its elements, adds the component that drives them and returns that
 * component for the caller to put on a layer. The cursor and the region panel start hidden, and
 * RegionSteps opens the panel when the paper settles.
 */
namespace Spindle.Content;

/// <summary>What is on the screen while a piece is being painted.</summary>
public static class PaintControls
{
    private const float CursorSize = 110;
    private const float BrushButtonSize = 100;
    private const float BrushListTop = 250;

    public static PaintCursor Cursor()
    {
        var ring = Picture(Plates.Ring, CursorSize).Named("Paint Cursor").Tinted(Color.White.WithAlpha(0.6f)).Centered(Anchor.Center);
        (ring.FillKind, ring.Fill) = (FillKind.Radial, 0);
        return ring.Fading(out _).Hidden().Object.Add(new PaintCursor { fill = ring });
    }

    public static RegionSteps Steps(StencilTextureManager steps)
    {
        // ToArray fixes one set of dots, so that the row and RegionSteps hold the same ones; a
        // lazy query would make new dots for each.
        var pips = steps.m_StencilColor.Select(_ => Dot(Color.White)).ToArray();
        var next = Button(Tone.Accent, "UI_NEXT_REGION_ID", steps.OnNextStepClicked, width: 340).Named("Next Region").Sized(340, 136);
        next.CaptionText().FontSize = 46;
        var panel = Box(340, 200, Row(18, [.. pips]).At(Anchor.Top), next.Centered(Anchor.Bottom, 0, 68).PoppingIn())
            .At(Anchor.BottomLeft, Edge, Picker.Bottom).With(new ClearOfTheTool { Side = -1 }).Hidden();
        // RegionSteps sits on the group, not on the panel, so hiding the panel does not switch off
        // the component that has to show it again.
        return Group("Region Steps", panel).Add(new RegionSteps { Panel = panel.Object, NextButton = next, Pips = pips });
    }

    public static ScrollViewPaintBrush BrushList()
    {
        // The box is 24 wider than a button, 12 on each side, so shifting it 12 outwards leaves
        // the buttons themselves Edge from the side.
        var list = Box(BrushButtonSize + 24, 0).Named("Brush List").At(Anchor.TopRight, -Edge + 12, -BrushListTop)
            .With(new ClearOfTheTool { Side = 1 }).Fading(out _);
        return list.Add(new ScrollViewPaintBrush
        {
            m_RectTransformContent = list,
            m_VerticalLayoutGroupContent = list.Add(new LineLayout { IsVertical = true, Spacing = 8, Alignment = Anchor.Top }),
            m_BrushButtonTemplate = BrushButton,
            m_ContentHeight = BrushButtonSize,
        });
    }

    /// <summary>
    /// Handed over as a method, so each call makes a fresh button; its icon is empty until a brush
    /// is set.
    /// </summary>
    private static BrushButton BrushButton()
    {
        var icon = Picture(null, 82).Centered(Anchor.Center);
        var badge = Badge(Icons.Play, Palette.Video, 44).Centered(Anchor.TopRight, -10, -14);
        var frame = PickerCells.ChoiceFrame();
        var button = Plate(Palette.Cream, BrushButtonSize, BrushButtonSize, 28, frame, icon, badge).Named("Brush").Pressable();
        return button.Object.Add(
            new BrushButton { m_Icon = icon, m_Button = button, highlightFrame = frame.Object, videoBadge = badge.Object });
    }
}
