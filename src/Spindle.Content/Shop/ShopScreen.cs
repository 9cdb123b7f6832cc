/*
 * Assembles the shop's controller, the bag button that leads to it and the whole shop view. Build
 * reads the catalogue once and gives it to both the Shop component and the view. View puts the
 * screen together from Showroom's parts, collecting references through out variables, and hands
 * them to one ShopView at the end. The small methods below it each make one part and wire its
 * clicks.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;

namespace Spindle.Content;

/// <summary>The shop, and the start menu's bag button that opens it.</summary>
public static class ShopScreen
{
    private const float PagesHeight = 660, PagesBottom = 290;

    public static void Build(ScreenLayers layers)
    {
        var catalogue = ShopCatalogue.Data;
        var controller = new SceneObject("Shop Controller");
        controller.Add(new Shop { shopData = catalogue });
        controller.Add(new ShopPurchaseHelper());

        var bag = StateButton(IconButton(Tone.Accent, Icons.Bag, size: 136), MenuState.Shop).Named("Shop Button");
        bag.At(Anchor.Left, Edge).Fading(out var bagFade).With(new Window { m_Group = bagFade }).Under(layers.Menu);

        // Unguarded, the second half of a double click on the bag would start the level behind the shop.
        var view = View(catalogue);
        // The guard comes first, so it lies behind the view, and it shares the view's fade group.
        UiCanvas.Create("Shop", Showroom.Order).Holding(PointerGuard.Behind(view.m_Group), view);
    }

    private static ShopView View(ShopData catalogue)
    {
        // Tab adds to this list as a side effect. The collection expression for the tabs runs the
        // whole query at once, so the list is full before ShopView gets it, with covers in the
        // order of the categories. A lazy query here could leave it empty.
        List<UiImage> tabCovers = [];
        var back = StateButton(IconButton(Tone.Accent, Icons.Back), MenuState.StartMenu);
        // Comes before the bonus button, which needs the counter's icon as the target of its money
        // flight.
        var topBar = Showroom.TopBar("UI_SHOP_ID", back, out var counter);
        var flight = MoneyFlight.Create();
        var price = PriceButton(out var picker);
        var bonus = BonusButton(flight, counter.icon.Transform);

        var page = LevelServices.AboveBanner(
            Showroom.Stage(out var preview, out var turntable).Holding(Picture(null, 400).Hidden().Into(out var flatPreview)),

            // The confetti bursts over the tool on show and falls behind the bars, the tabs and the sheet.
            Confetti().Centered(Anchor.Bottom, 0, Showroom.SheetHeight - 200).Into(out var confetti),
            topBar,
            Showroom.Tabs([.. catalogue.categories.Select(category => Tab(category, tabCovers))]),
            Showroom.Sheet(
                Row(Rule().Into(out var leftRule), Banner().Into(out var banner), Rule().Into(out var rightRule))
                    .At(Anchor.Top, 0, -36),
                Pages().Into(out var pages),
                Box(0, 0).Named("Dot Zone").At(Anchor.Bottom, 0, 266).Into(out var dots),
                Showroom.Offers(price, bonus).Into(out var offers),
                Notice(Icons.Chest).Into(out var chestRoom),
                Notice(Icons.Gift).Into(out var comingSoon)).Into(out var sheet),
            flight);

        preview.Enabled = false;
        // The wall is the first child and so stays behind the page. Build needs m_Group for its
        // guard, so it must be set here.
        return Group("Shop View", Showroom.Wall().Into(out var wall), page).Fading(out var fade).Add(new ShopView
        {
            m_Group = fade,
            scrollRect = pages,
            subCategoryDotZoneParent = dots,
            header = banner.Object,
            paymentArea = offers.Object,
            chestRoomArea = chestRoom.Object,
            comingSoonArea = comingSoon.Object,
            paymentPicker = picker,
            rvButton = bonus,
            previewPlaceholder3D = turntable,
            preview2D = flatPreview,
            confetti = confetti,
            backgroundImage = wall,
            categoryBackgroundImage = sheet,
            bannerBackgroundImage = banner,
            categoryButtonImages = tabCovers,
            lineImages = [leftRule, rightRule],
            topBarImage = topBar,
        });
    }

    private static UiButton StateButton(UiButton button, MenuState target) =>
        button.With(new ShopStateButton { m_ShopButton = button, m_TargetState = target });

    /// <summary>
    /// Shows the first skin of the category's first skin page as the tab's icon. It throws if the
    /// category has no such page or the page has no skins, so every category in the catalogue needs
    /// at least one.
    /// </summary>
    private static UiButton Tab(CategoryData category, List<UiImage> covers)
    {
        var firstTool = category.SkinPages.First().skins[0];
        var tab = Showroom.Tab($"{category.Name} Tab", firstTool.icon, category.title, out var cover);
        covers.Add(cover);
        return tab.OnClick(tab.Object.Add(new ShopButton { category = category, m_Background = cover.Object }).DisplayShop);
    }

    private static UiImage Banner() => Plate(Color.White, 460, 84, 42, Caption("", 48).Filling(new Insets(30, 0))).Named("Header");

    private static UiImage Rule() => Plate(Color.White, 200, 8, 4);

    private static ScrollRectSwipe Pages()
    {
        // The insets run left, bottom, right, top. The top one is what remains of the sheet: 1070
        // - 290 - 660 = 120. A change to SheetHeight therefore moves the top inset and keeps the
        // pages 660 high. The mask cuts off the neighbouring pages.
        var window = Group(nameof(Pages))
            .Filling(new Insets(0, PagesBottom, 0, Showroom.SheetHeight - PagesBottom - PagesHeight)).With(new UiMask());
        return window.Add(new ScrollRectSwipe { Horizontal = true, Vertical = false, DecelerationRate = 0.18f });
    }

    private static UiRect PriceButton(out PaymentPicker picker)
    {
        var button = Showroom.OfferButton(Tone.Go, 520, "UI_RANDOM_UNLOCK_ID",
            Picture(null, 72).Into(out var icon), Caption("", 60).Into(out var amount)).Named("Buy");
        picker = Group("Picker", button).Add(new PaymentPicker { buttonPicker = button, paymentIcon = icon, paymentValue = amount });
        // The cover comes after the picker in the box, so when shown it lies over the button and
        // takes the press itself. Its name comes from PaymentPicker's own constant, so keep the
        // two tied.
        var cover = Group(PaymentPicker.CoverName).Hidden().Pressable(picker.OnClickButtonBZ);
        // Takes the button's own size, so that the row of offers leaves the right room for it.
        return Box(button.Rect().Width, button.Rect().Height, picker, cover).Named("Price");
    }

    private static RVButton BonusButton(GenericRewardAnimator flight, Transform counter)
    {
        var button = Showroom.OfferButton(Tone.Video, 400, "UI_FREE_ID",
            Picture(Icons.Video, 64), Caption("", 60).Into(out var amount), Picture(null, 72).Into(out var icon)).Named("Bonus");
        // The flight starts at this button and ends at the target passed in, the top bar's money
        // icon. Amount and icon start out empty and are handed to the RVButton.
        var bonus = button.Object.Add(new RVButton
        {
            m_GenericRewardAnimator = flight,
            m_Origin = button.Transform,
            m_Target = counter,
            buttonPicker = button,
            value = amount,
            icon = icon,
        });
        button.Clicked += bonus.ShowRewardedVideo;
        return bonus;
    }

    /// <summary>
    /// Both notices stand at the same spot as the row of offers, 136 above the sheet's lower edge.
    /// They start hidden, and only one of the three should show at a time.
    /// </summary>
    private static UiImage Notice(Sprite icon) =>
        Plate(Palette.Sand, 720, 140, 70, Row(20, Picture(icon, 84), Label("", 54).Tinted(Palette.SoftInk).Subtitled(480)).Filling(24))
            .Named(nameof(Notice)).Centered(Anchor.Bottom, 0, 136).Hidden();
}
