namespace Spindle.Content;

/// <summary>
/// Where the finished piece is put on show. As the piece rises off the lathe, a plinth grows under it and a sunburst fades in
/// just behind it, hiding the workshop.
/// </summary>
public sealed class Showcase : Component
{
    /// <summary>How far behind the piece the sunburst hangs.</summary>
    private const float Clearance = 1.3f;
    private const float FadeInDelay = 0.25f;
    private const float FadeInTime = 0.4f;
    private const float FadeOutTime = 0.25f;
    private const float PlinthDelay = 0.55f;

    /// <summary>Where a native ad lies under the result card, the piece stands this much higher and is seen from wider.</summary>
    private const float RaiseBesideAd = 1.3f;
    private const float FovBesideAd = 25.5f;
    private const float Fov = 16.5f;

    private static readonly Vector3 Foot = new(0, 1.2f, -4.4f);

    private static readonly Shader Sunburst = new("Sunburst", """
        uniform float _Aspect;

        void surface(inout Surface s)
        {
            vec2 p = (screenUv() - vec2(0.5, 0.67)) * vec2(_Aspect, 1.0);
            float reach = length(p);
            float ray = smoothstep(-0.06, 0.06, sin(atan(p.y, p.x) * 12.0 + time * 1.5));
            vec3 glow = mix(vec3(1.0, 0.91, 0.66), vec3(0.95, 0.53, 0.28), smoothstep(0.0, 0.72, reach));
            s.albedo = glow + ray * 0.055 * smoothstep(0.02, 0.2, reach);
        }
        """)
    { IsLit = false };

    private MeshRenderer backdrop = null!;
    private Transform plinth = null!;
    private float opacity;

    /// <summary>Aiming at the foot lifts the piece clear of the result card.</summary>
    public static Vector3 ViewTarget => Foot - new Vector3(0, 0.02f, 0);

    /// <summary>The end camera's, which takes in the piece, its plinth and the result card below them.</summary>
    public static float FieldOfView => IsBesideAd ? FovBesideAd : Fov;

    // Raising the piece rather than lowering the camera keeps the workshop's floor out of the taller windows.
    private static bool IsBesideAd => LevelServices.ChannelHas(YuansRect.PanelTag);

    private static Mesh Sheet => field ??= new MeshBuilder().Sheet(new(-1, -1, 0), new(2, 0, 0), new(0, 2, 0), Color.White).Build();

    private static Mesh Plinth => field ??= new MeshBuilder()
        .Lathe([(0, -0.2f), (0.66f, -0.2f), (0.68f, -0.18f), (0.68f, -0.14f), (0.66f, -0.12f), (0.58f, -0.12f)], Palette.Accent, 40)
        .Lathe([(0.6f, -0.12f), (0.6f, -0.025f), (0.575f, 0), (0, 0)], Palette.Cream, 40)
        .Build();

    /// <returns>The pose in which the piece stands on the plinth.</returns>
    public static Transform Build()
    {
        var pose = Props.Node("Showcase", position: Foot + new Vector3(0, IsBesideAd ? RaiseBesideAd : 0, 0));
        var backdrop = Props.Model("Sunburst", null, Sheet, new Material(Sunburst) { ReceivesShadows = false }).Hidden();
        backdrop.CastsShadow = false;

        var plinth = Props.Model("Plinth", pose.Transform, Plinth, Props.Lacquer).Hidden();
        pose.Add(new Showcase { backdrop = backdrop, plinth = plinth.Transform });
        return pose.Transform;
    }

    protected override void Wake()
    {
        GameManager.EventOnFinal += Open;
        GameManager.EventOnNextLevel += Close;
    }

    protected override void AfterUpdate()
    {
        backdrop.Object.Active = opacity > 0;
        if (opacity <= 0)
            return;

        var camera = Helper.MainCamera;
        var depth = camera.WorldToScreen(Wood.Instance.Transform.Position).Z + Clearance;
        backdrop.Transform.Position = camera.Transform.Position + camera.Transform.Forward * depth;
        backdrop.Transform.Rotation = camera.Transform.Rotation;
        backdrop.Transform.LocalScale = new Vector3(depth);

        var material = backdrop.Material;
        material.Color = Color.White.WithAlpha(opacity);
        material.Blending = opacity < 1 ? Blending.Transparent : Blending.Opaque;
        material.SetFloat("_Aspect", camera.Aspect);

        // Nothing behind an opaque backdrop needs drawing. The camera's blender has just set its range for this frame.
        if (opacity >= 1)
            camera.Far = depth + 1;
    }

    private void Open()
    {
        Tween.To(0, 1, FadeInTime, value => opacity = value, this).Delayed(FadeInDelay);
        plinth.Object.Active = !BossLevelManager.Instance.IsBossLevel;
        plinth.LocalScale = Vector3.Zero;
        plinth.TweenScale(1, FadeInTime).Eased(Easing.OutBack).Delayed(PlinthDelay);
    }

    private void Close()
    {
        Tween.To(opacity, 0, FadeOutTime, value => opacity = value, this);
        plinth.TweenScale(0, FadeOutTime).OnComplete(() => plinth.Object.Active = false);
    }
}
