/*
 * Builds the store once on its own canvas, which starts hidden; the menu shortcut and the back
 * button merely switch that canvas on and off. Build makes a tab for chisels and one for sponges,
 * lays out stage, tabs, cell grid and offers, then gives the parts to a StoreView. Its events come
 * back here: a shown avatar goes to PutOnStage, and a tab change updates the tab covers.
 */
using OrmidaPackages.Tool.Shop;
using Store;

namespace Spindle.Content;

/// <summary>The tool-skin store, with the start-menu button that opens it.</summary>
public static class StoreScreen
{
    /// <summary>
    /// Feeds both the caption of the buy button and StoreView's unlockPrice, so the price shown and
    /// the price used can't drift apart.
    /// </summary>
    private const int UnlockPrice = 3000;

    private static CategoryColorsData Colors => Showroom.SpongeColors;

    public static void Build(ScreenLayers layers)
    {
        var canvas = UiCanvas.Create("Store", Showroom.Order).Hidden();
        var back = IconButton(Tone.Accent, Icons.Back, () => canvas.Object.Active = false);
        // The first skin of each kind lends its icon to the tab, so both lists need at least one
        // entry before Build runs.
        StoreViewTab[] tabs =
        [
            Tab("Chisels Tab", "UI_SHOP_CHISELS_ID", ToolSkins.Chisels[0].icon, EAvatarType.CHISEL),
            Tab("Sponges Tab", "UI_SHOP_SPONGES_ID", ToolSkins.Sponges[0].icon, EAvatarType.SPOONGE),
        ];

        var page = LevelServices.AboveBanner(
            Showroom.Stage(out var preview, out var turntable),
            Showroom.TopBar("UI_STORE_ID", back, out _).Tinted(Colors.topBarColor),
            Showroom.Tabs(tabs),
            Showroom.Sheet(
                Grid(4, new Vector2(224), 26).Centered(Anchor.Top, 0, -420).Into(out var cells),
                Showroom.Offers(
                    UnlockButton(Tone.Go, Icons.Cash, $"{UnlockPrice}").Named("Buy").Into(out var buy),
                    UnlockButton(Tone.Video, Icons.Video, "UI_FREE_ID").Named("Video").Into(out var video))));

        canvas.Holding(Showroom.Wall().Tinted(Colors.backgroundColor), page);
        // Cell is passed as a method and not called here, so each call through template builds a
        // new tile.
        var store = canvas.Object.Add(new StoreView
        {
            tabs = tabs,
            itemPool = new StoreItemPool { template = Cell },
            avatarRenderCam = preview.Object,
            contentHolder = cells.Transform,
            randomPicker = canvas.Object.Add(new RandomPicker()),
            RVbutton = video,
            buyButton = buy,
            unlockPrice = UnlockPrice,
            lockedIcon = LockedIcon,
            lockedColor = Colors.slotBackgroundColor,
            unlockedColor = Color.White,
            randomColor = Palette.Gold,
        });
        store.AvatarShown += tool => PutOnStage(tool, turntable);
        // The cover is active on each tab except the shown one: choosing sponges hides the sponge
        // cover and shows the chisel cover. It is looked up by name, so a tab without such a child
        // would fail here.
        store.TabChanged += shown => Array.ForEach(tabs, tab => tab.Transform.Find(Showroom.TabCover)!.Object.Active = tab != shown);

        MenuShortcut.Add(layers, "Store Button", Icons.Chisel, row: 1, () => canvas.Object.Active = true);
    }

    // Smaller than a tool's icon, though both are shown in the same box.
    private static Sprite LockedIcon => field ??= Icons.Icon(canvas =>
    {
        canvas.Stroke("M39 48V39A11 11 0 0 1 61 39V48", Color.White, 6);
        canvas.Slab(30, 46, 40, 31, 7, Color.White);
        canvas.Erase(hole => hole.Stroke("M50 57V66", Color.White, 6));
    });

    private static UiButton UnlockButton(Tone tone, Sprite icon, string terms) =>
        Showroom.OfferButton(tone, 460, "UI_RANDOM_UNLOCK_ID", Picture(icon, 72), Caption(terms, 60));

    private static StoreViewTab Tab(string name, string caption, Sprite? icon, EAvatarType kind)
    {
        var tools = AvatarManagersControl.Instance.GetAvatarManagerByType(kind);
        var button = Showroom.Tab(name, icon, caption, out var cover);
        cover.Color = Colors.topBarColor;
        return button.Object.Add(new StoreViewTab { avatarManager = tools, button = button });
    }

    private static StoreItem Cell()
    {
        var tile = Showroom.Tile(
            Picture(null, 0).Filling(20).Into(out var icon),
            SelectionFrame().Tinted(Colors.slotBackgroundColor).Filling(-1).Into(out var frame));
        // The frame lies over the tile's edge, and equal border scales keep the corner curves of
        // the two in line.
        frame.BorderScale = tile.BorderScale;
        return tile.Object.Add(new StoreItem { icon = icon, bg = tile, frame = frame });
    }

    // The tool itself lies at the lathe, behind the screen; the stage shows its skin's model.
    private static void PutOnStage(Avatar tool, Transform turntable)
    {
        // Clearing comes first and without condition, so a skin with no preview template leaves
        // the turntable empty instead of showing the previous tool.
        foreach (var shown in turntable.Children)
            shown.Object.Destroy();
        if (tool.m_AvatarSkin.previewTemplate is { } model)
            Scene.Spawn(model, turntable).PoppingIn().SetLayerRecursively(Layer.Preview);
    }
}
