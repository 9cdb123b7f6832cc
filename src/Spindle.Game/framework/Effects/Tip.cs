namespace Spindle.Framework;

/// <summary>The authored look of a tip: its model and its particles.</summary>
public sealed record Tip(Mesh mesh, Template<ParticleEmitter> paricles);
