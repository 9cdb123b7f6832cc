using SkiaSharp;

namespace Spindle.Content;

/// <summary>What flies off the blank. The pictures are grey, and take their colour from the timber.</summary>
public static class Chips
{
    private const int Size = 64;

    // Chips leave under the blade, which keeps its edge in sight. From above a true fall is no movement, so they also drift back.
    private static readonly Vector3 Throw = new(0, -0.3f, -1);
    private static readonly Vector3 Fall = new(0, -0.5f, -2.4f);
    private static readonly Curve PopAndShrink = Curve.Linear((0, 0.25f), (0.14f, 1), (0.7f, 1), (1, 0));
    private static readonly Color Shade = Color.Hex(0xb8a088), NoteInk = Color.Hex(0x2f9450);

    public static Material Curl => field ??= Drawn("Curl", canvas =>
    {
        const string Spiral = "M55 32A24 24 0 1 0 31 55A15 15 0 0 0 38 28";
        canvas.Stroke(Spiral, Shade, 13);
        canvas.Stroke(Spiral, Color.White, 8.5f);
    });

    public static Material Bark => field ??= Drawn("Bark", canvas =>
    {
        const string Flake = "M14 44Q14 16 36 16L48 24";
        canvas.Stroke(Flake, Shade, 20);
        canvas.Stroke(Flake, Color.White, 13);
    });

    public static Material Sparkle => field ??= Drawn("Sparkle", canvas =>
        canvas.Fill("M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z", Color.White));

    public static Material Banknote => field ??= Drawn("Banknote", canvas =>
    {
        canvas.Slab(2, 15, 60, 34, 5, NoteInk);
        canvas.Slab(6, 19, 52, 26, 3, Color.Hex(0x86e29b));
        canvas.Disc(32, 32, 8, NoteInk);
    });

    /// <summary>A spray that lasts for as long as it keeps being played.</summary>
    public static ParticleRenderer Spray(string name, Transform tool, Spread size, float rate)
    {
        var node = Props.Node(name, tool);
        node.Transform.Rotation = Rotations.Look(Throw, Vector3.UnitY);
        return new ParticleRenderer(node.Add(new ParticleEmitter
        {
            Material = Curl,
            MaxParticles = 160,
            Burst = 1,
            Rate = rate,
            Duration = 0.07f,
            ConeAngle = 72,
            Box = new Vector3(0.06f, 0, 0),
            Speed = (1, 2.4f),
            Size = size,
            Lifetime = (0.45f, 0.85f),
            Gravity = Fall,
            Drag = 3.2f,
            Spin = (-720, 720),
            Tumble = (0, 160),
            SizeOverLife = PopAndShrink,
        }));
    }

    /// <summary>A burst of golden stars from all over a box.</summary>
    public static ParticleEmitter Glitter(string name, Transform parent, Vector3 box) =>
        Burst(name, parent, Sparkle, Gradient.Through(Color.White, Palette.Gold), 40).With(stars => stars.Box = box);

    /// <summary>A puff all round, each time that it is played.</summary>
    public static ParticleEmitter Burst(string name, Transform? parent, Material material, Gradient colors, int count) =>
        Props.Node(name, parent).Add(new ParticleEmitter
        {
            Material = material,
            MaxParticles = 2 * count,
            Burst = count,
            ConeAngle = 180,
            Speed = (0.3f, 1.2f),
            Size = (0.08f, 0.18f),
            Lifetime = (0.5f, 0.9f),
            Drag = 2,
            Spin = (-180, 180),
            StartColors = colors,
            SizeOverLife = PopAndShrink,
        });

    private static Material Drawn(string name, Action<SKCanvas> draw) =>
        new(Shader.Unlit)
        {
            Name = name,
            Texture = Texture.Draw(Size, Size, draw),
            Blending = Blending.Transparent,
            Order = ObstacleCourse.RingOrder + 1,
        };
}
