namespace Spindle.Flow;

/// <summary>Marks the object that holds the sound settings.</summary>
public sealed class SoundSetting : Component;
