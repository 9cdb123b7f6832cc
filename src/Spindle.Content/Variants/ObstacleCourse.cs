/*
 * Creates the two ring obstacles with their manager in every cohort, and the effects and interface
 * around them only in the obstacle cohort. Ring makes a hidden, striped Obstacle; Build adds the
 * movement to each and gives both to the ObstacleManager with the sets of arcs. The shards, the
 * shake, the remove button and the game-over popup are each built by their own method and handed
 * to a component that sets them off.
 */
using Obstacles;

namespace Spindle.Content;

/// <summary>The obstacle cohort's rings, their shards, the game-over popup and the button that removes a ring.</summary>
public static class ObstacleCourse
{
    private const float RingRadius = 0.7f;
    private const float RingWidth = 0.15f;
    private const float ShakeSeconds = 0.45f;
    private const float ShakeReach = 0.07f;
    private const float PopSeconds = 0.5f;

    /// <summary>Over the guide and under the chips.</summary>
    public const int RingOrder = Guide.Order + 1;

    /// <summary>
    /// The sine gives 14 pairs of stripes round the ring, and the height term slants them. The 14
    /// must be a whole number, or a seam would show where atan jumps from pi to -pi. An arc's end
    /// is found by its normal: it lies flat but points across the radius, so the dot product is
    /// near 0, while on the inner and outer walls it is near 1 or -1.
    /// </summary>
    private static readonly Shader Hazard = new("Hazard", """
        uniform vec4 _StripeColor;
        void surface(inout Surface s)
        {
            float wave = sin(atan(localPosition.x, localPosition.z) * 14.0 + localPosition.y * 3.0);
            s.albedo = mix(tint.rgb, _StripeColor.rgb, smoothstep(-0.12, 0.12, wave));
            // The edges, and the ends of an arc, are the dark casing round the stripes.
            float isEnd = step(abs(dot(normalize(localPosition.xz), localNormal.xz)), 0.5) * step(abs(localNormal.y), 0.5);
            float casing = max(smoothstep(0.36, 0.41, abs(localPosition.y)), isEnd);
            s.albedo = mix(s.albedo, vec3(0.04, 0.07, 0.09), casing);
            s.gloss = 0.7 - 0.6 * isEnd;
        }
        """);

    // Every set leaves a gap of a second or more, and no arc passes 360 degrees, where the collision test would lose it.
    private static PredefinedCircle[] ArcSets =>
    [
        new([new(0, 220)]),
        new([new(0, 90), new(180, 270)]),
        new([new(0, 70), new(100, 230)]),
        new([new(0, 50), new(120, 170), new(240, 290)]),
    ];

    /// <summary>
    /// The crack is erased and not painted, so the button's own colour shows through it. Its line
    /// starts and ends outside the ring, which cuts right through at both places.
    /// </summary>
    private static Sprite BrokenRing => field ??= Icons.Icon(canvas =>
    {
        canvas.Stroke(Pen.Circle(50, 50, 34), Color.White, 16);
        canvas.Erase(crack => crack.Stroke("M74 2L50 42L62 52L28 98", Color.White, 13));
    });

    /// <summary>The manager is in every level, as it counts them in every cohort; the rest only where it can be met.</summary>
    public static void Build(ScreenLayers layers, GameOptions options)
    {
        Obstacle sliding = Ring("Sliding Ring", Palette.Red, Palette.Cream);
        Obstacle spinning = Ring("Spinning Ring", Palette.Gold, Palette.Red);
        // The mover and the manager are given the same Obstacle, so what one does to the ring the
        // other sees.
        sliding.Object.Add(new MovingObstacle { obstacle = sliding, movementCurve = Curve.Smooth((0, 0), (1, 1)), speed = 0.4f });
        spinning.Object.Add(new RotatingObstacle { obstacle = spinning });
        Props.Node("Obstacles")
            .Add(new ObstacleManager { movingObstacle = sliding, rotatingObstacle = spinning, predefinedSegments = ArcSets });

        if (options.Cohort == ObstacleManager.Cohort)
        {
            AddShards();
            AddShake();
            layers.Hud.Holding(RemoveButton());
            layers.Popups.Holding(GameOverPopup());
        }
    }

    private static Obstacle Ring(string name, Color color, Color stripes)
    {
        var material = new Material(Hazard) { Color = color };
        material.SetColor("_StripeColor", stripes);
        SceneObject ring = Props.Node(name).Hidden();
        // The scale turns a ring of unit size into one of the wanted radius and width, so the
        // shape itself is to be built in unit measures.
        ring.Transform.LocalScale = new Vector3(RingRadius, RingWidth, RingRadius);
        // The mesh starts empty, and both the ring and its second drawing hold this one instance.
        // A new shape must be written into it; putting another mesh on the ring alone would leave
        // the old shape over the guide.
        var shape = new Mesh { Name = name };
        Obstacle obstacle = ring.Add(new Obstacle { meshFilter = ring.Add(new MeshRenderer { Mesh = shape, Material = material }), resolution = 48 });

        // The guide shows through the wood, so the ring is drawn once more after it, wherever the ring itself was seen.
        var overGuide = material.Copy();
        (overGuide.Blending, overGuide.Order) = (Blending.Transparent, RingOrder);
        Props.Model("Over the Guide", ring.Transform, shape, overGuide).CastsShadow = false;
        return obstacle.With(new WoodWrapper { obstacle = obstacle });
    }

    private static void AddShards()
    {
        // Shards leave in all directions and keep their full size for the first 60% of their life,
        // then shrink to nothing. One that lives 0.4 seconds starts to shrink at 0.24, one that
        // lives 0.9 at 0.54.
        ParticleEmitter shards = Props.Node("Ring Shards").Add(new ParticleEmitter
        {
            Material = new Material(Shader.Unlit),
            MaxParticles = 512,
            ConeAngle = 180,
            Radius = 0.05f,
            Speed = (0.3f, 1.5f),
            Size = (0.02f, 0.055f),
            Lifetime = (0.4f, 0.9f),
            Drag = 1.5f,
            Gravity = new Vector3(0, -1, -1.5f),
            Spin = (-400, 400),
            Tumble = (200, 600),
            SizeOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
            StartColors = Gradient.Bands(Palette.Red, Palette.Cream, Palette.Gold),
        });
        shards.With(new ObstacleDestroyParticlesManager { particles = shards });
    }

    private static void AddShake()
    {
        Animator shake = Animator.OneShot(ShakeSeconds, time =>
        {
            // Two different rates keep the jolt from running along one line. The last factor fades
            // it out evenly: halfway, at 0.225 seconds, it reaches at most 0.035, and at
            // ShakeSeconds it is zero.
            Vector2 jolt = new Vector2(MathF.Sin(time * 70), MathF.Sin(time * 53)) * ShakeReach * (1 - time / ShakeSeconds);
            // The camera is looked up at each step, so the shake follows a change of camera; one
            // must be live while it plays.
            Transform view = VirtualCamera.Live!.Transform;
            // Only the depth is kept. The jolt replaces x and y, so the camera must rest at zero
            // in both; any other offset would be lost.
            view.LocalPosition = new Vector3(jolt, view.LocalPosition.Z);
        });
        Props.Node("Camera Shake").With(shake).Add(new CameraControll { shake = shake });
    }

    private static UiRect RemoveButton()
    {
        UiButton button = ButtonOf(
                Tone.Video,
                250,
                190,
                Column(4, Row(14, Picture(Icons.Video, 76), Picture(BrokenRing, 76)), Caption("UI_REMOVE_RING_ID", 38).Sized(214, 52)))
            .Named("RemoveRing").At(Anchor.TopRight, -Edge, -276);
        // The component sits on the group around the button, so the button can be hidden without
        // putting the component to sleep.
        return Group("RingOffer", button).With(new RemoveObstacleButton { RVbutton = button });
    }

    private static UiRect GameOverPopup()
    {
        UiImage card = Card(
            820,
            Badge(Icons.Warning, Palette.Red, 190),
            Title("UI_RING_HIT_ID"),
            Paragraph("UI_RING_HINT_ID", 700),
            VideoButton("UI_REVIVE_ID", width: 600).Named("Revive").Into(out UiButton revive),
            Button(Tone.Accent, "UI_RESTART_ID", Restart, Icons.Restart, 600).Named("Restart"));
        UiRect content = Group("GameOver", Scrim(), card).Fading(out FadeGroup fade).Hidden();

        // The popup holds back for a moment, so that the hit and the shake are seen.
        Animator popUp = Animator.OneShot(PopSeconds, time =>
        {
            // The alpha stays 0 until 0.25 seconds and is full at 0.4; at 0.325 it is one half.
            fade.Alpha = Maths.InverseLerp(PopSeconds / 2, PopSeconds * 0.8f, time);
            // Presses count only once the card is fully opaque, so a tap meant for the game does
            // not hit a button on its way in. The exact comparison needs InverseLerp to stop at 1.
            fade.Interactable = fade.Alpha == 1;
            // OutBack passes 1 before it settles and float.Lerp does not clamp, so the card grows
            // a little too large and then falls back to full size.
            float grown = Easing.OutBack(Maths.InverseLerp(PopSeconds / 2, PopSeconds, time));
            card.Transform.LocalScale = new Vector3(float.Lerp(0.7f, 1, grown));
        });
        // The animator and the menu sit on the outer group, as the content inside starts hidden
        // and could not wake itself.
        return Group("GameOverMenu", content).With(popUp)
            .With(new GameOverMenu { content = content.Object, RVContinueButton = revive, menuPopUp = popUp });
    }

    /// <summary>
    /// The manager is looked up at the press, not when the popup is built.
    /// </summary>
    private static void Restart() => GameManager.Instance.RestartButton(IsRefresh: false);
}
