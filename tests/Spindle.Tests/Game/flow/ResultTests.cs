using Spindle.Channel;

namespace Spindle.Tests;

public sealed class ResultTests
{
    private static FinalMenu Result => FinalMenu.Instance;

    private static string ButtonCaption => Result.mRVButton.GetInChildren<UiText>()!.Text;

    [Fact]
    public void A_cancelled_video_keeps_the_base_pay_and_a_watched_one_triples_money_and_debris()
    {
        using var game = AtVerdict(out var price);
        OrderFormController.Instance.Debris = 1;

        game.Player.SeeResult();
        Assert.Equal(($"${3 * price}", "3", "立即领取"), (Result.finalMoney.Text, Result.debris.Text, ButtonCaption));

        game.Player.Tap("Result/Collect").CancelVideo();
        Assert.Equal((price, GameState.FINAL), (game.Money, game.Phase));

        game.Player.Collect(withVideo: true);
        Assert.Equal((3 * price, 3, 2), (game.Money, OrderFormController.Instance.DebrisNum, game.SavedLevel));
    }

    [Fact]
    public void Declining_the_video_while_the_pay_is_being_counted_ends_on_the_amount_that_is_paid()
    {
        using var game = AtVerdict(out var price);

        game.Player.Tap("Verdict/Next").Tap("Result/Triple");
        Assert.False(Player.Sees("Result/Collect"));

        game.Player.SeeResult();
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

    private static TestGame AtVerdict(out int price, AdMode ads = AdMode.Rewarded)
    {
        var game = TestGame.Start(new TestSetup { Ads = ads });
        game.Player.AcceptOrder().Carve().SkipToTheEnd();
        price = OrderFormController.Instance.CurrentPrice;
        return game;
    }
}
