/*
 * Adds a cash burst and two glow objects to the base class's chips, all driven by events. Wake
 * finds the outline; Start calls base.Start, which subscribes the chip spray, and then listens for
 * money cuts and for the outline's verdicts.
 */
namespace Spindle.Workpiece;

/// <summary>A chisel's chips, with a burst of cash for a lucky cut and glows for a perfect or too deep one.</summary>
public sealed class ChiselParticles : AvatarParticles
{
    public required ParticleEmitter cashParticles;
    public SceneObject? perfectParticles;
    public SceneObject? overCutParticles;

    private ChiselOutline chiselOutline = null!;

    protected override void Wake() => chiselOutline = Require<ChiselOutline>();

    protected override void Start()
    {
        base.Start();
        CutterMoney.OnMoneyCut += OnMoneyCut;
        chiselOutline.EventOnPerfectCarve += OnPerfectCarve;
    }

    private void OnMoneyCut(Vector3 position, int amount, bool perfect)
    {
        // OnMoneyCut is static and reaches every instance that subscribed, so chisels that are not
        // active must ignore it.
        if (!perfect || !IsActiveAndEnabled)
            return;

        cashParticles.Transform.Position = position;
        cashParticles.Play();
    }

    private void OnPerfectCarve(Vector3 position, bool perfect, bool overcut)
    {
        if (perfectParticles is null || overCutParticles is null)
            return;

        perfectParticles.Transform.Position = overCutParticles.Transform.Position = position;
        perfectParticles.Active = perfect;
        overCutParticles.Active = overcut;
    }
}
