/*
 * Start collects the child texts into a pool and indexes the praise data by occasion. When a phase
 * begins, Praise celebrates the one before it through PlayWording, which takes a free text,
 * dresses it and shows it. The text comes back through Free, after either a fixed delay or a fade.
 * An occasion can also rest between words, and its WordingData holds that state.
 */
using OrmidaPackages.Tech;

namespace Spindle.Flow;

/// <summary>Pops up a word of praise when a phase ends well. Its children are the texts that it may use.</summary>
public sealed class Wording : Singleton<Wording>
{
    public const string SculptFinish = "SculptFinish";
    public const string SpongeFinish = "SpongeFinish";
    public const string PaintFinish = "PaintFinish";

    private const float ShakeTime = 0.5f;
    private const int ShakeVibrato = 10;

    public required WordingEvent[] _WordingEvents;

    private readonly List<UiText> _TextsUnavailable = [];
    private readonly List<UiText> _TextsAvailable = [];
    private readonly Dictionary<string, WordingData> _WordingDictionary = [];

    /// <summary>Shows one word, unless every text is in use or the occasion is still resting.</summary>
    public void PlayWording(string eventName, Vector2 position, float rotation, float delayBetweenSameEvent)
    {
        // This comes before the rest is started, so a call that finds no free text does not use up
        // the occasion's turn.
        if (_TextsAvailable.Find(free => !free.Object.Active) is not { } text)
            return;

        // An occasion that is missing from _WordingEvents throws here.
        var data = _WordingDictionary[eventName];
        var info = data._WordingInfo[Rng.Range(0, data._WordingInfo.Count)];
        if (delayBetweenSameEvent > 0)
        {
            // Returning here loses nothing, because the text has not left the pool yet.
            if (data._WordingDelay is not null)
                return;
            data._WordingDelay = Run(Rest(data, delayBetweenSameEvent));
        }

        _TextsAvailable.Remove(text);
        _TextsUnavailable.Add(text);

        // A random tilt of 10 with a rotation of 5 gives an angle between -5 and 15.
        text.Transform.Rotation = Rotations.Euler(0, 0, Rng.Range(-data._RandomRotation, data._RandomRotation) + rotation);
        text.Transform.LocalPosition = new Vector3(position, 0);
        text.Transform.LocalScale = new Vector3(Rng.Range(data._TextMinSize, data._TextMaxSize));
        // The colour carries the alpha too, which the last fade left at 0.
        text.Color = info._Color;
        text.Text = info._Word;
        text.Object.Active = true;

        if (data._UseAnim)
        {
            Tween.After(data._DisableDelay, () => Free(text), this);
            return;
        }

        var word = text.Transform;
        Tween.Shake(() => word.LocalScale, ShakeTime, Vector3.One, ShakeVibrato, scale => word.LocalScale = scale, word);
        var ease = CalculationEasing.GetEasingFunction(data._FadeEaseType)!;
        text.TweenAlpha(0, data._FadeDuration).Eased(share => ease(0, 1, share)).OnComplete(() => Free(text));
    }

    protected override void Start()
    {
        foreach (var child in Transform.Children)
            _TextsAvailable.Add(child.Object.Require<UiText>());

        // Add throws on a repeated name, so each occasion may be listed once.
        foreach (var (name, data) in _WordingEvents)
            _WordingDictionary.Add(name, data);

        // The start of smoothing means that sculpting is done, and the two events below likewise
        // praise the phase they follow.
        GameManager.EventOnSmooting += WordingFinshSculpt;
        GameManager.EventOnPainting += WordingFinshSmooth;
        GameManager.EventOnFinal += WordingFinshPaint;
    }

    private void WordingFinshSculpt() => Praise(SculptFinish);

    private void WordingFinshSmooth() => Praise(SpongeFinish);

    private void WordingFinshPaint() => Praise(PaintFinish);

    private void Praise(string eventName)
    {
        // The delay of 0 skips the rest, so these words are not held back by an earlier one.
        if (ShapeAnalys.Accuracy > 0)
            PlayWording(eventName, Vector2.One, 0, 0);
    }

    private void Free(UiText text)
    {
        // PlayWording takes inactive texts alone, so the text must be hidden to be usable again.
        text.Object.Active = false;
        _TextsUnavailable.Remove(text);
        _TextsAvailable.Add(text);
    }

    private static IEnumerator<Wait> Rest(WordingData data, float seconds)
    {
        yield return Wait.Seconds(seconds);
        data._WordingDelay = null;
    }

    public sealed record WordingEvent(string _EventName, WordingData _WordingDatas);
}
