namespace Spindle.Painting;

/// <summary>The parts of a brush model that the painter tints and moves.</summary>
public sealed class Brush : Component
{
    public ColorMask? _ColorMask;
    public required ParticleEmitter _ParticlesSystem;
    public Animator? _AnimChangeColor;

    /// <summary>A mesh that morphs while paint lands, and takes the paint's colour.</summary>
    public MeshRenderer? _SkinnedMeshRenderer;

    private bool _IsUnlocked = true;

    public bool IsUnlocked
    {
        get => _IsUnlocked;
        set => _IsUnlocked = value;
    }
}
