/*
 * Checks the result screen: the amounts it shows and pays with or without a video, and where the
 * piece, card, ad and button lie. The tests about pay begin with AtVerdict, which carves a piece,
 * goes through to the end and hands out the order's price as the base for the expected sums.
 * SeeResult then leads to the finished result, while single taps are used to step in before that.
 * The tests about layout compare the meshes' points, on the screen or in the world.
 */
using Spindle.Channel;

namespace Spindle.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Looked up at each read, so a test never holds on to the menu of an earlier scene.
    /// </summary>
    private static FinalMenu Result => FinalMenu.Instance;

    private static string ButtonCaption => Result.mRVButton.GetInChildren<UiText>()!.Text;

    [Fact]
    public void A_cancelled_video_keeps_the_base_pay_and_a_watched_one_triples_money_and_debris()
    {
        using var game = AtVerdict(out var price);
        // Set before the result is shown, so that there is one piece of debris for the video to
        // triple.
        OrderFormController.Instance.Debris = 1;

        game.Player.SeeResult();
        // The screen promises the tripled amounts before any video is watched.
        Assert.Equal(($"${3 * price}", "3", "立即领取"), (Result.finalMoney.Text, Result.debris.Text, ButtonCaption));

        game.Player.Tap("Result/Collect").CancelVideo();
        // Cancelling pays the base price, but the level stays in FINAL and the video can still be
        // taken.
        Assert.Equal((price, GameState.FINAL), (game.Money, game.Phase));

        game.Player.Collect(withVideo: true);
        // The total is 3 times the price and not 4: the base pay from the cancelled attempt counts
        // towards it, so the video adds only the other two parts.
        Assert.Equal((3 * price, 3, 2), (game.Money, OrderFormController.Instance.DebrisNum, game.SavedLevel));
    }

    [Fact]
    public void Declining_the_video_while_the_pay_is_being_counted_ends_on_the_amount_that_is_paid()
    {
        using var game = AtVerdict(out var price);

        // Tapped straight after the verdict, while the amount is still counting up and before
        // Collect is there.
        game.Player.Tap("Verdict/Next").Tap("Result/Triple");
        Assert.False(Player.Sees("Result/Collect"));

        game.Player.SeeResult();
        // The count has to turn round and end at the plain price, since that is what will be paid.
        Assert.Equal(($"${price}", "下一关", "Accuracy: 100%"), (Result.finalMoney.Text, ButtonCaption, Result.accuracy.Text));
    }

    [Fact]
    public void Without_a_video_nothing_is_offered_or_tripled()
    {
        using var game = AtVerdict(out var price, AdMode.None);

        game.Player.SeeResult();

        Assert.False(Player.Sees("Result/Triple"));
        Assert.Equal(($"${price}", "下一关"), (Result.finalMoney.Text, ButtonCaption));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    [InlineData(720, 960)]
    public void Beside_a_native_ad_the_piece_the_card_the_ad_and_the_button_stay_clear_of_one_another(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { Ads = AdMode.All, Size = new(width, height) });
        game.Player.AcceptOrder().MakePiece().SeeResult().Wait(1);

        // The plinth is measured along with the wood, as the card must stay clear of both.
        var piece = OnScreen(Wood.Instance.mRenderer, Scene.FindObjects("Plinth").Single().Require<MeshRenderer>());
        var card = ((UiRect)Result.accuracy.Rect().Parent!).ScreenRect;
        var ad = ((UiRect)Scene.FindObjects("NativeAd").Single().Transform).ScreenRect;
        var button = ((UiRect)Result.mRVButton.Transform).ScreenRect;

        // Y grows upwards on the screen. Going down from its top edge come the piece, the card,
        // the ad and the button, so comparing neighbours covers them all.
        Assert.True(piece.Max.Y < Screen.Size.Y, "the piece stays on screen");
        Assert.True(piece.Min.Y > card.Max.Y, "the card stays below the piece");
        Assert.True(card.Min.Y > ad.Max.Y, "the ad stays below the card");
        Assert.True(ad.Min.Y > button.Max.Y, "the button stays below the ad");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.6f)]
    [InlineData(0.05f)]
    [InlineData(-0.6f)]
    public void The_piece_stands_on_its_plinth_whole_without_its_foot_or_cut_through_anywhere(float? cutThroughAt)
    {
        using var game = TestGame.Start();
        game.Player.AcceptOrder().Carve();
        // Null stands for the whole piece. The other values cut it through at that place along its
        // length.
        if (cutThroughAt is { } x)
            game.Player.CutThrough(x);
        game.Player.SkipToTheEnd().SeeResult().Wait(1);

        // A ring cut away lies on the axis, where nothing of it is drawn.
        var piece = Wood.Instance.mRenderer;
        // Points on the axis are left out, since a ring cut away could otherwise pass for the
        // lowest part of the piece.
        var lowest = piece.Mesh!.Positions.Where(point => new Vector2(point.X, point.Z).Length() > 0.001f)
            .Min(point => piece.Transform.PointToWorld(point).Y);
        var plinth = Scene.FindObjects("Plinth").Single().Require<MeshRenderer>();
        var top = plinth.Mesh!.Positions.Max(point => plinth.Transform.PointToWorld(point).Y);
        // The piece may neither float above the plinth nor sink into it by more than 0.015.
        Assert.InRange(lowest - top, -0.015f, 0.015f);
    }

    /// <summary>Where the drawn meshes lie on the screen, all together.</summary>
    private static Rect OnScreen(params MeshRenderer[] renderers)
    {
        // Projects each vertex and then takes the smallest and largest X and Y separately, so a
        // corner of the rectangle need not be a point of the mesh. With no points at all Aggregate
        // throws.
        var points = renderers.SelectMany(renderer => renderer.Mesh!.Positions
            .Select(point => Helper.MainCamera.WorldToScreen(renderer.Transform.PointToWorld(point)).XY())).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The caller owns the game and disposes it. The price is read here, before the result screen
    /// pays anything out.
    /// </summary>
    private static TestGame AtVerdict(out int price, AdMode ads = AdMode.Rewarded)
    {
        var game = TestGame.Start(new TestSetup { Ads = ads });
        game.Player.AcceptOrder().Carve().SkipToTheEnd();
        price = OrderFormController.Instance.CurrentPrice;
        return game;
    }
}
