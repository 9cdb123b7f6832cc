/*
 * Hangs a group of hidden headlines on the counters layer and gives it a Wording component that
 * pairs each finishing event with two coloured words. Words fills in the same size, tilt and fade
 * settings for each event, so the entries in Build differ only in text and colour.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tool;

namespace Spindle.Content;

/// <summary>The words that cheer the end of each phase.</summary>
public static class Praise
{
    /// <summary>How long a word stays.</summary>
    public const float Seconds = 1.2f;

    private const int Texts = 3;

    public static void Build(ScreenLayers layers)
    {
        var pool = Box(0, 0).Named(nameof(Praise)).Centered(Anchor.Top, 0, -560).Under(layers.Counters);
        for (var i = 0; i < Texts; i++)
            Headline("", 130).Sized(900, 190).Hidden().Under(pool);

        // On show, the piece stands where the words usually do.
        GameManager.EventOnFinal += () => pool.Centered(Anchor.Center, 0, -50);

        pool.Add(new Wording
        {
            _WordingEvents =
            [
                new(Wording.SculptFinish, Words(("UI_PRAISE_NICE_ID", Palette.Gold), ("UI_PRAISE_SHAPE_ID", Palette.Cream))),
                new(Wording.SpongeFinish, Words(("UI_PRAISE_SMOOTH_ID", Palette.Cream), ("UI_PRAISE_SILKY_ID", Palette.Gold))),
                new(Wording.PaintFinish, Words(("UI_PRAISE_LOVELY_ID", Palette.Gold), ("UI_PRAISE_WOW_ID", Color.White))),
            ],
        });
    }

    /// <summary>
    /// The spread runs Translate at once, so the words keep the language in force when Build ran.
    /// The fade spans the whole stay, but a quintic ease-in has covered only 1/32 of it at half
    /// time.
    /// </summary>
    private static WordingData Words(params (string Key, Color Color)[] words) => new()
    {
        _TextMinSize = 0.95f,
        _TextMaxSize = 1.1f,
        _RandomRotation = 9,
        _FadeDuration = Seconds,
        _FadeEaseType = Ease.EaseInQuint,
        _WordingInfo =
            [.. words.Select(word => new WordingData.WordingInfo(Phrases.Translate(word.Key), word.Color))],
    };
}
