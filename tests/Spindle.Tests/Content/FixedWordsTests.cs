using Spindle.Content;

namespace Spindle.Tests;

public sealed class FixedWordsTests
{
    [Theory]
    [InlineData("立即领取")]
    [InlineData("下一关")]
    [InlineData("重头开始")]
    [InlineData("保底奖励")]
    [InlineData("升级 <color=red>10</color>")]
    [InlineData("敬请期待")]
    [InlineData("碎片不足！")]
    public void Each_fixed_caption_has_a_meaning_in_the_table(string caption)
    {
        var key = FixedWords.MeaningOf(caption);

        Assert.Contains(Phrases.All, phrase => phrase.Key == key);
    }

    [Theory]
    [InlineData("en", "Claim with a video")]
    [InlineData("de", "Mit Video abholen")]
    [InlineData("zh-CN", null)]
    public void The_result_button_says_beneath_its_caption_what_it_means_to_those_who_read_no_chinese(string language, string? meaning)
    {
        using var game = TestGame.Start(new TestSetup { Language = language });

        game.Player.AcceptOrder().Carve().SkipToTheEnd().SeeResult();

        Assert.Equal(meaning, Player.Widgets("Result/Collect/Meaning").SingleOrDefault()?.Object.Require<UiText>().Text);
    }
}
