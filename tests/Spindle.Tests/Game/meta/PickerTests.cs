/*
 * Checks the pickers with which the player chooses chisels, sponges, colours and stencils, and the
 * showcase where locked ones are bought, earned by video or upgraded. A test starts a game with
 * prepared saves, goes to a phase, often through Reach, and acts through the chained calls of
 * Player. The helpers at the end then read the outcome from the saves, the tool in hand and the
 * check marks. Extras.LegacyPickers adds a second set of plain pickers, which must agree with the
 * main one about the choice in use.
 */
using OrmidaPackages.Tech.Items;
using Spindle.Content;

namespace Spindle.Tests;

public sealed class PickerTests
{
    /// <summary>
    /// The cell used for locked things in each phase; Owns and the saved keys are built from the
    /// same number.
    /// </summary>
    private const int LockedCell = 5;
    /// <summary>
    /// More than the dearest offer costs, so a refusal can't come from a lack of money.
    /// </summary>
    private const int Purse = 100_000;

    /// <summary>
    /// What the locked cell costs in the phase that offers it.
    /// </summary>
    public static TheoryData<GameState, int> Offers => new()
    {
        { GameState.TURNING, 30000 },
        { GameState.SMOOTHING, 20000 },
        { GameState.PAINTING, 50000 },
        { GameState.STENCIL, 10000 },
    };

    /// <summary>
    /// Read afresh at each use, because the active manager changes with the phase and its avatar
    /// with a swap.
    /// </summary>
    private static int ToolInHand => AvatarManagersControl.Instance.activeManager.ActiveAvatar;

    private static Vector3 ToolHead => AvatarManagersControl.Instance.activeManager.Avatar.movement.HeadPosition;

    private static Currency Money => CurrencyManager.Instance.MainCurrency!;

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_locked_thing_is_refused_to_the_poor_then_bought_once_and_kept(GameState phase, int price)
    {
        // One short of the price, the closest balance that must still be refused.
        using var game = StartWith(price - 1);

        Reach(game, phase).Pick(LockedCell).Tap("Showcase/Buy");
        Assert.True(Shows("绿票不足！") && Shows($"${price}"));
        Assert.Equal((price - 1, false), (Money.currentAmount, Owns(phase)));

        Money.SetValue(Purse);
        // The button's place is noted before the purchase, so the second tap lands on the same
        // spot whatever is there by then. It must not charge again.
        var button = Player.Widgets("Showcase/Buy").Single().ScreenRect.Center;
        game.Player.Tap("Showcase/Buy").Tap(button).Wait(1);
        Assert.Equal((Purse - price, LockedCell), (Money.currentAmount, ItemPanel_RK.ActiveIndex));

        // The same figures after a restart show that both the payment and the ownership were
        // saved.
        game.Relaunch();
        Assert.Equal((Purse - price, true), (Money.currentAmount, Owns(phase)));
    }

    [Fact]
    public void A_colour_is_saved_the_moment_it_is_bought_and_its_payment_with_it()
    {
        using var game = StartWith(Purse);

        Reach(game, GameState.PAINTING).Pick(LockedCell).Tap("Showcase/Buy").Wait(1);
        // The kill comes a second after the purchase, with no step to the next phase in between,
        // so the colour and the payment must already be stored by then.
        game.KillAndRelaunch();

        Assert.Equal((Purse - 50000, true), (Money.currentAmount, Owns(GameState.PAINTING)));
    }

    [Theory]
    [InlineData(GameState.TURNING)]
    [InlineData(GameState.SMOOTHING)]
    [InlineData(GameState.PAINTING)]
    [InlineData(GameState.STENCIL)]
    public void A_locked_thing_is_had_for_a_watched_video_and_not_for_a_cancelled_one(GameState phase)
    {
        using var game = StartWith(Purse);

        Reach(game, phase).Pick(LockedCell).Tap("Showcase/Video").CancelVideo();
        Assert.False(Owns(phase));

        // The cancelled video must leave the offer open, since the same button is tapped again.
        // The money stays at the full purse throughout.
        game.Player.Tap("Showcase/Video").WatchVideo().Tap("Showcase/Use").Continue();
        game.Relaunch();
        Assert.Equal((Purse, true), (Money.currentAmount, Owns(phase)));
    }

    [Fact]
    public void Looking_at_a_locked_tool_keeps_the_one_in_hand_and_closing_gives_the_check_mark_back()
    {
        using var game = TestGame.Start();

        game.Player.AcceptOrder().Pick(LockedCell).Wait(0.6f);
        // The check mark follows the cell that is looked at, and Continue is hidden meanwhile,
        // although the tool in hand is still the first.
        Assert.Equal((LockedCell, false), (CheckedCell(), Player.Sees("Continue")));

        // The card would hide all of the tool but a sliver.
        var parts = AvatarManagersControl.Instance.activeManager.Avatar.Object.GetAllInChildren<MeshRenderer>();
        Assert.DoesNotContain(parts, part => part.Enabled);

        game.Player.Tap("Picker/Collapse").Wait(0.6f);
        // Folding the picker without buying moves the mark back to cell 0, the tool that was in
        // hand all along.
        Assert.Equal((0, 0, true), (CheckedCell(), ToolInHand, Player.CanTap("Continue")));
        // The renderers collected before are checked again, so it is the same tool that reappears
        // and not a new one.
        Assert.All(parts, part => Assert.True(part.Enabled));
    }

    /// <summary>
    /// Upgrades cost 10 and then 30 debris. From 45 that leaves 5 and material 2, after which the
    /// button is gone.
    /// </summary>
    [Theory]
    [InlineData(Extras.None)]
    [InlineData(Extras.LegacyPickers)]
    public void A_chisel_takes_ten_debris_and_then_thirty_and_no_more_and_every_picker_shows_its_new_material(Extras extras)
    {
        using var game = TestGame.Start(new TestSetup { Extras = extras });
        var orders = OrderFormController.Instance;
        // One piece short of the first upgrade.
        orders.DebrisNum = 9;

        game.Player.AcceptOrder().Tap("Picker/Expand").Wait(0.6f).Pick(0).Tap("Showcase/Upgrade");
        // The text is compared with its markup, so this also checks that the price is shown in
        // red.
        Assert.True(Shows("碎片不足！") && Shows("升级 <color=red>10</color>"));

        orders.DebrisNum = 45;
        game.Player.Tap("Showcase/Upgrade").Tap("Showcase/Upgrade");
        Assert.Equal((5, 2, false), (orders.DebrisNum, Preferences.GetInt("ChiselMaterial0"), Player.Sees("Showcase/Upgrade")));

        // A chisel's icons are indexed by its material, so the second upgrade must bring up the
        // icon at index 2 in the picker.
        var chisel = AvatarManagersControl.Instance.activeManager.avatars[0];
        Assert.Equal(chisel.Icons[2], ItemPanel_RK.Instance.mCutterItemArray[0].Transform.Children[0].Object.Require<UiImage>().Sprite);
        // The plain panel is in the scene just when the extras ask for it.
        if (extras == Extras.LegacyPickers)
            Assert.Equal(chisel.Icons[2], Scene.Find<ItemsPanel>()!.Object.GetAllInChildren<ItemPanelButton>().First().icon.Sprite);
    }

    [Fact]
    public void The_size_slider_goes_while_a_sponge_of_fixed_size_is_in_hand()
    {
        // The sponges are owned beforehand, so that picking a cell puts the sponge in hand and
        // doesn't open an offer.
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedItems.Own(ToolSkins.Sponges) });
        var slider = Scene.Find<SpongeSizeSlider>()!.content;

        // The sponge in cell 5 has a fixed size, the one in cell 4 has not.
        Reach(game, GameState.SMOOTHING).Pick(5);
        Assert.False(slider.Active);

        game.Player.Pick(4);
        Assert.True(slider.Active);
    }

    [Theory]
    [InlineData(GameState.TURNING, "Picker")]
    [InlineData(GameState.SMOOTHING, "Sponge Slider")]
    public void A_drag_that_starts_on_a_panel_between_its_controls_moves_the_tool(GameState phase, string panel)
    {
        using var game = TestGame.Start();
        // The tool is taken and let go first, so that the drag below is the one thing that can
        // move it.
        game.Player.AcceptOrder().SkipTo(phase).TakeTool().Release();
        // Five pixels in from the panel's corner, which lies between the controls.
        var start = Player.Widgets(panel).Single().ScreenRect.Min + new Vector2(5);
        var before = ToolHead;
        // If a control lay under this point it could take the drag, and the test would prove
        // nothing about the panel.
        Assert.Null(Ui.HitTest(start)?.Object.Get<UiControl>());

        // Away from the wood, so that nothing holds the tool back.
        game.Player.Drag(start, start + new Vector2(-60, -30));

        // The lower bound proves that the tool moved, the upper one that it did not jump.
        Assert.InRange(Vector3.Distance(before, ToolHead), 0.02f, 1);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_tool_swap_leaves_the_picker_working()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedItems.Own(ToolSkins.Chisels) });

        // The restart is tapped straight after the first pick, while the tools are still changing
        // places. The pick after it works only if the swap left nothing locked.
        game.Player.AcceptOrder().Pick(1).Tap("Restart").Wait(1).AcceptOrder().Pick(2);

        Assert.Equal(2, ToolInHand);
    }

    [Fact]
    public void Continuing_in_the_middle_of_a_tool_swap_brings_the_sponge_to_where_the_chisel_was()
    {
        using var game = TestGame.Start(new TestSetup { Prepare = () => SavedItems.Own(ToolSkins.Chisels) });
        var tools = AvatarManagersControl.Instance;
        game.Player.AcceptOrder().Wait(1);
        // The chisel has had a second to settle, so this is its resting place and not a point on
        // its way in.
        var place = tools.activeManager.Avatar.Transform.Position;

        // The cell is tapped and Continue follows without a wait, so that the phase ends during
        // the swap.
        game.Player.Tap("Picker/1").Tap("Continue").Wait(2);

        Assert.InRange(Vector3.Distance(place, tools.activeManager.Avatar.Transform.Position), 0, 0.01f);
    }

    /// <summary>
    /// The saved index is brought to the nearest end of the list: -1 becomes 0, and 99 becomes 11
    /// for the colours and 7 for the stencils.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(99, 11, 7)]
    public void A_saved_colour_and_stencil_that_do_not_exist_give_way_to_the_nearest(int saved, int color, int stencil)
    {
        // One assignment saves the same index for both choices.
        using var game = TestGame.Start(new TestSetup { Prepare = () => PaintChoices.Color = PaintChoices.Stencil = saved });

        Reach(game, GameState.PAINTING);
        Assert.Equal(color, CheckedCell());

        // The stencil can be looked at only after some paint is on and the painting phase is left.
        game.Player.Spray(0.9f, seconds: 0.2f).Continue();
        Assert.Equal(stencil, CheckedCell());
        // Playing on to the result shows that the corrected choices are usable and not merely
        // ticked.
        game.Player.Reveal().SeeResult();
    }

    [Fact]
    public void The_plain_pickers_unlock_and_choose_a_colour_and_a_stencil()
    {
        // The video pays for the colour, so the 3000 go to the stencil alone and leave exactly 0.
        using var game = StartWith(3000, Extras.LegacyPickers);

        Reach(game, GameState.PAINTING).Tap(Player.Widgets("Plain Colors/Cell").ElementAt(LockedCell)).WatchVideo()
            .Spray(0.9f, seconds: 0.2f).Continue()
            .Tap($"Plain Stencils/PatternButton ({LockedCell})").Tap("Stencil Offer/Buy");

        Assert.Equal((LockedCell, LockedCell, 0), (PaintChoices.Color, PaintChoices.Stencil, Money.currentAmount));
        Assert.True(Owns(GameState.PAINTING) && Owns(GameState.STENCIL));
    }

    [Fact]
    public void The_picker_makes_way_for_the_chisel_at_the_right_end_and_comes_back_once_it_has_gone()
    {
        using var game = TestGame.Start();

        // Carving leaves the chisel at the right end, where the picker would otherwise cover it.
        game.Player.AcceptOrder().Carve().Wait(0.5f);
        var picker = Player.Widgets("Picker").Single().ScreenRect;
        Assert.InRange(ToolHead.X, 0.6f, 1);
        // The picker's rectangle is compared with points along the tool, because the head alone
        // could be clear while the handle is covered.
        Assert.DoesNotContain(ChiselOnScreen(), picker.Contains);

        // The drag runs from the middle of the screen to its left part and takes the chisel away
        // from the picker.
        game.Player.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.1f, 0.5f), frames: 30).Wait(0.5f);
        Assert.InRange(ToolHead.X, -0.5f, 0.3f);
        Assert.True(Player.CanTap("Picker/Expand"));
    }

    [Fact]
    public void The_plain_tool_picker_turns_its_arrow_over_as_it_opens_and_back_as_it_closes()
    {
        using var game = TestGame.Start(new TestSetup
        {
            Extras = Extras.LegacyPickers,
            Prepare = () => SavedItems.Own(ToolSkins.Chisels),
        });
        game.Player.AcceptOrder();
        // The absolute value makes -180 and 180 the same half turn, and rounding removes what the
        // animation leaves over.
        float Arrow() => MathF.Round(MathF.Abs(Player.Widgets("Plain Tools/Unfold/Arrow").Single().EulerAngles.Z));
        Assert.Equal(0, Arrow());

        game.Player.Tap("Plain Tools/Unfold").Wait(0.6f);
        Assert.Equal(180, Arrow());

        game.Player.Tap("Plain Tools/Unfold").Wait(0.6f);
        Assert.Equal(0, Arrow());

        // Choosing a tool folds the list up again.
        game.Player.Tap("Plain Tools/Unfold").Wait(0.6f).Tap(Player.Widgets("Plain Tools/Button").ElementAt(1)).Wait(0.6f);
        Assert.Equal(0, Arrow());
    }

    [Fact]
    public void A_colour_can_be_chosen_again_on_either_palette_after_the_other_chose_one()
    {
        using var game = StartWith(0, Extras.LegacyPickers);
        var player = Reach(game, GameState.PAINTING);
        // The cells are collected once and used by index, so plain[1] is the cell of colour 1.
        var plain = Player.Widgets("Plain Colors/Cell").ToList();

        player.Pick(2).Tap(plain[1]);
        Assert.Equal(1, PaintChoices.Color);
        // Colour 2 was this picker's own last choice. It must be taken again because the plain
        // palette has changed the colour since; the tap below tries the same the other way round.
        player.Pick(2);
        Assert.Equal(2, PaintChoices.Color);
        player.Tap(plain[1]);
        Assert.Equal(1, PaintChoices.Color);
    }

    [Theory]
    [InlineData(GameState.PAINTING, true)]
    [InlineData(GameState.PAINTING, false)]
    [InlineData(GameState.STENCIL, true)]
    [InlineData(GameState.STENCIL, false)]
    public void Both_pickers_check_the_choice_in_use_whichever_of_them_made_it(GameState phase, bool plainFirst)
    {
        // A cell far enough down that the folded picker has to scroll to show it. Prepare unlocks
        // it in both phases.
        const int FarCell = 4;
        using var game = TestGame.Start(new TestSetup
        {
            Extras = Extras.LegacyPickers,
            Prepare = () =>
            {
                Preferences.SetInt($"ColorButton{FarCell}", 1);
                Preferences.SetInt($"PatternButton ({FarCell})", 1);
            },
        });
        var player = Reach(game, phase);
        var tray = phase == GameState.PAINTING ? "Plain Colors" : "Plain Stencils";
        // Cells of the plain tray are tapped as its children, since Pick works on the main picker.
        // The short wait lets the other picker follow.
        void Choose(int cell, bool onPlain) =>
            (onPlain ? player.Tap((UiRect)Player.Widgets(tray).Single().Children[cell]) : player.Pick(cell)).Wait(0.1f);

        // Cells 0 and 1 are chosen once on either picker, and plainFirst decides which one starts.
        // With true the order is plain 1, main 0, main 1, plain 0.
        foreach (var (cell, onPlain) in new[] { (1, plainFirst), (0, !plainFirst), (1, !plainFirst), (0, plainFirst) })
        {
            Choose(cell, onPlain);
            // The saved choice and the check marks of both pickers must name the same cell.
            Assert.Equal((cell, cell, cell), (ChoiceOf(phase), CheckedCell(), PlainCheckedCell(tray)));
        }

        // Unfolded, the picker's showcase opens on what is in use; folded, it shows that row and checks it.
        player.Tap("Picker/Expand").Wait(0.6f);
        Assert.True(ShowcaseShows(0) && Player.Sees("Showcase/Use"), "the showcase shows the choice in use");
        player.Tap("Picker/Collapse").Wait(0.6f);
        Assert.Equal(0, CheckedCell());

        // The choice is made on the plain tray while the main picker is folded, so the main one
        // has to scroll by itself.
        Choose(FarCell, onPlain: true);
        var (window, far) = (ItemPanel_RK.Instance.mask.ScreenRect, ItemPanel_RK.Instance.mCutterItemArray[FarCell].Rect().ScreenRect);
        // Both corners inside the window mean that the whole cell is visible.
        Assert.True(window.Contains(far.Min) && window.Contains(far.Max), "the folded picker shows the choice");
        player.Tap("Picker/Expand").Wait(0.6f);
        Assert.True(ShowcaseShows(FarCell), "the showcase shows a choice further down");
    }

    /// <summary>
    /// Three window shapes, as the layout that keeps the cards clear depends on the proportions.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(450, 1050)]
    public void The_plain_palette_and_the_stencil_offer_keep_clear_of_the_piece_the_hints_and_the_buttons(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Extras = Extras.LegacyPickers, Size = new(width, height) });
        var player = game.Player.AcceptOrder().SkipTo(GameState.PAINTING).WaitForPaper().Wait(Praise.Seconds);
        AssertClear("Plain Colors", "Hints/UI_HINT_PAINT_ID");

        player.Spray(0.9f, seconds: 0.2f).Continue().Tap($"Plain Stencils/PatternButton ({LockedCell})").Wait(0.5f);
        AssertClear("Stencil Offer", "Reveal Content/Headline");
        Assert.Same(StencilPattern.All[LockedCell].Sample, Player.Widgets("Stencil Offer/Cell/Picture").Single().Object.Require<UiImage>().Sprite);

        static void AssertClear(string card, string hint)
        {
            var cardRect = Player.Widgets(card).Single().ScreenRect;
            var piece = Wood.Instance.mRenderer;
            // The piece's outline on screen comes from its mesh: the vertices are projected, and
            // the box around them is compared with the card. The box is at least as large as the
            // piece, so a pass leaves no hidden overlap.
            var points = piece.Mesh!.Positions.Select(point => Helper.MainCamera.WorldToScreen(piece.Transform.PointToWorld(point)).XY()).ToList();
            Assert.False(cardRect.Overlaps(Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))), "the piece");
            foreach (var other in new[] { hint, "Settings", "Restart", "Money", "Debris" })
                Assert.False(cardRect.Overlaps(Player.Widgets(other).Single().ScreenRect), other);
        }
    }

    /// <summary>
    /// Starts at saved level 1 with the given money. Both are saved in Prepare, so the game finds
    /// them as it starts.
    /// </summary>
    private static TestGame StartWith(double money, Extras extras = Extras.None) => TestGame.Start(new TestSetup
    {
        Extras = extras,
        Prepare = () =>
        {
            SavedItems.Money(money);
            SavedWorkshop.Level(1);
        },
    });

    /// <summary>
    /// Brings the game to a phase in which its picker can be used. Skipping goes no further than
    /// painting; the stencil phase is reached by spraying and continuing. The comparison relies on
    /// turning and smoothing standing before painting in the enum.
    /// </summary>
    private static Player Reach(TestGame game, GameState phase)
    {
        var player = game.Player.AcceptOrder().SkipTo(phase < GameState.PAINTING ? phase : GameState.PAINTING);
        return phase switch
        {
            GameState.PAINTING => player.WaitForPaper(),
            GameState.STENCIL => player.WaitForPaper().Spray(0.9f, seconds: 0.2f).Continue(),
            _ => player,
        };
    }

    /// <summary>Points along the chisel, from its tip down its handle.</summary>
    private static IEnumerable<Vector2> ChiselOnScreen()
    {
        // The points lie 0.05 apart, close enough that the picker can't slip between two of them.
        const float Length = 0.85f;
        for (var along = 0f; along <= Length; along += 0.05f)
            yield return Camera.Main!.WorldToScreen(ToolHead - new Vector3(0, 0, along)).XY();
    }

    /// <summary>
    /// Tools are owned through the collected flag of their skin, colours and stencils through a
    /// saved 1 under the cell's key. A phase not named here counts as the stencil's.
    /// </summary>
    private static bool Owns(GameState phase) => phase switch
    {
        GameState.TURNING => ToolSkins.Chisels[LockedCell].isCollected,
        GameState.SMOOTHING => ToolSkins.Sponges[LockedCell].isCollected,
        GameState.PAINTING => Preferences.GetInt($"ColorButton{LockedCell}") == 1,
        _ => Preferences.GetInt($"PatternButton ({LockedCell})") == 1,
    };

    /// <summary>
    /// The whole text must match, markup and punctuation included, but the label need not be
    /// visible.
    /// </summary>
    private static bool Shows(string text) => Scene.FindAll<UiText>().Exists(label => label.Text == text);

    private static int ChoiceOf(GameState phase) => phase == GameState.PAINTING ? PaintChoices.Color : PaintChoices.Stencil;

    /// <summary>
    /// Gives the index of the first cell whose mark is active, or -1 if none is, which then differs
    /// from any expected cell.
    /// </summary>
    private static int PlainCheckedCell(string tray) => Player.Widgets(tray).Single().Children.ToList()
        .FindIndex(cell => cell.Find(ItemPanel_RK.CheckMarkName)!.Object.Active);

    /// <summary>Whether the showcase holds the colour or the picture of the grid's cell.</summary>
    private static bool ShowcaseShows(int cell)
    {
        // The first view holds the colour swatch and the second the stencil picture. The cell's
        // own component decides which one has to be active and match.
        var views = ToolPanel.Instance.m2DGo.Transform.Children;
        var (swatch, picture) = (views[0].Children[0].Object.Require<UiImage>(), views[1].Children[0].Object.Require<UiImage>());
        var shown = ItemPanel_RK.Instance.mCutterItemArray[cell];
        return shown.Get<ColorButton_RK>() is { } colour
            ? views[0].Object.Active && swatch.Color == colour.Color
            : views[1].Object.Active && picture.Sprite == shown.Require<StencilArtAB.StencilPanelButton>().Picture;
    }

    /// <summary>
    /// Gives -1 when no cell of the main picker is checked.
    /// </summary>
    private static int CheckedCell() =>
        ItemPanel_RK.Instance.mCutterItemArray.FindIndex(cell => cell.Transform.Find(ItemPanel_RK.CheckMarkName)!.Object.Active);
}
