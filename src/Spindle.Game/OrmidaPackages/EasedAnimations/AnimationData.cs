namespace OrmidaPackages.Tech.EasedAnimations;

/// <summary>What an <see cref="EasedAnimation"/> plays. Times are in seconds.</summary>
public sealed class AnimationData
{
    public Vector3Data position = new();
    public Vector3Data rotation = new();
    public Vector3Data scale = new();
    public FloatData alpha = new();
    public RotateData rotate = new();
    public float duration = 1;
    public float beforeDelay;
    public float afterDelay;
    public bool loop;

    /// <summary>How far the current phase has come, from 0 to 1.</summary>
    public float percentage;

    public void Reset() => percentage = 0;
}
