using StencilArtAB;

namespace Spindle.Content;

/// <summary>The last step of a piece: a swipe peels off the paper and rolls a pattern on.</summary>
public static class Reveal
{
    /// <summary>Degrees for each unit of drag: one swipe along the piece is a full turn.</summary>
    private const float Sensitivity = 240;
    private const float FullTurn = 360;
    private const float HintHeight = 310;

    /// <summary>
    /// Clear film printed with the pattern, lying on the piece. Where the swipe has reached, it curls off and leaves the
    /// pattern on the wood beneath.
    /// </summary>
    private static Shader FilmShader => field ??= new Shader("Stencil Film", MaskingPaper.Round + """
        uniform sampler2D _MaskTex;
        uniform vec4 _MaskTex_ST, _Clamp;
        uniform float _XShift;

        void surface(inout Surface s)
        {
            // How far along the piece this point lies behind the edge that the swipe has peeled to: below zero the film still lies on.
            float past = 1.0 - _XShift - revealAlong(uv);
            float along = min(_Clamp.x - uv.y, uv.y - _Clamp.y);
            float onSide = smoothstep(0.97, 0.9, abs(normalize(localNormal).y));
            float rim = 1.0 - smoothstep(0.004, 0.008, min(along, abs(past)));

            vec4 motif = texture(_MaskTex, uv * _MaskTex_ST.xy + _MaskTex_ST.zw);
            float lying = 1.0 - step(0.0, past);
            float flap = step(0.0, past) * (1.0 - smoothstep(0.05, 0.08, past));
            float curl = smoothstep(0.0, 0.06, past);

            // The film that still lies on carries the pattern; the curled flap has left it on the wood and shows its shaded back.
            vec3 film = vec3(0.86, 0.96, 1.0);
            s.albedo = mix(mix(film, motif.rgb, motif.a * lying), film * 0.72, 0.6 * curl * flap);
            s.gloss = 0.85;
            float sheer = 0.2 + 0.45 * rim;
            s.alpha = smoothstep(0.0, 0.002, along) * onSide * (lying * max(sheer, motif.a) + flap * (sheer + 0.3 * curl));
        }
        """)
    {
        Displacement = WoodShader.RoughBark + MaskingPaper.Round + """
            uniform float _XShift;

            void displace(inout vec3 position, inout vec3 normal)
            {
                // Only the flap at the edge lifts: the film that has come away further is not drawn, and where the film
                // began it must lie flat.
                float past = 1.0 - _XShift - revealAlong(uv);
                float lift = past >= 0.0 && past <= 0.08 ? past / 0.08 : 0.0;

                // Rings that fell off lie collapsed on the axis, and there is no wood for the film to lie on. The flap
                // lifts away from the axis, never past the piece's ends.
                float onWood = smoothstep(0.0, 0.01, length(position.xz));
                vec3 outward = vec3(position.x, 0.0, position.z) / max(length(position.xz), 1e-4);
                roughBark(position);
                position += (normal * 0.005 + outward * 0.05 * lift * lift) * onWood;
            }
            """,
    };

    public static void Build(SceneObject shop, ScreenLayers layers, GameOptions options)
    {
        if (options.Has(Extras.TextureReveal))
            shop.Add(new StencilTextureControl { sensivity = Sensitivity, maxAngle = FullTurn });
        else
            shop.Add(new StencilArtControl { sensivity = Sensitivity, maxAngle = FullTurn, stencil = AddFilm(shop.Transform) });

        // Players who meet bosses have no reveal, and must not be asked to swipe for one.
        if (!ABTestManager.Instance.TestingBossLevel)
            Hints().Under(layers.Hud);
    }

    /// <summary>The art's own object only says whether the film is out; the film itself is drawn on the piece.</summary>
    private static StencilArt AddFilm(Transform parent)
    {
        var material = new Material(FilmShader) { Blending = Blending.Transparent };
        var art = Props.Node("Stencil Art", parent).Hidden().Add(new StencilArt { material = material, loopWidthTreshold = 0.03f });
        var film = Props.Model("Stencil Film", parent, new Mesh(), material);
        film.CastsShadow = false;
        film.Object.Add(new LaidFilm { art = art.Object, film = film });
        return art;
    }

    private static UiRect Hints()
    {
        var chevrons = Enumerable.Range(1, 7)
            .Select(i => Picture(Icons.ChevronRight, 64).Tinted(Color.White.WithAlpha(0.3f + 0.1f * i)));
        var trail = Row(34, [.. chevrons]).Named("Peel Arrows").Centered(Anchor.Center, 0, HintHeight).Hidden();
        var hand = Picture(Icons.Hand, 190).Named("Reveal Hand").Centered(Anchor.Center, 0, -110).With(Swipe).Hidden();
        var caption = Headline("UI_SWIPE_TO_PEEL_ID", 60).Sized(900, 90).Centered(Anchor.Center, 0, HintHeight + 90);

        // The hand minds only the first press; inside the content it also goes when the reveal is skipped. The caption
        // and its arrows go together at the first press.
        var content = Group("Reveal Content", caption, hand).Hidden();
        var hints = Group("Reveal Hints", trail, content).Fading(out var fade);
        fade.BlocksPointer = false;
        return hints
            .With(new HandHint { hand = hand.Object })
            .With(new StencilUIControl { content = content.Object, hand = trail.Object, showBeforeInput = [caption.Object, trail.Object] })
            .With(new ClearOfTheShowcase { hints = fade });
    }

    private static void Swipe(UiImage hand)
    {
        const float Seconds = 1.6f;

        var travel = Curve.Eased((0.2f, -340), (1.2f, 400));
        var opacity = Curve.Linear((0, 0), (0.2f, 1), (1.25f, 1), (1.5f, 0));
        hand.Object.Add(new Animator().AddState("Swipe", Seconds, loop: true, pose: time =>
        {
            hand.Rect().AnchoredPosition = hand.Rect().AnchoredPosition with { X = travel.Evaluate(time) };
            hand.Color = Color.White.WithAlpha(opacity.Evaluate(time));
        }));
    }
}
