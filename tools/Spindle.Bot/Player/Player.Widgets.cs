namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>The widgets of that name that are on show. "Shop/Close" means a Close anywhere below a Shop.</summary>
    public static IEnumerable<UiRect> Widgets(string path)
    {
        string[] names = path.Split('/');
        return Scene.FindObjects(names[^1]).Select(static found => found.Transform).OfType<UiRect>().Where(IsBelowTheRest);

        bool IsBelowTheRest(UiRect widget)
        {
            int wanted = names.Length - 2;
            for (Transform? above = widget.Parent; above is not null && wanted >= 0; above = above.Parent)
            {
                wanted -= above.Object.Name == names[wanted] ? 1 : 0;
            }

            return wanted < 0;
        }
    }

    public static bool Sees(string path) => Widgets(path).Any();

    /// <summary>Whether such a widget is uncovered and ready to be pressed.</summary>
    public static bool CanTap(string path) => Widgets(path).Any(Ui.CanTap);

    /// <summary>Waits until the widget can be reached, and taps it.</summary>
    public Player Tap(string path)
    {
        run.WaitUntil(() => CanTap(path), what: $"a \"{path}\" that can be tapped");
        return Tap(Widgets(path).First(Ui.CanTap));
    }

    /// <inheritdoc cref="Tap(string)"/>
    public Player Tap(UiRect widget)
    {
        run.WaitUntil(() => Ui.CanTap(widget), what: $"{widget.Object} to be reachable");

        // Pressed and released within one frame, so that a widget that is still sliding in can't get away in between.
        Input.PressPointer(widget.ScreenRect.Center);
        return Then(() => Input.ReleasePointer(widget.ScreenRect.Center));
    }
}
