/*
 * Sets up the library when its A/B test is on: the gallery, the controls over it, the menu button,
 * the flying picture of a chosen piece and the store of saved shapes. The controls work through
 * one ShelfView, which gets its cabinets from Gallery.Cabinet and its page marks from a
 * PageIndicator. ShelfButton answers the menu button.
 */
namespace Spindle.Content;

/// <summary>The library of best pieces: its button on the start menu, and the controls over the showroom.</summary>
public static class LibraryScreen
{
    public static void Build(ScreenLayers layers)
    {
        // The test is read once, here. When it is off none of the library's objects exist, so
        // other code must not count on finding them.
        if (!ABTestManager.Instance.TestingLibraryOfShape)
            return;

        Gallery.Build();
        BuildControls(layers);
        BuildButton(layers);

        // The flight ends with a quarter turn, which stands the upright picture up again. Its size is that at landing,
        // where it shrinks into the order's bubble; midway the piece grows fourfold, to about its size on the shelf.
        Box(0, 0, Picture(null, 48, 72).Turned(-90).Into(out var piece))
            .Named("Chosen Shape").Centered(Anchor.Center, 0, 380).Under(layers.Panels)
            .With(new SelectShapeFX { Sprite = piece });

        // DefaultCylinder is a function, so each call asks for a new blank, whose shadow is turned
        // off before it is handed over.
        Props.Node("Saved Shapes").Add(new ShapeSavingManager
        {
            DefaultCylinder = () => Blank.Cylinder().With(piece => piece.meshFilter.CastsShadow = false),
            TexturePixels = FurniturePictures.RegionsSize / 2,
        });
    }

    private static void BuildButton(ScreenLayers layers)
    {
        var button = IconButton(Tone.Accent, Icons.Shelf, size: 136).Named("Library")
            .At(Anchor.Right, -Edge, 172).Under(layers.Menu);
        // The red dot lies inside a larger white one, which leaves a white rim. ShelfButton gets
        // the outer dot, so both show and hide together.
        var dot = Dot(Color.White, 50).Holding(Dot(Palette.Red, 40)).Centered(Anchor.TopRight, -8, -8).Pulsing(0.2f).Under(button);
        button.OnClick(button.Object.Add(new ShelfButton { Notification = dot.Object }).OnButtonClicked);
    }

    private static void BuildControls(ScreenLayers layers)
    {
        // The slots group draws nothing, yet its clear image takes the pointer, which gives
        // ShelfClickHandler the taps on the showroom behind. It comes first in the group so that
        // the buttons lie over it and get their own presses.
        var controls = Group("Shelves",
            Group("Slots").With(new UiImage { Color = Color.Clear, TakesPointer = true }).With(new ShelfClickHandler()),
            IconButton(Tone.Danger, Icons.Back).At(Anchor.TopLeft, Edge, -Edge).Into(out var back),
            Headline("UI_LIBRARY_ID", 68).Sized(520, 100).At(Anchor.TopLeft, 190, -Edge - 8).Aligned(Anchor.Left),
            IconButton(Tone.Accent, Icons.ChevronLeft, size: 136).Named("Left").Centered(Anchor.Bottom, -400, 120).Into(out var left),
            IconButton(Tone.Accent, Icons.ChevronRight, size: 136).Named("Right").Centered(Anchor.Bottom, 400, 120).Into(out var right),
            Plate(Palette.Glass, 520, 76, 38, Row(26).Into(out var dots), Dot(Palette.Gold, 42).Into(out var marker))
                .Centered(Anchor.Bottom, 0, 120).Into(out var pages));

        layers.Panels.Holding(PointerGuard.Behind(controls.Add(new FadeGroup())), controls);
        // ElementsCount and SpaceBetweenShelf come from the gallery's own constants; they must
        // agree with the places a cabinet has and the gap for which the wall was measured.
        var view = controls.Add(new ShelfView
        {
            ShelfTemplate = Gallery.Cabinet,
            ElementsCount = Gallery.Columns * Gallery.Rows,
            SpaceBetweenShelf = Gallery.CabinetGap,
            LeftButton = left,
            RightButton = right,
            PageIndicator = pages.Object.Add(new PageIndicator
            {
                SlotsParent = dots.Rect(),
                SlotTemplate = () => Dot(Color.White.WithAlpha(0.6f), 30).Object,
                Indicator = marker.Object,
            }),
        });
        back.OnClick(view.Close);
        left.OnClick(view.OnLeftClicked);
        right.OnClick(view.OnRightClicked);
    }
}
