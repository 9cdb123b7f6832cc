/*
 * Builds the catalogue's whole object tree in code and wires it to the components that run it.
 * Build puts together the scrolling column, header and footer, then adds a FurnitureWorkshopPanel
 * that receives those pieces and the handlers of the three buttons. LevelRow and ItemCell are not
 * called here but passed on as templates: the panel gets the one for rows, and each row's Workshop
 * the one for its cells. The button that shows the screen sits in the menu layer, apart from the
 * screen itself, while closing goes through the panel.
 */
namespace Spindle.Content;

/// <summary>The furniture catalogue, a card for each workshop level, and the start menu's button that opens it.</summary>
public static class CatalogueScreen
{
    /// <summary>
    /// Three cells of 292 with two gaps of 22 come to 920, which leaves 35 on either side of the
    /// grid. Change the width together with CellSize and the gap in LevelRow.
    /// </summary>
    private const float RowWidth = 990;
    private const float HeaderHeight = 250, FooterHeight = 250;
    private const float BarWidth = 236, BarHeight = 44;

    private static readonly Vector2 CellSize = new(292, 330);
    private static readonly Color Cover = Color.Hex(0x2f7f80);

    public static void Build(ScreenLayers layers, Transform moneyIcon)
    {
        // The gap is the panel's own constant, so that layout and panel work from one number.
        var rows = Column(FurnitureWorkshopPanel.RowGap).With(column => column.Padding = new Insets(0, 60, 0, 30));
        var make = ButtonOf(Tone.Go, 570, ButtonHeight,
            Caption(""), Picture(Icons.Cash, 80), Caption("UI_MAKE_ID"), Picture(Icons.ChevronRight, 56)).Named("Make");
        var video = ButtonOf(Tone.Video, 410, ButtonHeight, Picture(Icons.Video, 76), Caption("+1500"), Picture(Icons.Cash, 80))
            .Named("Money For Video");

        // The scroller's insets equal the heights of the two bands, so the rows end where the
        // bands begin.
        var screen = Group("Catalogue Screen",
            Backdrop(Palette.Teal.Lighter(0.12f), Palette.Teal.Darker(0.15f)),
            LevelServices.AboveBanner(
                Scroller(0, 0, rows).Filling(new Insets(0, FooterHeight, 0, HeaderHeight)),
                Band(Anchor.Top, HeaderHeight,
                    IconButton(Tone.Accent, Icons.Back).Named("Close Catalogue").At(Anchor.TopLeft, Edge, -Edge - 24)
                        .Into(out var close),
                    Caption("UI_CATALOGUE_ID", 76).Sized(520, 110).Aligned(Anchor.Left).At(Anchor.TopLeft, 184, -Edge - 26)),
                Band(Anchor.Bottom, FooterHeight, Row(video, make).At(Anchor.Center))));

        // Comes after the screen, because it needs the finished rows and buttons. The money flies
        // from the video button to the icon that the caller handed in.
        var panel = screen.Under(layers.Panels).Add(new FurnitureWorkshopPanel
        {
            mItem = LevelRow,
            mItemParent = rows.Rect(),
            mLXButton = make,
            mRvButton = video,
            m_GenericRewardAnimator = MoneyFlight.Create().Under(layers.Counters),
            m_Origin = video.Transform,
            m_Target = moneyIcon,
        });
        make.OnClick(panel.OnClickLXButton);
        video.OnClick(panel.OnClickRVButton);
        close.OnClick(panel.OnClickCloseButton);

        IconButton(Tone.Accent, Icons.Grid, () => screen.Object.Active = true, size: 136).Named("Catalogue")
            .At(Anchor.Right, -Edge).Under(layers.Menu).With(new WorkshopButton());
    }

    /// <summary>A bar right across one edge of the screen.</summary>
    private static UiImage Band(Vector2 edge, float height, params ReadOnlySpan<ISceneEntity> children)
    {
        // The anchors part in X only, from 0 to 1, so the band takes its parent's full width with
        // nothing added. In Y they coincide, and the extra size is the whole height.
        var band = Group("Band", children).At(edge);
        (band.AnchorMin, band.AnchorMax, band.ExtraSize) = (edge with { X = 0 }, edge with { X = 1 }, new Vector2(0, height));
        return band.Add(new UiImage { Color = Cover });
    }

    private static Workshop LevelRow()
    {
        // The title reaches from 12 to 112 below the row's top, so the padding of 120 keeps the
        // first cells clear of it.
        var cells = Grid(3, CellSize, 22).With(grid => grid.Padding = new Insets(0, 46, 0, 120)).At(Anchor.Top);
        var row = Panel(RowWidth, 0,
            Dot(Palette.Accent, 72).Holding(Caption("", 42).Filling(6).Into(out var number)).At(Anchor.TopLeft, 40, -26),
            Label("", 52).Sized(600, 100).Aligned(Anchor.Left).Subtitled(600).At(Anchor.TopLeft, 132, -12).Into(out var title),
            cells);
        return row.Named("Level").Fading(out _).With(new RowNumber { Number = number })
            .Object.Add(new Workshop { mItem = ItemCell, mItemParent = cells.Rect(), WorkshopLevel = title });
    }

    private static WorkshopItem ItemCell()
    {
        var bar = Plate(Palette.Sand, BarWidth, BarHeight, BarHeight,
            Plate(Palette.Go.Lighter(0.25f), BarWidth, BarHeight, BarHeight).At(Anchor.Left),
            Label("", 32).Filling());
        // The marker frame starts hidden and bears the name that FurnitureWorkshopPanel defines;
        // keep the two tied through the constant.
        var cell = Plate(Color.White, CellSize.X, CellSize.Y, 34,
            Picture(null, 200, 226).At(Anchor.Top, 0, -22).Into(out var picture),
            bar.At(Anchor.Bottom, 0, 22).With(new ProgressBar()),
            Picture(Icons.Lock, 110).Tinted(Palette.SoftInk.WithAlpha(0.6f)).Into(out var padlock),
            SelectionFrame().Holding(CheckMark()).Named(FurnitureWorkshopPanel.MarkerName).Hidden());

        var item = cell.Named("Item").Object.Add(new WorkshopItem { mLock = padlock.Object, tool = picture });
        cell.Pressable(item.OnClickWorkshopItem);
        return item;
    }

    /// <summary>Repeats a row's level in digits, for those who can't read its title.</summary>
    private sealed class RowNumber : Component
    {
        public required UiText Number { get; init; }

        /// <summary>
        /// The index counts from 0, so the first row reads 1. It is read only on waking, so the
        /// number doesn't follow a later change of order.
        /// </summary>
        protected override void Wake() => Number.Text = (Transform.SiblingIndex + 1).CachedInt();
    }
}
