/*
 * Checks that Chinese text in the game comes with its meaning in the player's language. One test
 * looks captions up in the phrase table without starting a game; the others run a game in a given
 * language and read the text on the loading screen, in the catalogue, in the channel's ads and
 * pages and on the result button. For the loading, catalogue and result captions, a null
 * expectation means that no meaning may show.
 */
using Spindle.Channel;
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
    [InlineData("正在加载中57%")]
    [InlineData("十级工作室")]
    [InlineData("适度游戏，注意休息")]
    public void Each_fixed_caption_has_a_meaning_in_the_table(string caption)
    {
        // MeaningOf gives a key, not a text, and that key must exist in the table; captions with
        // digits or colour markup have to resolve too.
        var key = FixedWords.MeaningOf(caption);

        Assert.Contains(Phrases.All, phrase => phrase.Key == key);
    }

    [Theory]
    [InlineData("en", "Loading", "Workshop level")]
    [InlineData("ru", "Загрузка", "Мастерская, уровень")]
    [InlineData("ja", "読み込み中", "工房レベル")]
    [InlineData("zh-TW", null, null)]
    public void The_loading_caption_and_the_catalogues_rows_say_beneath_what_they_mean(string language, string? loading, string? row)
    {
        using var game = TestGame.Launch(new TestSetup { Language = language });
        game.Step(10);
        // SingleOrDefault gives null when no meaning shows, as zh-TW expects, and throws when
        // there is more than one.
        Assert.Equal(loading, Meanings("Loading/Meaning").SingleOrDefault());

        game.WaitForStartMenu();
        game.Player.OpenCatalogue();
        // For English this is "Workshop level 1" to "Workshop level 10"; sets are compared, so
        // order and repeats do not count.
        HashSet<string> rows = row is null ? [] : [.. Enumerable.Range(1, 10).Select(level => $"{row} {level}")];
        Assert.Equal(rows, Meanings("Catalogue Screen/Level/Meaning").ToHashSet());
    }

    [Theory]
    [InlineData("ja", "openAd", "skin_mfzs", "サンプル動画", "最後まで見ると報酬がもらえます")]
    [InlineData("ru", "openAd", "level_end", "Пример межстраничной рекламы", "Игра сейчас продолжится")]
    [InlineData("en", "openAd", "banner", "示例横幅广告 · Placeholder banner", null)]
    [InlineData("de", "openYsAd", "result", "示例原生广告", "Beispiel-Nativanzeige")]
    [InlineData("zh-CN", "openAd", "skin_mfzs", "示例视频", "看完即可领取奖励")]
    [InlineData("ja", "openPrivacyPolicy", null, "プライバシーポリシー", "OK")]
    [InlineData("fr", "openUserAgreementNoCompany", null, "Conditions d'utilisation", "OK")]
    [InlineData("ru", "openMoreGame", null, "Другие игры", "ОК")]
    [InlineData("zh-TW", "openPrivacyPolicy", null, "隐私政策", "好的")]
    public void The_channels_ads_and_pages_say_in_the_players_language_what_their_chinese_means(
        string language, string method, string? tag, string shown, string? alsoShown)
    {
        using var game = TestGame.Start(new TestSetup { Language = language, Ads = AdMode.All });
        // The pages take no argument, openAd takes the tag alone, and openYsAd takes the tag and
        // four numbers.
        App.Activity!.Call(method, tag is null ? [] : method == "openAd" ? [tag] : [tag, 600, 300, 100, 100]);
        game.Wait(0.5f);

        string[] lines =
            [.. Scene.FindAll<UiText>().Where(text => text.Object.ToString().StartsWith("Channel", StringComparison.Ordinal)).Select(text => text.Text)];
        Assert.Contains(shown, lines);
        if (alsoShown is not null)
            Assert.Contains(alsoShown, lines);
        // In the zh-CN and zh-TW cases, a single Latin letter in any channel line fails the test.
        if (language.StartsWith("zh", StringComparison.Ordinal))
            Assert.DoesNotContain(lines, line => line.Any(char.IsAsciiLetter));
    }

    [Theory]
    [InlineData("en", "Claim with a video")]
    [InlineData("de", "Mit Video abholen")]
    [InlineData("zh-CN", null)]
    public void The_result_button_says_beneath_its_caption_what_it_means_to_those_who_read_no_chinese(string language, string? meaning)
    {
        using var game = TestGame.Start(new TestSetup { Language = language });

        game.Player.AcceptOrder().Carve().SkipToTheEnd().SeeResult();

        // A missing widget gives null, which is what the zh-CN case expects.
        Assert.Equal(meaning, Player.Widgets("Result/Collect/Meaning").SingleOrDefault()?.Object.Require<UiText>().Text);
    }

    /// <summary>
    /// Inactive lines are dropped, so a hidden meaning counts as none.
    /// </summary>
    private static IEnumerable<string> Meanings(string path) =>
        Player.Widgets(path).Select(line => line.Object.Require<UiText>()).Where(line => line.Object.Active).Select(line => line.Text);
}
