/*
 * Makes the gear button and the settings popup behind it, with switches for music and haptics,
 * links, and a feedback card. Gear hands its SettingsButton the Canvas method, which sets up only
 * the canvas and its fade. Contents, which builds the cards, runs when the popup is first shown.
 * The rows share one layout: SwitchRow and LinkRow each add their own control to Line.
 * SettingsList holds the feedback handlers, so it is created after the widgets it refers to and
 * wired to the buttons last.
 */
using OrmidaPackages.Tech.SettingsMenu;

namespace Spindle.Content;

/// <summary>The gear, and the settings that it opens.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// Between ScreenLayers.Popups at 50 and ScreenLayers.Cover at 60, so the settings lie over the
    /// popups but under the black cover.
    /// </summary>
    private const int Order = 55;
    private const float Width = 880;
    private const float RowWidth = Width - 96;
    private const float FadeSeconds = 0.15f;
    /// <summary>
    /// Must equal the number of rows below the title in the list that Contents builds, because the
    /// height kept for that list is worked out from it: five row heights, counting the title, and
    /// the four gaps between them.
    /// </summary>
    private const int ListedRows = 4;

    // What the control at a row's right end leaves of it for the caption: a long name needs all that a chevron spares.
    private const float SwitchRoom = 196, ChevronRoom = 100;

    public static SettingsThemeData Theme => new() { m_MainColor = Palette.Accent, m_SecondaryColor = Palette.Sand.Lighter(0.3f) };

    public static UiButton Gear() =>
        IconButton(Tone.Video, Icons.Gear).Named("Settings").With(new ListSubElement()).With(new SettingsButton { m_SettingsCanvas = Canvas });

    private static SceneObject Canvas()
    {
        UiCanvas canvas = UiCanvas.Create("SettingsCanvas", Order).Fading(out FadeGroup group);
        var view = new PopUpSettings { m_Group = group, m_FadeInDuration = FadeSeconds, m_FadeOutDuration = FadeSeconds };

        // Few levels see the settings, so their widgets are made on the first opening; each later one refreshes the rows.
        UiRect? contents = null;
        view.OnShow += () => (contents ??= Scene.Spawn(Contents, canvas.Transform)).Object.Active = true;
        // On closing, the contents stay active until the fade has ended, or they would vanish at
        // its start. Before the first opening there are none, and the null check skips the step.
        view.OnTransitionFinished += () => contents?.Object.Active = view.m_Visible;

        // The start menu has a haptics toggle of its own, which must agree with the one in here.
        view.OnHide += () => Scene.Find<VibrationManager>()?.vibrationToggle?.SetSilently(VibrationManager.IsVibroOn);
        return canvas.With(view).Object;
    }

    private static UiRect Contents()
    {
        // Created ahead of the rows because each serves its row twice, as the owner of the click
        // handler and as a component on it.
        ListElement privacy = new(), agreement = new();
        LineLayout list = Column(
                SettingsList.RowGap,
                Title("UI_SETTINGS_ID").Sized(RowWidth, SettingsList.RowHeight),
                SwitchRow(Icons.Music, "UI_MUSIC_ID", "Music", new SoundToggle()),
                SwitchRow(Icons.Vibration, "UI_VIBRATION_ID", "Haptics", new HapticToggle()),
                LinkRow(Icons.Shield, "UI_PRIVACY_ID", "Privacy", privacy.OpenPrivacyPolicy).With(privacy),
                LinkRow(Icons.Document, "UI_AGREEMENT_ID", "Agreement", agreement.OpenUserAgreementByWeb).With(agreement))
            .Sized(RowWidth, 0);

        // Made without an action, since its handler belongs to the SettingsList below, which
        // itself needs this button.
        UiButton feedback = LinkRow(Icons.Mail, "UI_FEEDBACK_ID", "Feedback");
        UiImage card = Card(
            Width,
            Column(
                SettingsList.RowGap,
                Box(RowWidth, (ListedRows + 1) * SettingsList.RowHeight + ListedRows * SettingsList.RowGap, list),
                LinkRow(Icons.Check, "UI_CONSENT_ID", "Consent").With(new WithdrawConsentButton()),
                feedback),
            CloseButton().With(new ListSubElement()).With(new CloseSettingsButton()));

        UiRect panel = FeedbackPanel(out UiButton closePanel);
        var rules = new SettingsList { m_RectTransform = list.Rect(), fankui = panel.Object, fankuiBtn = feedback.Object };
        list.Object.Add(rules);

        // The feedback card takes the settings card's place, and gives it back when it closes.
        UiRect settings = Popup("Settings Card", card);
        // SettingsList is given the feedback panel but not the settings card, so a second handler
        // on each button switches the card.
        feedback.OnClick(rules.fankuiClick).OnClick(() => settings.Object.Active = false);
        closePanel.OnClick(rules.closeFankui).OnClick(() => settings.Object.Active = true);
        return Group("SettingsPopup", settings, panel);
    }

    private static UiRect FeedbackPanel(out UiButton close) => Popup("FeedbackPanel", Card(
        800,
        Badge(Icons.Mail, Palette.Accent, 150),
        Title("UI_FEEDBACK_ID"),
        Paragraph("UI_FEEDBACK_TEXT_ID", 680),
        Button(Tone.Go, "UI_OK_ID").Named("OK").Into(out close)));

    private static UiImage SwitchRow(Sprite icon, string caption, string name, ToggleHandler handler) =>
        Line(icon, caption, Switch().Named(name).With(handler).At(Anchor.Right, -12), SwitchRoom)
            .With(new ListElement { m_Handlers = [handler] });

    /// <summary>
    /// With no onClick the row is still pressable, and the caller or a component added to it
    /// supplies the action, as for feedback and consent.
    /// </summary>
    private static UiButton LinkRow(Sprite icon, string caption, string name, Action? onClick = null) =>
        Line(icon, caption, Picture(Icons.ChevronRight, 48).Tinted(Palette.SoftInk).At(Anchor.Right, -32), ChevronRoom)
            .Named(name).Pressable(onClick);

    /// <summary>
    /// The icon's dot spans 12 to 98 and the caption starts at 124. Of the row's 784 units that
    /// leaves a caption 464 beside a switch (784 - 124 - 196) and 560 beside a chevron.
    /// </summary>
    private static UiImage Line(Sprite icon, string caption, ISceneEntity control, float controlRoom) => Plate(
            Color.White,
            RowWidth,
            SettingsList.RowHeight,
            SettingsList.RowHeight / 2,
            Dot(Color.White, 86).With(new MainSettingsColor()).Holding(Picture(icon, 52)).At(Anchor.Left, 12),
            Label(caption, 46).Aligned(Anchor.Left).Filling(new Insets(124, 0, controlRoom, 0)),
            control)
        .With(new SecondarySettingsColor())
        .With(new ListSubElement());
}
