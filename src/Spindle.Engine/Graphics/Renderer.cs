namespace Spindle.Engine;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<List<Renderer>> Shown = new(() => []);

    /// <summary>Every active, enabled renderer, in the order in which they became so.</summary>
    public static IReadOnlyList<Renderer> All => Shown.Value;

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled() => Shown.Value.Remove(this);
}
