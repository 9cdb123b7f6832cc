namespace Spindle.Workpiece;

/// <summary>One picture of the pack on offer.</summary>
public sealed class CardPatterns : Component
{
    public required UiImage _Icon;
    public required UiText _Title;
    public required Animator _Animator;
    public required string _AnimUnlock;
    public required float _AnimUnlockDelay;

    /// <summary>Turns a scoring picture, which has hard edges, into one fit to be shown.</summary>
    public Func<Sprite, Sprite> portrait = static picture => picture;

    /// <summary>Turns a picture's object name into one that the player reads.</summary>
    public Func<Sprite, string> title = static picture => picture.Name;

    public float AnimationUnlockDelay => _AnimUnlockDelay;

    public void UpdateCardRender(Sprite sprite)
    {
        _Icon.Sprite = portrait(sprite);
        _Title.Text = title(sprite);
    }

    public void PlayCardUnlock() => _Animator.Play(_AnimUnlock);
}
