namespace Spindle.Engine;

/// <summary>
/// Draws the particles of the emitter on its object among the widgets. That emitter has no material, throws upwards from the
/// rect's pivot, and measures its speeds, sizes and gravity in design units.
/// </summary>
public sealed class UiParticles : UiGraphic
{
    private ParticleEmitter? emitter;

    /// <summary>Without one, the particles are plain slips of colour.</summary>
    public Sprite? Sprite { get; set; }

    internal override void Draw(UiPainter painter)
    {
        if (emitter is not { Particles.IsEmpty: false })
            return;

        var uv = Sprite is { Texture: var texture }
            ? painter.Use(texture, new Vector2(emitter.Size.Max * emitter.Aspect / texture.Width, emitter.Size.Max / texture.Height))
            : painter.UseWhite();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var right = new Vector2(cos, sin) * particle.Size.X / 2;
            var up = new Vector2(-sin, cos) * particle.Size.Y / 2;
            var centre = particle.Position.XY();
            painter.SetColor(particle.Color * Color);
            painter.Quad([centre - right - up, centre + right - up, centre + right + up, centre - right + up], uv);
        }
    }

    protected override void Wake() => emitter = Require<ParticleEmitter>();
}
