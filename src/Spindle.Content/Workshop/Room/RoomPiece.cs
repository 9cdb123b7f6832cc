namespace Spindle.Content;

/// <summary>Gives a piece of the room its mesh when it is first shown, and the dearer shader only while it dissolves.</summary>
public sealed class RoomPiece : Component
{
    private const string Leaving = "_Leaving";

    // What a vertex lacks in alpha it shines by itself: a lamp, a fire or the sky needs no draw of its own.
    private const string Glow = """
        s.emission = s.albedo * (1.0 - vertexColor.a);
        s.albedo *= vertexColor.a;
        s.alpha = 1.0;
        """;

    private static readonly Shader Plain = new("Room", $$"""
        void surface(inout Surface s)
        {
            {{Glow}}
        }
        """);

    // A bright, rippling front climbs the room. What leaves is above it and what arrives is below, so the two never overlap.
    private static readonly Shader Dissolving = new("Dissolving Room", $$"""
        uniform float {{WorkShopVisual.DissolveValue}};
        uniform float {{Leaving}};

        void surface(inout Surface s)
        {
            vec3 p = worldPosition;
            float ripple = sin(p.x * 2.3 + p.z * 1.1) * sin(p.y * 2.9 + p.z * 2.1) + 0.5 * sin(p.x * 5.7 - p.y * 4.3 + p.z * 3.7);
            float height = clamp((p.y + p.z * 0.6 + ripple * 0.5 + 6.5) / 22.0, 0.001, 0.999);
            float margin = mix(1.0 - height, height, {{Leaving}}) - {{WorkShopVisual.DissolveValue}};
            if (margin < 0.0)
                discard;

            {{Glow}}
            s.emission += vec3(1.0, 0.8, 0.35) * (1.0 - smoothstep(0.0, 0.035, margin));
        }
        """);

    private MeshRenderer model = null!;

    public static Material Whole { get; } = new(Plain) { Name = "Room" };

    public required Furnishing Furnishing { get; init; }

    /// <summary>The colour as something that shines by itself.</summary>
    public static Color Glowing(Color color, float share = 1) => color.WithAlpha(1 - share);

    protected override void Wake() => model = Require<MeshRenderer>();

    // A level's start shows and hides the pieces of all earlier levels within one frame, so this must wait for the frame's end.
    protected override void AfterUpdate()
    {
        model.Mesh = Furnishing.Mesh;
        if (model.Material == Whole)
            return;

        var dissolved = model.Material.GetFloat(WorkShopVisual.DissolveValue);
        model.CastsShadow = Furnishing.CastsShadow && dissolved < 0.5f;
        model.Material.Shader = dissolved > 0 ? Dissolving : Plain;
        model.Material.SetFloat(Leaving, WorkShopIncrementalManager.Instance.Level >= Furnishing.Until ? 1 : 0);
    }
}
