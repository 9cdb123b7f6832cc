using StencilArtAB;

namespace Spindle.Content;

/// <summary>The last step of a piece: a swipe peels off the paper and rolls a pattern on.</summary>
public static class Reveal
{
    /// <summary>Degrees for each unit of drag: one swipe along the piece is a full turn.</summary>
    private const float Sensitivity = 240;
    private const float FullTurn = 360;
    private const float HintHeight = 310;

    private static Shader FilmShader => field ??= new Shader("Stencil Film", """
        uniform sampler2D _MaskTex;
        uniform vec4 _MaskTex_ST, _Clamp;
        uniform float _XShift;

        void surface(inout Surface s)
        {
            vec4 motif = texture(_MaskTex, vec2(_XShift - uv.x, uv.y) * _MaskTex_ST.xy + _MaskTex_ST.zw);
            float inside = min(min(_Clamp.x - uv.y, uv.y - _Clamp.y), (_XShift - uv.x) * 1.5);
            float rim = 1.0 - smoothstep(0.006, 0.009, inside);
            s.albedo = mix(vec3(0.85, 0.97, 1.0), motif.rgb, motif.a);
            s.alpha = smoothstep(0.0, 0.002, inside) * max(0.26 + 0.4 * rim, motif.a);
        }
        """);

    /// <summary>In the piece's own space, and measured in its diameters.</summary>
    private static Mesh Film => field ??= LooseSheet.Build("Stencil Film", (across, along) => new Vector3(MathF.PI * across, along, 0));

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

    private static StencilArt AddFilm(Transform parent)
    {
        var material = new Material(FilmShader) { Blending = Blending.Transparent, IsDoubleSided = true };
        return Props.Model("Stencil Film", parent, Film, material).Object.Hidden()
            .Add(new StencilArt { material = material, loopWidthTreshold = 0.03f });
    }

    private static UiRect Hints()
    {
        var chevrons = Enumerable.Range(1, 7)
            .Select(i => Picture(Icons.ChevronRight, 64).Tinted(Color.White.WithAlpha(0.3f + 0.1f * i)));
        var trail = Row(34, [.. chevrons]).Centered(Anchor.Center, 0, HintHeight).Hidden();
        var hand = Picture(Icons.Hand, 190).Named("Reveal Hand").Centered(Anchor.Center, 0, -110).With(Swipe).Hidden();
        var caption = Headline("UI_SWIPE_TO_PEEL_ID", 60).Sized(900, 90).Centered(Anchor.Center, 0, HintHeight + 90);

        // The hand minds only the first press; inside the content it also goes when the reveal is skipped.
        var content = Group("Reveal Content", caption, hand).Hidden();
        return Group("Reveal Hints", trail, content)
            .With(new HandHint { hand = hand.Object })
            .With(new StencilUIControl { content = content.Object, hand = trail.Object, showBeforeInput = [caption.Object] });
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
