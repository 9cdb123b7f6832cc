namespace Spindle.Content;

// Small movements that mark a moment.
public static partial class Kit
{
    /// <summary>Swells a widget once each time it is played.</summary>
    public static Animator Swell(Transform widget, float amount = 0.2f)
    {
        const float Seconds = 0.3f;
        return Animator.OneShot(Seconds, time => widget.LocalScale = new Vector3(1 + amount * float.SinPi(time / Seconds)));
    }

    /// <summary>A fountain of paper that goes up each time it is played.</summary>
    public static ParticleEmitter Confetti() => Box(0, 0).Named(nameof(Confetti)).With(new UiParticles()).Add(new ParticleEmitter
    {
        Burst = 140,
        ConeAngle = 28,
        Box = new Vector3(700, 0, 0),
        Speed = (1100, 3300),
        Lifetime = (2.2f, 3.2f),
        Size = (20, 32),
        Aspect = 0.55f,
        Gravity = new Vector3(0, -1000, 0),
        Drag = 2.2f,
        Spin = (-260, 260),
        Tumble = (200, 600),
        StartColors = Gradient.Bands(Palette.Red, Palette.Video, Palette.Go, Palette.Gold, Color.White),
        SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
    });
}
