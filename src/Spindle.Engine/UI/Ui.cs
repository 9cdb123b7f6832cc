namespace Spindle.Engine;

/// <summary>The interface as a whole: lays out, hit-tests and draws every active canvas.</summary>
public static class Ui
{
    private static UiDrawList? drawList;

    private static List<UiCanvas> Canvases => Runtime.Current.Canvases;

    /// <summary>Brings all sizes and positions up to date now; otherwise that happens at the end of each frame.</summary>
    public static void UpdateLayout()
    {
        SortCanvases();
        for (var i = 0; i < Canvases.Count; i++)
        {
            UpdateLayout(Canvases[i].Rect());
        }
    }

    /// <summary>Lays out one tree of widgets, on a canvas or not.</summary>
    public static void UpdateLayout(UiRect rect)
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { Enabled: true } element)
            {
                element.BeginLayout();
            }
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Object.Active: true } child)
            {
                UpdateLayout(child);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { Enabled: true } element)
            {
                element.EndLayout();
            }
        }
    }

    /// <summary>The topmost rect that takes the pointer at a screen point.</summary>
    public static UiRect? HitTest(Vector2 point)
    {
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvases[i].Rect(), point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a tap in the middle of the widget would land on it: it is shown, on screen, uncovered and interactable.</summary>
    public static bool CanTap(UiRect widget)
    {
        var point = widget.ScreenRect.Center;
        if (!ScreenBox.Whole.Contains(point) || HitTest(point) is not { } hit)
        {
            return false;
        }

        var receiver = UiPointer.PressReceiver(hit);
        for (Transform? node = hit; node is not null; node = node.Parent)
        {
            if (node == widget)
            {
                return receiver is null || UiPointer.Accepts(receiver);
            }
        }

        return false;
    }

    /// <summary>Turns all that is visible into quads. The list is reused, so it holds only until the next call.</summary>
    public static UiDrawList Draw()
    {
        UpdateLayout();
        drawList ??= new UiDrawList();
        drawList.Build(Canvases);
        return drawList;
    }

    internal static void Add(UiCanvas canvas)
    {
        Canvases.Add(canvas);
        SortCanvases();
    }

    internal static void Remove(UiCanvas canvas) => Canvases.Remove(canvas);

    /// <summary>The child as a widget that is drawn along with its parent, or null.</summary>
    internal static UiRect? AsShownChild(Transform child) =>
        child is UiRect { Object.Active: true } rect && rect.Object.Get<UiCanvas>() is null ? rect : null;

    private static UiRect? HitTest(UiRect rect, Vector2 point)
    {
        var takesPointer = false;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiElement { Enabled: true, LetsPointerThrough: true }:
                case UiMask { Enabled: true } when !rect.ContainsScreenPoint(point):
                    return null;
                case UiElement { Enabled: true, TakesPointer: true }:
                    takesPointer = true;
                    break;
            }
        }

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (AsShownChild(rect.Children[i]) is { } child && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        return takesPointer && rect.ContainsScreenPoint(point) ? rect : null;
    }

    // An insertion sort: it is stable, and does nothing on the usual frame.
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j].Order < Canvases[j - 1].Order; j--)
            {
                (Canvases[j], Canvases[j - 1]) = (Canvases[j - 1], Canvases[j]);
            }
        }
    }
}
