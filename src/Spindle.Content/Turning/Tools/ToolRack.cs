namespace Spindle.Content;

/// <summary>Puts the tools and their managers into the scene.</summary>
public static class ToolRack
{
    private const float SwapSeconds = 0.6f;

    private static readonly Vector3 OffStage = new(0.3f, 0, -2.9f);

    public static void Build(Transform parent)
    {
        var rack = Props.Node("Tools", parent);
        var chisels = Props.Node("Chisels", rack.Transform).Add(new AvatarManager
        {
            m_Type = EAvatarType.CHISEL,
            templates = Templates(ToolDesigns.Chisels.Count, ToolModels.Chisel),
            levelMatrial = ToolMaterials.Blades,
        });
        var sponges = Props.Node("Sponges", rack.Transform).Add(new AvatarManager
        {
            m_Type = EAvatarType.SPOONGE,
            header = "SPONGES",
            templates = Templates(ToolDesigns.Sponges.Count, ToolModels.Sponge),
        });
        sponges.Object.Add(new SpongeManager());

        // The curve lingers at its ends, where the tools are in view, and hurries through its middle.
        var swap = rack.Add(new SwapAnimation
        {
            startPos = OffStage,
            interpolator = new FloatCurveInterpolator { speed = 1 / SwapSeconds, movementCurve = Curve.Eased((0, 0), (1, 1)) },
        });

        // A drag that begins on the start menu must not carve, so the tool is handed over with the order.
        var control = rack.Add(new AvatarManagersControl { avatarsManager = [chisels, sponges], swapAnim = swap, Enabled = false });
        rack.Add(new WhenPlayStarts(() => control.Enabled = true));
        ToolArm.Build(rack.Transform);
    }

    private static Template<Avatar>[] Templates(int count, Func<int, Avatar> build) =>
        [.. Enumerable.Range(0, count).Select(index => (Template<Avatar>)(() => build(index)))];
}
