namespace Spindle.Content;

/// <summary>The bell on the bench, which stands for the customers in the cohort that has no line of them.</summary>
public static class CounterBell
{
    private static readonly Vector3 Place = new(-0.8f, Bench.Top, -2.2f);

    private static Mesh Bell => field ??= new MeshBuilder()
        .Lathe([(0.19f, 0), (0.19f, 0.03f), (0.16f, 0.05f), (0, 0.05f)], Palette.Bark)
        .Lathe([(0.16f, 0.05f), (0.15f, 0.11f), (0.11f, 0.17f), (0.05f, 0.2f), (0.015f, 0.205f), (0.015f, 0.25f)], Palette.Gold)
        .Sphere(new Vector3(0, 0.255f, 0), new Vector3(0.04f, 0.022f, 0.04f), Palette.Red, 8)
        .Build(nameof(Bell));

    public static void Build() =>
        Props.Model(nameof(Bell), null, Bell, Props.Lacquer, Place).With(new ABController { abName = "CounterTestingVersion" });
}
