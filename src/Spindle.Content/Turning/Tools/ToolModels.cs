/*
 * Assembles each tool from its design as a scene object, either with the components that carve or
 * as a bare model for display. Chisel and Sponge take an index into ToolDesigns, use the same
 * index for the skin, and return the Avatar that ties the parts together. SpongeModel is shared by
 * the held sponge and its preview. In every case the tool's head is at the model's origin and the
 * handle runs down its -y.
 */
namespace Spindle.Content;

/// <summary>Builds the tools: to be held at the lathe, or to be looked at in a preview.</summary>
public static class ToolModels
{
    /// <summary>
    /// Also the starting width of a held sponge that has no fixed one.
    /// </summary>
    private const float PreviewSpongeWidth = 0.3f;
    private const float FixedSpongeScale = 0.6f;

    private static readonly Vector3 StartPosition = new(0, 0, -0.8f);
    private static readonly Vector3 LyingDown = new(90, 0, 0);
    /// <summary>
    /// Half of the 0.68 from head to butt, which brings the middle of the tool to the origin.
    /// </summary>
    private static readonly Vector3 PreviewOffset = new(0, 0.34f, 0);

    /// <summary>Its root is its head, scaled to the edge's size; the model under it is scaled back.</summary>
    public static Avatar Chisel(int index)
    {
        var design = ToolDesigns.Chisels[index];
        var size = new Vector3(design.Width, design.Depth, ChiselDesign.Thickness);
        var tool = Props.Node(design.Name, null, StartPosition, LyingDown);
        tool.Transform.LocalScale = size;

        var model = Props.Model("Model", tool.Transform, design.Mesh);
        // Cancels the root's scale, so the mesh shows at its true size: a width of 0.1 on the root
        // meets 10 here and gives 1. No design may therefore have a size of zero.
        model.Transform.LocalScale = Vector3.One / size;
        model.Object.Add(new ChangeMaterial());
        // Each chisel gets an outline material of its own, so that recolouring one outline leaves
        // the others alone.
        var outline = Props.Model("Outline", model.Transform, design.OutlineMesh, new Material(Shader.Unlit));
        outline.CastsShadow = false;

        tool.Add(new Chisel
        {
            curve = design.Curve,
            m_Renderer = model,
            m_Filter = model,
            m_OutlineFilter = outline,
            m_ChiselSkinShopData = new ChiselSkinShopData
            {
                mesh = design.Mesh,
                outlineMesh = design.OutlineMesh,
                materials = [Props.Lacquer, ToolMaterials.Blades[0]],
            },
        });
        var movement = tool.Add(new AvatarMovement { head = tool.Transform });
        tool.Add(new ChiselOutline
        {
            m_Renderer = outline,
            m_BaseColor = Palette.Ink,
            m_OverlapColor = Palette.Go,
            m_OvercutColor = Palette.Red,
            m_OverlapMargin = 0.015f,
            m_OverlapTime = 0.3f,
        });
        tool.Add(new CutterMoney());
        tool.Add(new ChiselFollowThrough { movement = movement });

        // The emitters hang from the model and not from the root, whose small and uneven scale
        // would otherwise squash them.
        var particles = tool.Add(new ChiselParticles
        {
            woodParticles = Chips.Spray("Shavings", model.Transform, size: (0.045f, 0.095f), rate: 75),
            barkParticles = Chips.Spray("Bark", model.Transform, size: (0.035f, 0.08f), rate: 90),
            cashParticles = Chips.Burst("Cash", model.Transform, Chips.Banknote, Color.White, 6),
            perfectParticles = Glow("Perfect", model.Transform, Palette.Go),
            overCutParticles = Glow("Too deep", model.Transform, Palette.Red),
        });
        return tool.Add(new Avatar
        {
            movement = movement,
            avatarParticles = particles,
            m_AvatarSkin = ToolSkins.Chisels[index],
            m_Type = EAvatarType.CHISEL,
            Icons = ToolSkins.IconsOf(index),
        });
    }

    /// <summary>Its head is a child, since the slider stretches that but not the handle.</summary>
    public static Avatar Sponge(int index)
    {
        // The same index picks the design here and the skin below, so both lists must keep one
        // order.
        var design = ToolDesigns.Sponges[index];
        var tool = Props.Node(design.Name, null, StartPosition, LyingDown);
        var (body, roller) = SpongeModel(design, tool.Transform);
        var head = Props.Node("Head", tool.Transform).Transform;
        // The cutting head starts at the same width as the visible body, but is a separate node,
        // and the size controller is given both.
        head.LocalScale = new Vector3(design.FixedWidth ?? PreviewSpongeWidth, SpongeDesign.Radius, SpongeDesign.Radius);

        // It glides, also over wood that was cut too deep, and takes off little enough at a time to leave the shape alone.
        var movement = tool.Add(new SpongeMovement
        {
            head = head,
            curve = design.Curve,
            rotationTrans = roller,
            resistence = 1,
            overCutResistence = 1,
            smoothingI = 1,
            rotationMul = 0.8f,
        });

        var sizer = tool.Add(new SpongeSizeController { sponge = movement, mesh = body, meshHead = head });
        if (design.FixedWidth is { } width)
        {
            // The controller holds such a body at one scale, so a holder takes that out again.
            var holder = Props.Node("Holder", tool.Transform).Transform;
            holder.LocalScale = new Vector3(FixedSpongeScale);
            body.SetParent(holder);
            (sizer.isNew, sizer.mesh, sizer.sizeRange) = (true, holder, new Vector2(width));
        }

        // One emitter serves for both wood and bark, so a sponge gives off the same dust from
        // either.
        var dust = Chips.Spray("Dust", tool.Transform, size: (0.012f, 0.03f), rate: 110);
        return tool.Add(new Avatar
        {
            movement = movement,
            avatarParticles = tool.Add(new AvatarParticles { woodParticles = dust, barkParticles = dust }),
            m_AvatarSkin = ToolSkins.Sponges[index],
            m_Type = EAvatarType.SPOONGE,
        });
    }

    /// <summary>Upright, about a unit tall and centred on its origin.</summary>
    public static SceneObject Preview(ChiselDesign design)
    {
        var preview = Props.Node(design.Name);
        // The offset is on the child, so the preview's root can be placed or turned about the
        // tool's middle.
        var model = Props.Model("Model", preview.Transform, design.Mesh, position: PreviewOffset);
        model.Materials = [Props.Lacquer, ToolMaterials.Blades[0]];
        model.Object.Add(new ChangeMaterial());
        return preview;
    }

    /// <inheritdoc cref="Preview(ChiselDesign)"/>
    public static SceneObject Preview(SpongeDesign design)
    {
        var preview = Props.Node(design.Name);
        SpongeModel(design, Props.Node("Model", preview.Transform, PreviewOffset).Transform);
        return preview;
    }

    /// <summary>
    /// The handle hangs from the parent and keeps its shape, while the roller hangs from the hood
    /// and is stretched along with it. The roller is returned separately because the movement spins
    /// it without the hood.
    /// </summary>
    private static (Transform Body, Transform Roller) SpongeModel(SpongeDesign design, Transform parent)
    {
        Props.Model("Handle", parent, design.Stem, Props.Lacquer);
        var body = Props.Model("Hood", parent, design.Hood, Props.Lacquer).Transform;
        body.LocalScale = new Vector3(design.FixedWidth ?? PreviewSpongeWidth, 1, 1);
        return (body, Props.Model("Roller", body, design.Roller, ToolMaterials.Foam).Transform);
    }

    private static SceneObject Glow(string name, Transform parent, Color color)
    {
        // Turns a single burst into a steady glow that starts by itself. The object is left
        // inactive, so activating it is what shows the glow.
        var glow = Chips.Burst(name, parent, Chips.Sparkle, color, 8);
        (glow.Rate, glow.Loops, glow.PlaysAutomatically) = (14, true, true);
        glow.Object.Active = false;
        return glow.Object;
    }
}
