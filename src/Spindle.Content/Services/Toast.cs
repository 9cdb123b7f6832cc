using static Spindle.Content.Kit;

namespace Spindle.Content;

/// <summary>The short notice that floats up from the middle of the screen.</summary>
internal static class Toast
{
    private const float RiseFrom = 780;

    public static SceneObject Canvas()
    {
        // The panel sizes the toast's root by the screen, so the pill is a child that follows its text.
        UiText notice = Caption("", 50), meaning = Caption("", 42).Tinted(Palette.Gold);
        UiImage pill = Plate(Palette.Ink.WithAlpha(0.94f), 0, 0, 60, Picture(Icons.Info, 60).Tinted(Palette.Gold), Column(0, notice, meaning))
            .With(new Subtitle { Words = notice, Meaning = meaning })
            .With(new LineLayout { Spacing = 20, Padding = new Insets(40, 26, 48, 26), FitsWidth = true, FitsHeight = true });

        UiRect toast = Box(UiCanvas.DesignWidth, 120, pill).Named(nameof(Toast)).Hidden();

        // Its rise is measured from a fixed height above the bottom, so it ends below the close button of a card that
        // stands on the picker in any window.
        var rise = Box(UiCanvas.DesignWidth, 0, toast).Named("Toast Rise").At(Anchor.Bottom, 0, RiseFrom);
        return UiCanvas.Create("ToastCanvas", ScreenLayers.AboveTheScene).Holding(rise)
            .With(new ToastPanel { Toast = toast.Object }).Object;
    }
}
