namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>More steps than any level takes, a boss level included.</summary>
    private const int MostStepsInALevel = 60;

    /// <summary>Buttons that get something out of a player's way. A variant with a popup of its own adds it here.</summary>
    private static readonly string[] Dismissals =
        ["Quit/No", "FeedbackPanel/OK", "First Upgrade", "Offline Earnings/Claim", "Pack Offer/Buy", "Pack Offer/Decline",
            "Star Panel/Continue", "Item Claimer/Claim"];

    /// <summary>Spots down the middle of the start menu, as shares of the screen, where a player would tap to start.</summary>
    private static readonly Vector2[] OpenSpaces = [new(0.5f, 0.42f), new(0.5f, 0.5f), new(0.5f, 0.58f), new(0.5f, 0.34f)];

    /// <summary>The first of them that no control covers, since a variant's panels or a banner's lift can lay one over it.</summary>
    private static Vector2? OpenSpace
    {
        get
        {
            foreach (var share in OpenSpaces)
            {
                var spot = Screen.Size * share;
                if (Ui.HitTest(spot)?.Object.Get<DragReader>() is not null)
                    return spot;
            }

            return null;
        }
    }

    private static GameState Phase => GameManager.Instance.State;

    private static bool IsAtStartMenu => Scene.Find<StartMenu>() is { Enabled: true };

    /// <summary>Closes the start menu, which brings up the order.</summary>
    public Player OpenOrder()
    {
        WaitFor(() => OpenSpace is not null, "the start menu to take a tap");
        return Tap(OpenSpace!.Value);
    }

    public Player AcceptOrder()
    {
        if (IsAtStartMenu)
            OpenOrder();

        TapWhenClear("Order/Accept");
        return WaitFor(() => !GameManager.Instance.IsPause && !Sees("Order"), "the camera to reach the lathe");
    }

    /// <summary>Pays for another order, and waits until the scene has reloaded with it.</summary>
    public Player SwapOrder()
    {
        if (IsAtStartMenu)
            OpenOrder();

        var loads = Scene.LoadCount;
        TapWhenClear("Order/Swap");
        return WaitFor(() => Scene.LoadCount > loads, "the swapped order");
    }

    /// <summary>Presses the continue button, and waits until the game takes input again.</summary>
    public Player Continue()
    {
        TapWhenClear("Continue");
        return WaitFor(() => OpenCard is null && (Phase >= GameState.FINAL || CanTap("Continue")), "the next phase");
    }

    /// <summary>Continues, doing no more work, until the verdict or the result shows.</summary>
    public Player SkipToTheEnd() => SkipTo(GameState.FINAL);

    public Player SkipTo(GameState phase)
    {
        while (Phase < phase)
            Continue();
        return this;
    }

    /// <summary>Leaves the verdict, if there is one, and waits until the pay has been counted.</summary>
    public Player SeeResult()
    {
        if (Sees("Verdict"))
            TapWhenClear("Verdict/Next");
        return WaitFor(() => CanTap("Result/Collect"), "the result");
    }

    /// <summary>Takes the pay, tripled for a video or as it is, and waits for the next start menu.</summary>
    public Player Collect(bool withVideo = false)
    {
        var level = Scene.LoadCount;
        SeeResult();
        if (Widgets("Result/Triple").FirstOrDefault()?.Object.Require<UiToggle>() is { } triple && triple.IsOn != withVideo)
            Tap(triple.Rect());

        // The button ignores presses for a while after one, such as a press for a video that was then cancelled.
        WaitFor(() => Scene.LoadCount != level, "the next level", meanwhile: "Result/Collect");
        return Wait(0.5f).WaitOutAds();
    }

    /// <summary>Does the work of every phase that is left, up to the verdict.</summary>
    public Player MakePiece() => PlayTo(GameState.FINAL);

    /// <summary>Does the work of every phase before <paramref name="phase"/>, and of every piece of a boss in it.</summary>
    public Player PlayTo(GameState phase)
    {
        for (var step = 0; Phase < phase; step++)
        {
            if (step == MostStepsInALevel)
                throw new PlaytestFailure($"The level is stuck in {Phase}.");
            PlayPhase();
        }

        return this;
    }

    /// <summary>Plays from anywhere in a level to the next start menu.</summary>
    public Player FinishLevel()
    {
        if (IsAtStartMenu || (Sees("Order") && MenusManager.Instance.CurrentState != MenuState.InGame))
            AcceptOrder();
        return MakePiece().Collect();
    }

    /// <summary>Plays from the start menu to the next.</summary>
    public Player PlayLevel() => AcceptOrder().MakePiece().Collect();

    private Player PlayPhase() => Phase switch
    {
        GameState.TURNING => GetRidOfTheRing().Carve().Continue(),
        GameState.SMOOTHING => Sponge().Continue(),
        GameState.PAINTING => Paint().Continue(),
        GameState.STENCIL when StencilControl.IsStencilArtAB => Reveal().WaitOutAds(),
        _ => Continue(),
    };

    private Player TapWhenClear(string path) => WaitFor(() => CanTap(path), $"a \"{path}\" that can be tapped").Tap(path);

    /// <summary>Waits, dismissing whatever pops up and pressing <paramref name="meanwhile"/> whenever it can be pressed.</summary>
    private Player WaitFor(Func<bool> condition, string what, string? meanwhile = null)
    {
        run.WaitUntil(() =>
        {
            if (condition())
                return true;
            if (Dismissals.Append(meanwhile).OfType<string>().FirstOrDefault(CanTap) is { } button)
                Tap(button);
            return condition();
        }, what: what);
        return this;
    }
}
