/*
 * Builds the brushes that the player holds, from meshes made in code, small shaders and a particle
 * emitter for the paint. Meshes and materials are made on first use and then shared, while each
 * call to a public method makes new scene nodes. Those methods go through Held, which hangs a body
 * and a paint emitter from a hand node that HeldBrush moves. The body carries the colour mask and
 * the shake, so whatever must move with it, such as the paintbrush's tuft, is attached to the body
 * and not to the hand.
 */
namespace Spindle.Content;

/// <summary>The brushes as they are held. Each is modelled with its tip at the origin and its body down the y axis.</summary>
public static class BrushModels
{
    /// <summary>Parts in this colour take on the paint's: no alpha marks a channel of the colour mask.</summary>
    private static readonly Color PaintTint = new(1, 0, 0, 0);
    private static readonly Color Chrome = Color.Hex(0xd5dde3);

    /// <summary>
    /// Vertex alpha chooses between two colours. At 1 the vertex keeps its own; at 0 its red, green
    /// and blue are weights for _R, _G and _B, so PaintTint's (1, 0, 0) comes out as exactly _R.
    /// </summary>
    private static Material Tinted => field ??= new Material(new Shader("Brush", """
        uniform vec3 _R, _G, _B;

        void surface(inout Surface s)
        {
            s.albedo = mix(mat3(_R, _G, _B) * vertexColor.rgb, vertexColor.rgb, vertexColor.a);
            s.alpha = 1.0;
        }
        """)) { Gloss = 0.75f };

    /// <summary>
    /// Paint covers the tuft from about y = -0.14 up to the tip. The product of the two sines lies
    /// between -1 and 1, so it shifts that edge by up to 0.018 from hair to hair and darkens the
    /// undipped bristles to between 0.8 and 1 of their colour.
    /// </summary>
    private static Material Bristles => field ??= new Material(new Shader("Bristles", """
        uniform vec4 _ColorTexture2;

        void surface(inout Surface s)
        {
            float hair = sin(localPosition.x * 420.0) * sin(localPosition.x * 173.0);
            float dipped = smoothstep(-0.15, -0.13, localPosition.y + 0.018 * hair);
            s.albedo = mix(s.albedo * (0.9 + 0.1 * hair), _ColorTexture2.rgb, dipped);
            s.gloss = 0.7 * dipped;
        }
        """));

    /// <summary>
    /// With the depth test off, the paint is drawn even where the brush or the wood would be in
    /// front of it.
    /// </summary>
    private static Material Droplets => field ??=
        new Material(Shader.Unlit) { Texture = Puff(), Blending = Blending.Transparent, TestsDepth = false };

    /// <summary>
    /// Each profile lists radius, then height. A part in a new colour needs its own Lathe, so
    /// neighbours repeat the point where they meet, such as (0.115, -0.62), to leave no gap. The
    /// cream label stands 0.003 proud of the can, and the drop sits at that same radius of 0.118,
    /// its height of -0.478 to -0.347 falling within the label's.
    /// </summary>
    private static Mesh Can => field ??= new MeshBuilder()
        .Lathe([(0, -0.66f), (0.105f, -0.66f), (0.122f, -0.645f), (0.122f, -0.625f), (0.115f, -0.62f)], Chrome, 20)
        .Lathe([(0.115f, -0.62f), (0.115f, -0.2f)], PaintTint, 20)
        .Lathe([(0.115f, -0.51f), (0.118f, -0.505f), (0.118f, -0.325f), (0.115f, -0.32f)], Palette.Cream, 20)
        .At(new Vector3(0, -0.435f, -0.118f), drop => drop
            .Slab([.. Shapes.Arc(0, 0, 0.043f, 150, 390, 12), (0, 0.088f)], 0.01f, PaintTint))
        .Lathe([(0.115f, -0.2f), (0.123f, -0.195f), (0.123f, -0.175f), (0.108f, -0.17f), (0.095f, -0.135f), (0.068f, -0.105f),
            (0.048f, -0.095f), (0.052f, -0.075f), (0, -0.075f)], Chrome, 20)
        .Lathe([(0.034f, -0.075f), (0.034f, -0.012f), (0.024f, 0), (0, 0)], Color.White, 12)
        .Build("Spray Can");

    /// <summary>
    /// The last two lathes are the paint cup and its lid. They share one origin and one slanting
    /// axis, and the lid starts at the cup's last point, (0.1, 0.26), so a change to either must be
    /// made to both.
    /// </summary>
    private static Mesh Gun => field ??= new MeshBuilder()
        .Lathe([(0.05f, -0.13f), (0.05f, -0.05f), (0.028f, -0.035f), (0.012f, 0), (0, 0)], Chrome)
        .Lathe([(0.05f, -0.115f), (0.066f, -0.11f), (0.066f, -0.07f), (0.05f, -0.065f)], Palette.Gold)
        .Capsule(new Vector3(0, -0.15f, 0), new Vector3(0, -0.46f, 0), 0.062f, Palette.Steel, 14)
        .Cylinder(new Vector3(0, -0.5f, 0), new Vector3(0, -0.57f, 0), 0.034f, Palette.Gold)
        .Capsule(new Vector3(0.03f, -0.41f, 0), new Vector3(0.29f, -0.5f, 0), 0.052f, Palette.Accent, 12, endRadius: 0.058f)
        .Tube([new(0.04f, -0.25f, 0), new(0.12f, -0.27f, 0), new(0.18f, -0.31f, 0), new(0.24f, -0.32f, 0)], 0.016f, Chrome)
        .Lathe(new Vector3(-0.04f, -0.22f, 0), new Vector3(-1, -0.35f, 0),
            [(0.022f, 0), (0.022f, 0.05f), (0.075f, 0.09f), (0.1f, 0.14f), (0.1f, 0.26f)], PaintTint)
        .Lathe(new Vector3(-0.04f, -0.22f, 0), new Vector3(-1, -0.35f, 0),
            [(0.1f, 0.26f), (0.11f, 0.26f), (0.11f, 0.3f), (0.03f, 0.315f), (0, 0.315f)], Palette.Cream)
        .Build("Spray Gun");

    /// <summary>
    /// The round profiles are squashed to half their depth, which gives the handle an oval section.
    /// </summary>
    private static Mesh Handle => field ??= new MeshBuilder()
        .Box(new Vector3(0, -0.27f, 0), new Vector3(0.19f, 0.12f, 0.07f), Chrome, 0.015f)
        .At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, 0.5f), flat => flat
            .Lathe([(0, -0.86f), (0.032f, -0.845f), (0.052f, -0.79f), (0.052f, -0.72f)], PaintTint)
            .Lathe([(0.052f, -0.72f), (0.042f, -0.6f), (0.032f, -0.49f), (0.045f, -0.42f), (0.085f, -0.37f), (0.09f, -0.32f)],
                Palette.Wood))
        .Build("Paintbrush");

    private static Mesh Tuft => field ??= SplayingTuft();

    private static Mesh Pen => field ??= new MeshBuilder()
        .Lathe([(0.022f, -0.07f), (0.012f, -0.012f), (0, 0)], PaintTint, 12)
        .Lathe([(0.055f, -0.19f), (0.046f, -0.12f), (0.03f, -0.1f), (0.028f, -0.07f), (0, -0.07f)], Chrome)
        .Lathe([(0.055f, -0.56f), (0.055f, -0.19f)], Palette.Cream)
        .Torus(new Vector3(0, -0.25f, 0), Vector3.UnitY, 0.052f, 0.012f, Palette.Gold)
        .Lathe([(0, -0.75f), (0.045f, -0.745f), (0.063f, -0.72f), (0.063f, -0.54f), (0.055f, -0.535f)], PaintTint)
        .Build("Marker");

    public static Brush SprayCan() => Held(Can, reach: 0.36f, Spray(reach: 0.36f, coneAngle: 21, opacity: 0.45f));

    public static Brush SprayGun() => Held(Gun, reach: 0.46f, Spray(reach: 0.46f, coneAngle: 30, opacity: 0.5f));

    /// <summary>
    /// At a rate of 0 the emitter releases no steady stream, yet the brush still has its
    /// _ParticlesSystem.
    /// </summary>
    public static Brush Marker() => Held(Pen, reach: 0, Spatter(rate: 0));

    public static Brush Paintbrush()
    {
        var brush = Held(Handle, reach: 0, Spatter(rate: 26));
        // The mask sits on the body, so its transform is the body's: the tuft shakes along with
        // the handle. It is a model of its own because it needs the bristle material and a morph.
        brush._SkinnedMeshRenderer = Props.Model("Bristles", brush._ColorMask!.Transform, Tuft, Bristles);
        return brush;
    }

    /// <param name="reach">How far the tip stays from the spot that it paints.</param>
    private static Brush Held(Mesh mesh, float reach, ParticleEmitter paint)
    {
        const float ShakeSeconds = 0.45f;

        var hand = Props.Node(mesh.Name).With(new HeldBrush());
        // The hand's origin is the spot being aimed at, so moving the body down by the reach
        // leaves that gap before the tip.
        var tip = new Vector3(0, -reach, 0);
        var body = Props.Model("Body", hand.Transform, mesh, Tinted, tip).Transform;
        var shake = Animator.OneShot(ShakeSeconds, time =>
        {
            // Three full swings that shrink to nothing, so the body ends exactly where it began.
            // The first peak comes a twelfth of the way through, where the jolt is 11/12: a lift
            // of 0.055 and a turn of 5.5 degrees. Both are set from the resting pose, so a shake
            // cut short leaves no lasting drift.
            var jolt = MathF.Sin(time / ShakeSeconds * 3 * MathF.Tau) * (1 - time / ShakeSeconds);
            (body.LocalPosition, body.LocalEulerAngles) = (tip.WithY(tip.Y + 0.06f * jolt), new Vector3(0, 0, 6 * jolt));
        });

        // The emitter hangs from the hand, not the body, so the shake doesn't swing the paint
        // about.
        return hand.Add(new Brush
        {
            _ColorMask = body.Object.Add(new ColorMask()),
            _AnimChangeColor = body.Object.Add(shake),
            _ParticlesSystem = Props.Node("Paint", hand.Transform, tip, new Vector3(-90, 0, 0)).Add(paint),
        });
    }

    // Both kinds are played anew in every frame in which paint lands, and so die away by themselves once it doesn't.
    private static ParticleEmitter Spray(float reach, float coneAngle, float opacity) => new()
    {
        Material = Droplets,
        Rate = 300,
        ConeAngle = coneAngle,
        Lifetime = (0.17f, 0.23f),
        Speed = (reach * 5.5f, reach * 7),
        Drag = 1.5f,
        Size = (reach * 0.35f, reach * 0.8f),
        SizeOverLife = Curve.Linear((0, 0.1f), (1, 1)),
        StartColor = Color.White.WithAlpha(opacity),
        ColorOverLife = new Gradient((0, Color.White), (0.6f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// The cap leaves room for the steady rate: 26 a second, living at most 0.35 seconds, is about
    /// 9 droplets at once.
    /// </summary>
    private static ParticleEmitter Spatter(float rate) => new()
    {
        Material = Droplets,
        MaxParticles = 16,
        Rate = rate,
        ConeAngle = 80,
        Lifetime = (0.2f, 0.35f),
        Speed = (0.4f, 0.9f),
        Size = (0.025f, 0.05f),
        SizeOverLife = Curve.Linear((0.5f, 1), (1, 0)),
    };

    private static Texture Puff()
    {
        // Whitens a copy, so that the glow plate keeps its own colours. Only the alpha is kept,
        // which leaves the droplets' colour to the emitter.
        var puff = Plates.Glow.Texture.Copy();
        foreach (ref var pixel in puff.Pixels.AsSpan())
            pixel = Rgba.White with { A = pixel.A };
        return puff;
    }

    /// <summary>Bristles whose morph spreads them, as when they are pressed on the wood.</summary>
    private static Mesh SplayingTuft()
    {
        var tuft = new MeshBuilder()
            .At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, 0.36f), flat => flat.Lathe(
                [(0.085f, -0.22f), (0.098f, -0.15f), (0.096f, -0.07f), (0.08f, -0.015f), (0.05f, 0.005f), (0, 0.012f)],
                Color.Hex(0xf1dcae)))
            .Build("Tuft");
        // The morph needs one position for each vertex, in the same order, which converting the
        // array one for one ensures.
        tuft.MorphPositions = Array.ConvertAll(tuft.Positions, point =>
        {
            // Zero where the bristles are gripped and 1 at the tip, squared so that the spread
            // gathers near the tip. Halfway, at y = -0.11, it is 0.25, which widens x by about 11%
            // and lowers the point by 0.006. Depth is untouched, so the tuft fans out only across
            // its flat side.
            var free = Easing.InQuad(Maths.InverseLerp(-0.22f, 0, point.Y));
            return new Vector3(point.X * (1 + 0.45f * free), point.Y - 0.025f * free, point.Z);
        });
        return tuft;
    }
}
