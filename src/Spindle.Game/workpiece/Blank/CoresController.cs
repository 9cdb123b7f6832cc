namespace Spindle.Workpiece;

/// <summary>Gives the listed kinds of wood a core that changes colour with depth.</summary>
public sealed class CoresController : Component
{
    public required WoodMaterial[] materials;

    public static bool IsCoresAB { get; private set; }

    protected override void Wake()
    {
        IsCoresAB = true;
        foreach (var kind in materials)
            kind.UseGradient = true;
    }
}
