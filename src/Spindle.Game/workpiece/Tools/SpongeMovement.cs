/*
 * Replaces the cut of the base class with smoothing. Move in the base calls OnIntersection only
 * when the step touches wood; the override smooths the rings, holds the sponge at the surface and
 * sets the spin, which Update then applies and lets die down.
 */
namespace Spindle.Workpiece;

/// <summary>A tool that rides on the surface and evens it out, spun by the wood that it touches.</summary>
public sealed class SpongeMovement : AvatarMovement
{
    public Transform? rotationTrans;
    public required Curve curve;
    public int smoothingI = 5;
    public float rotationMul = 10;
    public float angularDrag = 2;
    public float perfectStep = 0.0025f;
    public int perfectSmooting = 1;

    private float angularVel;
    private Wood m_Wood = null!;

    public override Curve Curve => curve;

    public override bool CheckWoodForCut => false;

    protected override void Wake()
    {
        base.Wake();
        m_Wood = Wood.Instance;
        WoodManager.OnWoodChanged += wood => m_Wood = wood;
    }

    protected override void Update()
    {
        // At a drag of 2, a frame of 0.02 seconds takes off 4%, so 100 becomes 96.
        angularVel -= Time.Delta * angularDrag * angularVel;
        if (rotationTrans is not null)
            rotationTrans.Rotation = Quaternion.Normalize(Rotations.Euler(angularVel * Time.Delta, 0, 0) * rotationTrans.Rotation);
    }

    protected override void OnIntersection(ref Vector3 p, Vector3 a, Vector3 b, Vector3 s, MeshDeform meshDef)
    {
        meshDef.Smooth(interLoops, a, b, s, curve, smoothingI);
        // With no ring touched, the position and the spin stay as they were.
        if (interLoops.Count == 0)
            return;

        p = meshDef.ClampPos(interLoops, p, s, curve);
        angularVel = -m_Wood.RotatorSpeed * rotationMul;
    }
}
