/*
 * The switch lives in the preferences, not in a field, and setting it starts or stops the music at
 * once through PlayMusic. Wake stores a first value if there is none, starts the music and
 * subscribes to the carving events, which OnDestroyed undoes.
 */
namespace Spindle.Flow;

/// <summary>Plays the music while the player's switch is on.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const string SoundActiveKey = "SoundActive";

    public required AudioSource m_AudioSource;

    public bool IsSoundOn
    {
        get => Preferences.GetInt(SoundActiveKey, 1) == 1;
        set
        {
            Preferences.SetInt(SoundActiveKey, value ? 1 : 0);
            PlayMusic();
        }
    }

    public void PlayMusic()
    {
        if (!IsSoundOn)
        {
            m_AudioSource.Stop();
        }
        else if (!m_AudioSource.IsPlaying)
        {
            // Reached only when the source is silent, so a repeated call does not restart the
            // track.
            m_AudioSource.Play();
        }
    }

    protected override void Wake()
    {
        base.Wake();
        if (!Preferences.HasKey(SoundActiveKey))
        {
            IsSoundOn = true;
        }

        PlayMusic();
        Wood.EventOnIntersectionSound += OnIntersection;
        AvatarMovement.EventOnNoIntersection += StopSound;
        DragReader.EventOnPointerUp += StopSound;
    }

    protected override void OnDestroyed()
    {
        // The events are static and outlive this component, so they would go on calling it if it
        // stayed subscribed.
        Wood.EventOnIntersectionSound -= OnIntersection;
        AvatarMovement.EventOnNoIntersection -= StopSound;
        DragReader.EventOnPointerUp -= StopSound;
    }

    // The hooks for carving sounds, of which this edition has none.
    private void OnIntersection(WoodSoundData? sound) => LaunchSound();

    private void LaunchSound()
    {
    }

    private void StopSound()
    {
    }
}
