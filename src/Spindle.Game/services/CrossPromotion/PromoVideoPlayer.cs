namespace Spindle.Services;

/// <summary>Stands in for a video player: it decodes nothing, and only reports a start and, a while later, a finish.</summary>
public sealed class PromoVideoPlayer : Component
{
    private const float ClipSeconds = 5;

    public event Action? Started;

    public event Action? FinishedPlaying;

    /// <summary>The file that was opened last.</summary>
    public string? Path { get; private set; }

    public void Play(string path)
    {
        Path = path;
        StopRoutines();
        Run(Playback());
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> Playback()
    {
        yield return Wait.NextFrame;
        Started?.Invoke();
        yield return Wait.RealSeconds(ClipSeconds);
        FinishedPlaying?.Invoke();
    }
}
