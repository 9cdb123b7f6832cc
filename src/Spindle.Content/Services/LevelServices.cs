using Ormida.Relay.Internal.CrossPromo;
using Qz;

namespace Spindle.Content;

/// <summary>A level's music, haptics and settings, and all that the publisher and the store channel add to its screens.</summary>
public static class LevelServices
{
    private const float MusicVolume = 0.55f;
    private const float BannerShare = 0.06f;

    private static bool HasBanner => ChannelHas(ADManager.BannerTag);

    /// <summary>A group for a full page, which ends above the banner if the channel has one.</summary>
    public static UiRect AboveBanner(params ReadOnlySpan<ISceneEntity> children) =>
        Group(nameof(AboveBanner), children).With(page => page.AnchorMin = new Vector2(0, HasBanner ? BannerShare : 0));

    /// <summary>Comes after the screens, whose lowest controls it has to know.</summary>
    public static void Build(ScreenLayers layers)
    {
        SceneObject sound = Props.Node("Sound");
        AudioSource music = sound.Add(new AudioSource { Clip = WorkshopWaltz.Clip, Loops = true, Volume = MusicVolume });
        sound.Add(new SoundManager { m_AudioSource = music }).With(new SoundSetting()).With(new MusicBookmark { Source = music });
        Props.Node("Haptics").Add(new VibrationManager { vibrationToggle = AddMenuSwitches(layers.Menu) });

        var moreGames = new ButtonHide();
        MenuShortcut.Add(layers, "MoreGames", Icons.Games, row: -1, moreGames.OpenMoreGame).With(moreGames);
        layers.Menu.Holding(CrossPromotion(), Headline("", 28).Named("Cohort").With(new CohortText()).At(Anchor.BottomLeft, 16, 8));
        AddIntegration(layers);
    }

    /// <summary>Whether the store channel ever shows an ad at a placement, so that a screen has to leave room for it.</summary>
    public static bool ChannelHas(string placement) => ADManager.Instance.mInterface.IsAdTypeExist(placement);

    /// <summary>Puts the haptics toggle under the gear and, for players to whom consent applies, its button under that.</summary>
    private static UiToggle AddMenuSwitches(UiRect menu)
    {
        const float size = 116, pitch = 146;
        StartMenu start = menu.Object.Require<StartMenu>();
        UiToggle haptics = Tab(null, size, size + Plates.ButtonLip / 2, Picture(Icons.Vibration, size * 0.62f)).Named("Vibration");
        UiButton consent = IconButton(Tone.Video, Icons.Shield, start.OnGDPRClicked).Named("Consent").Hidden();
        UiRect switches = Group(
            "Switches", haptics.At(Anchor.TopLeft, Edge, -Edge - pitch), consent.At(Anchor.TopLeft, Edge, -Edge - 2 * pitch));

        haptics.SetSilently(VibrationManager.IsVibroOn);
        haptics.Changed += start.OnVibrationClicked;
        OrmidaRelay.RequestGdprApplicability(applies => consent.Object.Active = applies);
        start.disableOnStart = [.. start.disableOnStart, switches.Under(menu).Object];
        return haptics;
    }

    private static UiRect CrossPromotion() => Group(
            nameof(CrossPromotion),
            Group("Hot", PromotionSlot(XyxBase.HotList, 220).At(Anchor.TopRight, -Edge, -480).Into(out PushItem hot)),
            PromotionSlot(XyxBase.IconList, 160).At(Anchor.TopLeft, Edge, -480).Into(out PushItem icon))
        .With(new ResizeCrossPromo { _ormidaCrossPromo = hot, _crossPromoIcon = icon });

    private static PushItem PromotionSlot(string key, float size)
    {
        UiImage picture = Picture(null, size - 28);
        UiImage frame = Plate(Palette.Cream, size, size, 28, Picture(Icons.Video, size / 2).Tinted(Palette.Video), picture);
        var slot = new PushItem { pushKey = key, bindObj = frame.Object, iconRawImage = picture, mediaPlayer = new PromoVideoPlayer() };
        frame.Named($"Promotion {key}").Object.Add(new UiButton()).OnClick(slot.OnClick);
        return Box(size, size, frame).With(slot.mediaPlayer).Add(slot);
    }

    private static void AddIntegration(ScreenLayers layers)
    {
        // Without a banner to make room for, nothing should jump from under the player's finger.
        UiRect[] screens = HasBanner ? [layers.Menu, layers.Hud, layers.Panels, layers.Popups] : [];
        Transform[] lifts = [.. screens.SelectMany(BottomWidgets).ToList().Select(PutOnLift)];

        UiRect room = Group("BannerRoom").Under(layers.Cover).Hidden();
        room.AnchorMax = new Vector2(1, BannerShare);
        if (HasBanner)
        {
            room.Add(new UiImage { Color = Palette.Steel });
        }

        Props.Node("Publisher Integration").Add(new OrmidaRelayIntegration
        {
            bannerMoves = lifts,
            bannerEnables = room.Object,
            bannerOffset = new Vector3(0, BannerShare, 0),
            bannerOffsetNarrowScreen = new Vector3(0, BannerShare, 0),
        });
    }

    /// <summary>The widgets that hang on the bottom edge of the screen, found through the groups that fill it.</summary>
    private static IEnumerable<UiRect> BottomWidgets(UiRect group) => group.Children.OfType<UiRect>().SelectMany(child =>
        child.AnchorMax.Y == 0 ? [child] : child.AnchorMin.Y == 0 && child.AnchorMax.Y == 1 ? BottomWidgets(child) : []);

    /// <summary>The banner moves a holder and not the widget, whose own slides would bring it back down.</summary>
    private static UiRect PutOnLift(UiRect widget)
    {
        int place = widget.SiblingIndex;
        return Group("BannerLift").Under(widget.Parent!).Holding(widget).With(lift => lift.SiblingIndex = place);
    }
}
