/*
 * Buffers what the host reports between frames and replays it when Runtime.Step calls Deliver,
 * after layout and before the frame's hooks run. The public methods only enqueue an event or set a
 * bit. Deliver swaps in the queued keys, then feeds the pointer events to the widgets in arrival
 * order.
 */
namespace Spindle.Engine;

/// <summary>What the host has seen since the last frame. It is a queue, so a click shorter than a frame still arrives.</summary>
public sealed class InputQueue
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = new();
    private readonly UiPointer widgets = new();
    private int queuedKeys;
    private int pressedKeys;

    private enum PointerAction
    {
        Move,
        Press,
        Release,
    }

    internal Vector2 PointerPosition { get; private set; }

    internal bool PointerIsDown { get; private set; }

    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((PointerAction.Move, position));

    public void PressPointer(Vector2 position) => pointerEvents.Enqueue((PointerAction.Press, position));

    public void ReleasePointer(Vector2 position) => pointerEvents.Enqueue((PointerAction.Release, position));

    public void PressKey(Key key) => queuedKeys |= Bit(key);

    internal bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    internal void Deliver()
    {
        (pressedKeys, queuedKeys) = (queuedKeys, 0);
        // A press and release queued together both reach the widgets, but PointerIsDown ends
        // false, so polling sees only the last state.
        while (pointerEvents.TryDequeue(out (PointerAction Action, Vector2 Position) next))
        {
            PointerPosition = next.Position;
            switch (next.Action)
            {
                // A repeated press or release still updates PointerPosition but reaches no widget,
                // so presses and releases alternate.
                case PointerAction.Press when !PointerIsDown:
                    PointerIsDown = true;
                    widgets.Press(next.Position);
                    break;
                case PointerAction.Release when PointerIsDown:
                    PointerIsDown = false;
                    widgets.Release(next.Position);
                    break;
                case PointerAction.Move:
                    widgets.Move(next.Position);
                    break;
            }
        }
    }

    /// <summary>
    /// Escape is 0 and gives 1; S is 6 and gives 64. An int has room for 32 keys.
    /// </summary>
    private static int Bit(Key key) => 1 << (int)key;
}
