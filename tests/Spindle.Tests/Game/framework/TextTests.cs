/*
 * Checks three routes by which text reaches the screen: amounts shortened to a number and a unit,
 * translations looked up by language, and glyphs bent along a circle. The amount cases call a
 * static function directly, while the other two open a TestRun, build scene objects in it and read
 * the result back from them.
 */
using OrmidaPackages.Tool;

namespace Spindle.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Decimals follow a comma and trailing zeros are dropped, so 1200 gives 1,2k. A bare fraction
    /// such as 0.3 gives an empty string, although 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.3, "")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1020, "1,02k")]
    [InlineData(1200, "1,2k")]
    [InlineData(12045, "12k")]
    [InlineData(100456, "100k")]
    [InlineData(1234567, "1,23m")]
    [InlineData(-1234, "-1,2k")]
    [InlineData(1e90, "1ab")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Money_is_shortened_to_three_digits(double value, string text) => Assert.Equal(text, Extensions.ToShortString(value));

    [Theory]
    [InlineData("pt-BR", "PT")]
    [InlineData("zh", "ZH-CN")]
    [InlineData("zh-Hans-HK", "ZH-CN")]
    [InlineData("zh_TW", "ZH-TW")]
    [InlineData("nl", "EN")]
    [InlineData("de", "EN")]
    public void The_device_picks_an_included_language_or_else_English(string device, string chosen)
    {
        using var run = new TestRun(language: device);
        string[] codes = ["PT", "EN", "ZH-CN", "ZH-TW", "DE"];
        // The translation of the key is the language's own code, so the looked-up text tells which
        // language was picked.
        var languages = codes.Select(code =>
            new LocalizationDictionaries { language = code, isIncluded = code != "DE", dictionaries = [new("key", code)] });
        var texts = new SceneObject("Texts").Add(new Localization { actualPool = new() { localizationDictionaries = [.. languages] } });

        Assert.Equal((chosen, ""), (texts.GetTranslation("key"), texts.GetTranslation("missing")));
        // A language asked for by code is found even when it is not included, as DE is here; TH
        // has no dictionary and falls back to English.
        Assert.Equal(("DE", "EN"), (texts.GetTranslation("key", "DE"), texts.GetTranslation("key", "TH")));

        var sign = new SceneObject("Sign").Add(new SpriteRenderer()).Object.Add(new WorldText { Size = 1 });
        sign.Object.Add(new Translator { key = "key", AtEnable = true });
        Assert.Equal(chosen, sign.Text);
    }

    [Fact]
    public void Warped_text_reads_clockwise_over_the_top_of_its_circle()
    {
        using var run = new TestRun();
        var text = UiRect.Create("Text", UiCanvas.Create("Canvas").Transform).Add(new UiText { Text = "HHHHH", ShrinksToFit = false });
        text.Object.Add(new Glimmora.CircularTextWarp { Radius = 200 });
        run.Step(2);

        var feet = text.Glyphs.ToArray().Select(glyph => (glyph.BottomLeft + glyph.BottomRight) / 2).ToList();
        Assert.Equal(0, feet[2].X, 1f);
        Assert.True(feet[0].X < 0 && feet[4].X > 0 && feet[4].Y < feet[2].Y);
        // The circle's centre is the origin, so equal lengths mean equal radii.
        Assert.All(feet, foot => Assert.Equal(feet[2].Y, foot.Length(), 0.1f));
    }
}
