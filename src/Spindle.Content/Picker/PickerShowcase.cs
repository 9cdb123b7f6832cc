/*
 * Lays a large preview card over a dimming backdrop and gives its parts to a ToolPanel, which goes
 * back to the caller. One stage holds both a 3D preview with a turntable and a flat group for
 * colours and stencils. Presses on the buy, video and upgrade buttons go to the panel, while the
 * use button, the close button and the backdrop all run the caller's close action.
 */
namespace Spindle.Content;

/// <summary>The card beside the open picker that shows one thing large, with the ways to get it.</summary>
public static class PickerShowcase
{
    private const float Width = 690;
    private const float ButtonWidth = 520;
    private const float StageSize = 590;
    private const float ModelSize = 500;

    public static ToolPanel Build(UiRect parent, Action close, params FadeGroup[] dimmedWhileWorking)
    {
        var preview = Preview(StageSize, StageSize).At(Anchor.Center);
        var flat = Group("Flat",
            Group("Color", PickerCells.Swatch(380).At(Anchor.Center)),
            Group("Stencil", Picture(null, 400).At(Anchor.Center)));

        var card = Card(Width,
            Cell(StageSize, StageSize, Sunburst(StageSize - 10, Color.White.WithAlpha(0.85f)), preview, flat),
            UpgradeButton().Into(out var upgrade),
            Button(Tone.Go, "UI_USE_ID", close, Icons.Check, ButtonWidth).Named("Use").Into(out var use),
            Button(Tone.Go, "$", icon: Icons.Cash, width: ButtonWidth).Named("Buy").Into(out var buy),
            VideoButton("UI_UNLOCK_ID", width: ButtonWidth).Named("Video").Into(out var video),
            CloseButton(close));
        var backdrop = Scrim().With(scrim => scrim.Color = scrim.Color.WithAlpha(0.4f)).With(new UiButton().OnClick(close));
        var view = Group("Showcase", backdrop, card.At(Anchor.BottomLeft, Edge, Picker.Bottom).PoppingIn()).Under(parent);

        var panel = parent.Add(new ToolPanel
        {
            mToolShowPanel = view.Object,
            m3DGo = preview.Object,
            m3DParent = Turntable(preview.Transform),
            m2DGo = flat.Object,
            mChanageButton = use,
            mPayButton = buy,
            mADButton = video,
            mLevelButton = upgrade,
            canvasGroups = dimmedWhileWorking,
        });
        // These three buttons are made without an action, because the panel that has their
        // handlers must be given the buttons first.
        buy.OnClick(panel.OnClickPayBtn);
        video.OnClick(panel.ShowRewardedVideo);
        upgrade.OnClick(panel.OnClickLevelButton);
        return panel;
    }

    /// <summary>Pale, with a caption in ink, so that a cost in red can be read on it.</summary>
    private static UiButton UpgradeButton() =>
        ButtonOf(Tone.Quiet, ButtonWidth, 136,
                Picture(Icons.Upgrade, 64).Tinted(Palette.Go), Label("", 56).Subtitled(260), Picture(Icons.Debris, 72))
            .Named("Upgrade").With(button => button.Face().Color = Color.Hex(0xffe9ae));

    /// <summary>
    /// The stand carries the tilt and the scale, and the turntable inside it only spins, so a model
    /// turns about an axis that keeps its lean. A model one unit wide is scaled to 500, inside a
    /// stage of 590. The inner node is returned, because whatever is to turn has to hang on it.
    /// </summary>
    private static Transform Turntable(Transform preview)
    {
        var stand = Props.Node("Stand", preview, eulerAngles: new Vector3(-14, 0, -24)).Transform;
        stand.LocalScale = new Vector3(ModelSize);
        return Props.Node("Turntable", stand).With(new Rotate { speed = 60, eulerAngles = Vector3.UnitY }).Transform;
    }
}
