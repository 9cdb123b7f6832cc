/*
 * Keeps a list of the sources that SoundMute silenced, so that SoundOpen unmutes just those and
 * leaves alone a source that was muted before.
 */
namespace Qz.Extend;

/// <summary>Silences the game while a rewarded video plays.</summary>
public static class Sound
{
    private static readonly List<AudioSource> audioSources = [];

    public static void SoundMute()
    {
        audioSources.Clear();
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            if (!source.Muted)
            {
                audioSources.Add(source);
                source.Muted = true;
            }
        }
    }

    public static void SoundOpen()
    {
        foreach (var source in audioSources)
        {
            // A source may have been destroyed since it was muted.
            if (source.Exists())
            {
                source.Muted = false;
            }
        }
    }
}
