using OrmidaPackages.Tech.Items;
using OrmidaPackages.Tool.Shop;

namespace Spindle.Content;

/// <summary>The frame that the shop and the store share: a top bar, a lit stage for one tool, and a tabbed sheet below.</summary>
public static class Showroom
{
    /// <summary>Over the scene's own counters, since a showroom has one of its own.</summary>
    public const int Order = 45;
    public const float SheetHeight = 1070;
    public const string TabCover = "Cover";

    private const float BarHeight = 180, TabHeight = 124, TabWidth = 440;
    private const float ToolLength = 640, ToolTilt = -58;

    public static CategoryColorsData ChiselColors { get; } = Colors(Color.Hex(0xffb65c), Color.Hex(0xe2762f), Color.Hex(0xf3cb94));

    public static CategoryColorsData SpongeColors { get; } = Colors(Color.Hex(0x7fd6cb), Color.Hex(0x2f8f8f), Color.Hex(0xa5d9d0));

    public static UiImage Wall() => Backdrop(ChiselColors.backgroundColor, ChiselColors.backgroundColor)
        .With(wall => wall.BottomTint = new Color(0.92f, 0.72f, 0.7f));

    public static UiImage TopBar(string title, UiButton back, out CurrencyCounter counter)
    {
        var pill = Pill(Icons.Cash, out var amount).Centered(Anchor.Right, -Edge - 155);
        var bounce = pill.Object.Add(Swell(pill.Transform, 0.14f));
        var icon = pill.Transform.Children[0].Object.Require<UiImage>();

        // On an object that stays active, so that the quit panel finds it while the showroom is closed.
        counter = new SceneObject("Currency Counter").Add(new CurrencyCounter { icon = icon, amount = amount, animation = bounce });

        var bar = Band(ChiselColors.topBarColor, BarHeight, Anchor.Top).Named("Top Bar");
        return bar.Holding(
            Band(Color.Black.WithAlpha(0.14f), 10, Anchor.Bottom),
            back.At(Anchor.Left, Edge),
            Caption(title, 72).Sized(500, 110).Aligned(Anchor.Left).At(Anchor.Left, 190, 4),
            pill);
    }

    /// <summary>The room between the bar and the tabs, where a model one unit long lies tilted and turns on its own axis.</summary>
    public static UiRect Stage(out UiPreview preview, out Transform turntable)
    {
        preview = Preview(ToolLength, ToolLength).At(Anchor.Center).Swaying(0, 10, 3);
        var tilt = Props.Node("Tilt", preview.Transform, eulerAngles: new Vector3(0, 0, ToolTilt));
        tilt.Transform.LocalScale = new Vector3(ToolLength);
        turntable = Props.Node("Turntable", tilt.Transform).Transform;
        turntable.With(new RotateObject { speed = 60, rotateAxis = Vector3.UnitY });

        return Group(nameof(Stage),
                Sunburst(1150, Color.White.WithAlpha(0.5f)),
                Picture(Plates.Glow, 620).Tinted(Color.White.WithAlpha(0.6f)).At(Anchor.Center),
                preview)
            .Filling(new Insets(0, SheetHeight + TabHeight, 0, BarHeight))
            .With(new StageFit());
    }

    /// <summary>The tabs go before the sheet, which hides their lower corners.</summary>
    public static LineLayout Tabs(params ReadOnlySpan<ISceneEntity> tabs) =>
        Row(20, tabs).Named(nameof(Tabs)).At(Anchor.Bottom, 0, SheetHeight - TabHeight / 2);

    /// <summary>A tab in the sheet's colour, under a cover that is to be hidden while it is the chosen one.</summary>
    public static UiButton Tab(string name, Sprite? icon, string caption, out UiImage cover)
    {
        cover = Plate(ChiselColors.topBarColor, 0, 0, 48, Content(Caption(caption, 54))).Named(TabCover).Filling(-1);
        cover.BottomTint = new Color(0.7f, 0.62f, 0.6f);
        var tab = Plate(Palette.Cream, TabWidth, TabHeight * 1.5f, 48, Content(Label(caption, 54)), cover).Named(name);
        return tab.Object.Add(new UiButton());

        LineLayout Content(UiText text) => Row(18, Picture(icon, 92), text).Sized(TabWidth - 50, TabHeight).At(Anchor.Top);
    }

    public static UiImage Sheet(params ReadOnlySpan<ISceneEntity> children) =>
        Band(Palette.Cream, SheetHeight, Anchor.Bottom).Named(nameof(Sheet)).With(sheet => sheet.TakesPointer = true).Holding(children);

    public static UiImage Tile(params ReadOnlySpan<ISceneEntity> children) =>
        Plate(Palette.Sand, 100, 100, 48, children).Named(nameof(Tile)).With(tile => tile.BottomTint = new Color(0.96f, 0.93f, 0.9f));

    /// <summary>A button that says in small letters what it does, over what it takes or gives.</summary>
    public static UiButton OfferButton(Tone tone, float width, string caption, params ReadOnlySpan<ISceneEntity> terms) =>
        ButtonOf(tone, width, 176, Column(0, Caption(caption, 36), Row(12, terms)));

    public static LineLayout Offers(params ReadOnlySpan<ISceneEntity> buttons) => Row(buttons).Centered(Anchor.Bottom, 0, 136);

    /// <summary>A strip as wide as its parent, along the upper or the lower edge.</summary>
    public static UiImage Band(Color color, float height, Vector2 edge)
    {
        var rect = UiRect.Create(nameof(Band)).At(edge);
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (edge with { X = 0 }, edge with { X = 1 }, new Vector2(0, height));
        return rect.Add(new UiImage { Color = color });
    }

    private static CategoryColorsData Colors(Color wall, Color deep, Color slot) => new()
    {
        backgroundColor = wall,
        topBarColor = deep,
        bannerBackgroundColor = deep,
        slotBackgroundColor = slot,
        categoryBackgroundColor = Palette.Cream,
    };
}
