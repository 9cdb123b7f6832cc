namespace Spindle.Content;

/// <summary>The paper that keeps paint off all but the open region.</summary>
public static class MaskingPaper
{
    /// <summary>
    /// GLSL for how far a place on the piece lies from where the wrap or the peel starts. Painting winds the paper on and off
    /// round the piece; the swipe peels it off along the piece, from the end where the finger sets out, so that the bare wood
    /// follows the finger whichever way the piece is turned.
    /// </summary>
    public const string Round = """
        float revealAlong(vec2 at)
        {
            return 1.0 - at.y;
        }

        float paperWay(vec2 at, float direction, float peeling)
        {
            return peeling > 0.5 ? 1.0 - revealAlong(at) : mix(1.0 - at.x, at.x, direction);
        }

        """;

    /// <summary>GLSL for the paper's colour at a place on the piece, shared by the loose sheet and the wood that it is wrapped round.</summary>
    public const string Look = Round + """
        vec3 maskingPaper(vec2 at)
        {
            float crepe = sin(at.y * 310.0) * sin(at.y * 127.0 + sin(at.x * 18.85) * 1.5);
            float lap = smoothstep(0.0, 0.1, fract(at.y * 8.0 + at.x));
            return vec3(0.96, 0.945, 0.9) * (0.985 + 0.015 * crepe) * (0.92 + 0.08 * lap);
        }

        """;

    /// <summary>
    /// The part of the sheet that is not yet pressed on, drawn over the piece itself: it slides along the piece as
    /// the sweep moves, and covers the way round that the wood's own paper has not reached.
    /// </summary>
    private static Shader SheetShader => field ??= new Shader("Masking Sheet", Look + """
        uniform sampler2D _MaskTex;
        uniform sampler2D _KeptPaper;
        uniform float _Shift;
        uniform float _Loose;
        uniform float _Direction;
        uniform float _Peeling;

        void surface(inout Surface s)
        {
            vec2 at = vec2(uv.x, uv.y + _Shift);
            float onSheet = step(0.0, at.y) * step(at.y, 1.0);

            // The wood's paper ends where the wrap has got to; the loose sheet begins there.
            float round = paperWay(uv, _Direction, _Peeling);
            float past = round - (1.0 - _Loose);
            float loose = _Loose >= 1.0 ? 1.0 : clamp(past / max(fwidth(past), 1e-5) + 0.5, 0.0, 1.0);

            // Peeled paper curls up at the edge, its underside in shade and a soft shadow below it, instead of
            // lying over what it has uncovered.
            float curl = _Peeling * smoothstep(0.01, 0.07, past);
            float shade = _Peeling * smoothstep(0.07, 0.075, past);
            loose *= 1.0 - _Peeling * smoothstep(0.09, 0.11, past);

            s.albedo = mix(maskingPaper(at) * (1.0 - 0.35 * curl), vec3(0.0), shade);
            s.gloss = 0.05;
            // Paper that both parts keep covered never leaves the wood, so the sheet carries only the rest.
            float moved = smoothstep(0.4, 0.6, texture(_MaskTex, at).a) * (1.0 - smoothstep(0.4, 0.6, texture(_KeptPaper, at).a));
            float paper = moved * onSheet * loose;
            s.alpha = paper * mix(1.0, 0.3 * (1.0 - smoothstep(0.075, 0.11, past)), shade);
        }
        """)
    {
        Displacement = WoodShader.RoughBark + Round + """
            uniform float _Loose;
            uniform float _Direction;
            uniform float _Peeling;

            void displace(inout vec3 position, inout vec3 normal)
            {
                float past = paperWay(uv, _Direction, _Peeling) - (1.0 - _Loose);
                float lift = clamp(past, 0.0, 0.07) / 0.07;

                // Rings that fell off lie collapsed on the axis, and there is no wood for the paper to lie on. Peeled
                // paper lifts away from the axis, never past the piece's ends.
                float onWood = smoothstep(0.0, 0.01, length(position.xz));
                vec3 outward = vec3(position.x, 0.0, position.z) / max(length(position.xz), 1e-4);
                roughBark(position);
                position += (normal * 0.006 + outward * _Peeling * 0.008 * lift * lift) * onWood;
            }
            """,
    };

    /// <summary>The sweep's own transform only carries the sweep; the paper is drawn on the piece.</summary>
    public static void AddSheet(Transform parent)
    {
        var sweep = Props.Node("Masking Sheet", parent);
        var carrier = Props.Node("Sheet", sweep.Transform);
        var paper = Props.Model("Masking Paper", parent, new Mesh(), new Material(SheetShader) { Blending = Blending.Transparent });
        paper.CastsShadow = false;
        sweep.Add(new StencilQuad { m_Quad = carrier.Transform, m_QuadRenderer = paper });
        paper.Object.Add(new WrappedPaper { sweep = sweep.Transform, sheet = carrier.Transform, paper = paper });
    }
}
