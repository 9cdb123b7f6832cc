namespace Spindle.Workpiece;

/// <summary>The sound of a tool on one type of blank.</summary>
public sealed class WoodSoundData
{
    public AudioClip? sound;
    public EWoodType type;
    public float volume;
}
