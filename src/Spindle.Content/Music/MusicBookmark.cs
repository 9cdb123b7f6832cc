namespace Spindle.Content;

/// <summary>Lets each level's music take up where the last level's left off, instead of starting the tune over.</summary>
public sealed class MusicBookmark : Component
{
    private static readonly PerRun<Place> Last = new(() => new Place());

    public required AudioSource Source { get; init; }

    protected override void Start()
    {
        if (Source.IsPlaying)
        {
            Source.Position = Last.Value.Seconds;
        }
    }

    // The source forgets its place as its scene ends, so the place is noted all along.
    protected override void AfterUpdate() => Last.Value.Seconds = Source.Position;

    private sealed class Place
    {
        public float Seconds { get; set; }
    }
}
