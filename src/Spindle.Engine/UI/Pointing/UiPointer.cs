namespace Spindle.Engine;

/// <summary>Turns the pointer's presses and moves into notices for the widgets under it.</summary>
internal sealed class UiPointer
{
    /// <summary>How far a press may wander, in design units, and still be a click.</summary>
    private const float DragThreshold = 20;

    private SceneObject? pressed, dragged;
    private Vector2 pressPosition, lastPosition;
    private bool isDragging;

    public void Press(Vector2 position)
    {
        pressPosition = lastPosition = position;
        var pointer = new PointerEvent(position, Vector2.Zero, position);
        var hit = Ui.HitTest(position);
        pressed = PressReceiver(hit) is { } receiver && Accepts(receiver) ? receiver : null;
        dragged = Receiver(hit, static component => component is IDragListener);
        isDragging = false;
        Send<IPressListener>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        Send<IDragListener>(dragged, pointer, static (handler, e) => handler.OnGrabbed(e));
    }

    public void Move(Vector2 position)
    {
        if (dragged is null || position == lastPosition
            || (!isDragging && Vector2.Distance(position, pressPosition) < DragThreshold * UiCanvas.Scale))
        {
            return;
        }

        var pointer = new PointerEvent(position, position - lastPosition, pressPosition);
        lastPosition = position;
        if (!isDragging)
        {
            isDragging = true;
            Send<IDragListener>(dragged, pointer, static (handler, e) => handler.OnDragBegun(e));
            if (pressed != dragged)
            {
                // A button in a list lets go when the list starts to scroll.
                SendUp(pressed, pointer);
                pressed = null;
            }
        }

        Send<IDragListener>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var pointer = new PointerEvent(position, Vector2.Zero, pressPosition);
        var (released, dropped) = (pressed, isDragging ? dragged : null);
        var isClick = released is not null && PressReceiver(Ui.HitTest(position)) == released && Accepts(released);
        (pressed, dragged, isDragging) = (null, null, false);

        SendUp(released, pointer);
        if (isClick)
        {
            Send<IClickListener>(released, pointer, static (handler, e) => handler.OnTapped(e));
        }

        Send<IDragListener>(dropped, pointer, static (handler, e) => handler.OnDragEnded(e));
    }

    /// <summary>The nearest object, from the hit upwards, that handles presses.</summary>
    public static SceneObject? PressReceiver(UiRect? hit) =>
        Receiver(hit, static component => component is IPressListener or IReleaseListener or IClickListener);

    /// <summary>A control that is not interactable silences the other handlers on its object too.</summary>
    public static bool Accepts(SceneObject receiver) => receiver.Get<UiControl>() is not { Enabled: true, TakesInput: false };

    private static SceneObject? Receiver(Transform? node, Func<Component, bool> handles)
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && handles(components[i]))
                {
                    return node.Object;
                }
            }
        }

        return null;
    }

    private static void SendUp(SceneObject? receiver, PointerEvent pointer) =>
        Send<IReleaseListener>(receiver, pointer, static (handler, e) => handler.OnPointerUp(e));

    // A widget hidden in mid-press still hears the end of it, or it would stay pressed when shown again.
    private static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> notify)
    {
        for (var i = 0; receiver.Exists() && i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is { Enabled: true } and T handler)
            {
                try
                {
                    notify(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
