/*
 * Shows an arm that holds the tool and follows it frame by frame. Build lays out the nodes and
 * joins a ToolArm to an ArmController; Wake hangs one mesh each on the fist and forearm nodes;
 * AfterUpdate then places both from the controller's grip target. The component sits on the elbow
 * node, which is the point the forearm is turned towards.
 */
namespace Spindle.Content;

/// <summary>The turner's arm: a fist round the handle, and a sleeve that runs back to the trailing elbow.</summary>
public sealed class ToolArm : Component
{
    /// <summary>
    /// With the target at a tool's head, 0.56 back falls on the wood of the handle, which runs from
    /// 0.36 to 0.68 behind the head.
    /// </summary>
    private static readonly Vector3 Grip = new(0, 0, -0.56f);
    private static readonly Vector3 Wrist = new(0.1f, 0.05f, -0.14f);
    private static readonly Color Skin = Color.Hex(0xf7c59f), Shirt = Palette.Red, Cuff = Palette.Cream;

    public required ArmController controller;
    public required Transform fist;
    public required Transform forearm;

    public static void Build(Transform parent)
    {
        var rig = Props.Node("Arm", parent);
        var elbow = Props.Node("Elbow", rig.Transform, new Vector3(0.75f, 0.1f, -2.7f));
        elbow.Active = false;
        var controller = rig.Add(new ArmController
        {
            hand = elbow.Transform,
            avatarIKTarget = Props.Node("Grip", rig.Transform).Transform,
            spongeIKPose = Props.Node("Sponge grip", rig.Transform).Transform,
        });
        elbow.Add(new ToolArm
        {
            controller = controller,
            fist = Props.Node("Fist", elbow.Transform).Transform,
            forearm = Props.Node("Forearm", elbow.Transform).Transform,
        });
    }

    protected override void Wake()
    {
        fist.Object.Add(new MeshRenderer { Mesh = Fist, Material = Props.Matt });
        forearm.Object.Add(new MeshRenderer { Mesh = Forearm, Material = Props.Matt });
    }

    protected override void AfterUpdate()
    {
        // The control starts disabled and is enabled when play starts, so no arm shows over the
        // start menu. Only the two child nodes are switched, which leaves this component running
        // to switch them back.
        fist.Object.Active = forearm.Object.Active = controller.Enabled && AvatarManagersControl.Instance.Enabled;
        fist.Position = controller.avatarIKTarget.Position + Grip;
        // The fist must be placed first, as the wrist is measured from it.
        forearm.Position = fist.Position + Wrist;
        forearm.LookAt(Transform.Position);
    }

    private static Mesh Fist => field ??= Fingers(new MeshBuilder())
        .Sphere(new Vector3(0.07f, 0.03f, -0.02f), new Vector3(0.1f, 0.085f, 0.135f), Skin, 14)
        .Capsule(new Vector3(0.09f, 0.06f, 0.04f), new Vector3(0.015f, 0.08f, 0.17f), 0.042f, Skin, endRadius: 0.032f)
        .Build("Fist");

    /// <summary>
    /// Modelled along +z from the wrist at the origin, so that LookAt lays the sleeve towards the
    /// elbow.
    /// </summary>
    private static Mesh Forearm => field ??= new MeshBuilder()
        .Capsule(Vector3.Zero, new Vector3(0, 0, 0.2f), 0.072f, Skin, 12, endRadius: 0.082f)
        .Cylinder(new Vector3(0, 0, 0.14f), new Vector3(0, 0, 0.23f), 0.108f, Cuff, 14)
        .Capsule(new Vector3(0, 0, 0.3f), new Vector3(0, 0, 2.2f), 0.112f, Shirt, 14, endRadius: 0.19f)
        .Build("Forearm");

    private static MeshBuilder Fingers(MeshBuilder mesh)
    {
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers step back along the handle from z = 0.07 to -0.104, each one a capsule
            // out to the knuckle and a darker one bent down from it.
            var z = 0.07f - finger * 0.058f;
            var knuckle = new Vector3(-0.062f + finger * 0.004f, 0.055f, z + 0.012f);
            mesh.Capsule(new Vector3(0.04f, 0.075f, z), knuckle, 0.032f, Skin, 8)
                .Capsule(knuckle, knuckle + new Vector3(-0.012f, -0.08f, 0), 0.031f, Skin.Darker(0.05f), 8);
        }

        return mesh;
    }
}
