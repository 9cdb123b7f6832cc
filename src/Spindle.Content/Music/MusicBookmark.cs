namespace Spindle.Content;

/// <summary>Lets each level's music take up where the last level's left off, instead of starting the tune over.</summary>
public sealed class MusicBookmark : Component
{
    private static readonly PerRun<float> LastPosition = new(() => 0);

    public required AudioSource Source { get; init; }

    protected override void Start()
    {
        if (Source.IsPlaying)
        {
            Source.Position = LastPosition.Value;
        }
    }

    // The source forgets its place as its scene ends, so the place is noted all along.
    protected override void AfterUpdate() => LastPosition.Value = Source.Position;
}
