using OrmidaPackages.Tech;

namespace Spindle.Flow;

/// <summary>The praise words for one occasion, and how they appear.</summary>
public sealed class WordingData
{
    public float _TextMinSize = 48;
    public float _TextMaxSize = 48;

    /// <summary>The largest tilt either way, in degrees.</summary>
    public float _RandomRotation;

    public float _FadeDuration = 0.5f;
    public Ease _FadeEaseType;

    /// <summary>The text animates by itself and is only hidden, after <see cref="_DisableDelay"/> seconds.</summary>
    public bool _UseAnim;

    public float _DisableDelay;
    public required List<WordingInfo> _WordingInfo;

    /// <summary>Set while the occasion rests between two words.</summary>
    public Routine? _WordingDelay;

    public sealed record WordingInfo(string _Word, Color _Color);
}
