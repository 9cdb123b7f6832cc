namespace Spindle.Content;

/// <summary>Lets each level's music take up where the last level's left off, instead of starting the tune over.</summary>
internal sealed class MusicBookmark : Component
{
    private static readonly PerRun<Place> Last = new(() => new Place());

    public required AudioSource source;

    protected override void Start()
    {
        if (source.IsPlaying)
        {
            source.Position = Last.Value.Seconds;
        }
    }

    // The source forgets its place as its scene ends, so the place is noted all along.
    protected override void LateUpdate() => Last.Value.Seconds = source.Position;

    private sealed class Place
    {
        public float Seconds { get; set; }
    }
}
