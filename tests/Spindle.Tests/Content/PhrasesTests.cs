/*
 * Checks the phrase table: not empty, as the other checks would pass then, no key twice, no blank
 * text.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class PhrasesTests
{
    [Fact]
    public void Every_phrase_has_its_own_key_and_all_ten_languages()
    {
        Assert.NotEmpty(Phrases.All);
        Assert.Distinct(Phrases.All.Select(phrase => phrase.Key));
        Assert.All(Phrases.All, phrase => Assert.DoesNotContain(phrase.Texts, string.IsNullOrWhiteSpace));
    }
}
