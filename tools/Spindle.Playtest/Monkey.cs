/*
 * Feeds a game random taps, drags, key presses, focus losses, viewport changes and waits. Play
 * calls Act until enough frames have passed, counting them through the game's Stepped event, and
 * Act draws one weighted action each time. The draws come from the Random passed in, so adding or
 * reordering one changes what a seed plays.
 */
namespace Spindle.Playtest;

/// <summary>A player with no idea what it is doing. It favours real controls, or it would seldom leave the first screen.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private static readonly Vector2Int[] Viewports = [new(540, 960), new(360, 840), new(720, 960)];

    private Player Player => game.Player;

    public void Play(int frames)
    {
        var played = 0;
        game.Stepped += Count;
        // Checked only between actions, so a spell may overrun: an action begun at frame 1,499 of
        // 1,500 still runs to its end.
        while (played < frames)
        {
            Act();
            if (game.Runtime.QuitRequested)
                game.Relaunch();
        }

        // Undoes what random actions may have left behind, a changed viewport or a held pointer,
        // before the bot takes over.
        game.Stepped -= Count;
        game.Runtime.Viewport = game.Setup.Size;
        Player.Release();

        void Count() => played++;
    }

    private void Act()
    {
        // The draw is 0 to 99, so a case's share is its bound less the one before: drags get 67 -
        // 52 = 15 in 100.
        switch (random.Next(100))
        {
            case < 35: TapControl(taps: 1); break;
            case < 42: TapControl(taps: 3); break;
            case < 52: Player.Tap(AnyPoint()); break;
            // A reach of 1.4 lets the drag end between -0.2 and 1.2 of the screen's width and
            // height, so it may leave the screen.
            case < 67: Player.Drag(AnyPoint(), AnyPoint(reach: 1.4f), random.Next(1, 30)); break;
            case < 72: Player.Press(AnyPoint(reach: 0.4f)).MoveTo(AnyPoint(reach: 0.6f), random.Next(1, 80)); break;
            case < 76: Player.Release(); break;
            case < 81: Player.PressKey(Key.Escape); break;
            case < 83: LoseFocus(); break;
            case < 84: game.Runtime.Viewport = Viewports[random.Next(Viewports.Length)]; break;
            case < 86: game.Step(seconds: 2 * random.NextSingle()); break;
            default: game.Step(random.Next(1, 60)); break;
        }
    }

    private void TapControl(int taps)
    {
        // The point is picked once, so three taps hit the same spot even if the first one moves or
        // closes the control.
        var controls = Scene.FindAll<UiControl>().FindAll(control => Ui.CanTap(control.Rect()));
        var point = controls.Count > 0 ? controls[random.Next(controls.Count)].Rect().ScreenRect.Center : AnyPoint();
        for (var tap = 0; tap < taps; tap++)
            Player.Tap(point);
    }

    private void LoseFocus()
    {
        game.Runtime.SetFocus(false);
        Player.Release();
        game.Runtime.SetFocus(true);
    }

    /// <param name="reach">The share of the screen, round its middle, to pick from; above 1 it takes in what lies outside.</param>
    private Vector2 AnyPoint(float reach = 1) =>
        Screen.Size * (new Vector2(0.5f) + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * reach);
}
