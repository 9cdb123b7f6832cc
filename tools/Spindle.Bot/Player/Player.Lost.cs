using Spindle.Content;

namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>More layers than can lie over one another.</summary>
    private const int MostThingsToClose = 12;

    /// <summary>Longer than any fade, camera move or change of level that may be under way.</summary>
    private const float SecondsToSettle = 4;

    /// <summary>Finds the way back to the level from anywhere, as a lost player would: by whatever looks like a way out.</summary>
    public Player BackOut()
    {
        for (var closed = 0; closed < MostThingsToClose; closed++)
        {
            Wait(SecondsToSettle);
            if (FindWayOut() is { } wayOut)
                Tap(wayOut);
            else if (OpenCard is null && !IsWayOutBusy() && !IsPopupUp())
                return this;
        }

        throw new PlaytestFailure($"There is no end of things to close; the last was {FindWayOut()?.Object ?? OpenCard?.Object}.");
    }

    private static UiRect? FindWayOut() => Scene.FindAll<UiButton>()
        .Where(button => button == OpenCard?.CloseButton || ShowsWayOut(button))
        .Select(button => button.Rect())
        .Concat(Dismissals.SelectMany(Widgets))
        .FirstOrDefault(Ui.CanTap);

    /// <summary>Whether a way out is on top but takes no press for now, as while the shop's selection runs.</summary>
    private static bool IsWayOutBusy() => Scene.FindAll<UiButton>()
        .Where(ShowsWayOut)
        .Select(button => button.Rect())
        .Any(widget => !Ui.CanTap(widget) && IsWithin(Ui.HitTest(widget.ScreenRect.Center), widget));

    private static bool IsWithin(Transform? node, Transform widget)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == widget)
                return true;
        }

        return false;
    }

    /// <summary>Whether a popup guards what lies behind it, though its own buttons may not have come in yet.</summary>
    private static bool IsPopupUp() => Scene.FindAll<PointerGuard>().Exists(guard => guard.Require<UiImage>().TakesPointer);

    private static bool ShowsWayOut(UiButton button) =>
        button.Object.GetAllInChildren<UiImage>().Exists(image => image.Sprite == Icons.Close || image.Sprite == Icons.Back);
}
