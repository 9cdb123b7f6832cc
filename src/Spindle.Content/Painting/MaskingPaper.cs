namespace Spindle.Content;

/// <summary>The paper that keeps paint off all but the open region.</summary>
public static class MaskingPaper
{
    /// <summary>GLSL for the paper's colour at a place on the piece, shared by the loose sheet and the wood that it is wrapped round.</summary>
    public const string Look = """
        vec3 maskingPaper(vec2 at)
        {
            float crepe = sin(at.y * 310.0) * sin(at.y * 127.0 + sin(at.x * 18.85) * 1.5);
            float lap = smoothstep(0.0, 0.1, fract(at.y * 8.0 + at.x));
            return vec3(0.96, 0.945, 0.9) * (0.985 + 0.015 * crepe) * (0.92 + 0.08 * lap);
        }

        """;

    private static Shader SheetShader => field ??= new Shader("Masking Sheet", Look + """
        uniform sampler2D _MaskTex;

        void surface(inout Surface s)
        {
            float slidIn = 1.0 - smoothstep(0.35, 0.95, abs(objectToWorld[3].x));
            s.albedo = maskingPaper(uv);
            s.alpha = smoothstep(0.4, 0.6, texture(_MaskTex, uv).a) * slidIn;
        }
        """);

    private static Mesh Sheet => field ??= LooseSheet.Build("Masking Sheet", (across, along) =>
        new Vector3(across - 0.5f, -0.06f * Easing.InQuad(2 * across - 1), Outline.Length * (0.5f - along)));

    /// <summary>The sheet slides along the lathe. It is turned so that its x scale winds it onto the piece.</summary>
    public static void AddSheet(Transform parent)
    {
        var sweep = Props.Node("Masking Sheet", parent, eulerAngles: new Vector3(0, 90, 0));
        var paper = new Material(SheetShader) { Blending = Blending.Transparent, IsDoubleSided = true };
        var sheet = Props.Model("Paper", sweep.Transform, Sheet, paper);
        sweep.Add(new StencilQuad { m_Quad = sheet.Transform, m_QuadRenderer = sheet });
    }
}
