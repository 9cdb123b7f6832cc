namespace Spindle.Content;

/// <summary>Keeps a widget gently alive: swelling, swaying or spinning.</summary>
public sealed class IdleMotion : Component
{
    private float age;
    private Vector2 offset;

    /// <summary>The seconds that one swell or sway takes.</summary>
    public float Period { get; init; } = 1.2f;

    /// <summary>The share by which it grows.</summary>
    public float Swell { get; init; }

    public Vector2 Sway { get; init; }

    /// <summary>In degrees a second.</summary>
    public float Spin { get; init; }

    protected override void Update()
    {
        age = (age + Time.UnscaledDelta) % Period;
        var (sin, cos) = MathF.SinCos(age / Period * MathF.Tau);
        if (Swell != 0)
        {
            Transform.LocalScale = new Vector3(1 + Swell * (1 - cos) / 2);
        }

        Transform.LocalPosition += new Vector3(Sway * sin - offset, 0);
        offset = Sway * sin;
        Transform.Rotate(new Vector3(0, 0, Spin * Time.UnscaledDelta));
    }
}
