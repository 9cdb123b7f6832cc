namespace Spindle.Bot;

/// <summary>Plays by pointer alone. It may look at the game as a player looks at the screen, but never calls into it.</summary>
public sealed partial class Player(TestRun run)
{
    private InputQueue Input => run.Runtime.Input;

    public Player Wait(float seconds)
    {
        run.Wait(seconds);
        return this;
    }

    public Player Press(Vector2 position) => Then(() => Input.PressPointer(position));

    public Player Release() => Then(() => Input.ReleasePointer(Pointer.Position));

    public Player Tap(Vector2 position) => Press(position).Release();

    /// <summary>Moves the pointer in a straight line, a step a frame.</summary>
    public Player MoveTo(Vector2 position, int frames = 1)
    {
        Vector2 start = Pointer.Position;
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(start, position, (float)frame / frames));
            run.Step();
        }

        return this;
    }

    public Player Drag(Vector2 from, Vector2 to, int frames = 12) => Press(from).MoveTo(to, frames).Release();

    public Player PressKey(Key key) => Then(() => Input.PressKey(key));

    private Player Then(Action input)
    {
        input();
        run.Step();
        return this;
    }
}
