namespace Spindle.Content;

/// <summary>The title screen's progress bar: a chisel travels along a log and leaves a finished piece behind it.</summary>
public sealed class TitleLathe : Component
{
    private const float HalfLength = Outline.Length / 2;
    private const float DegreesPerSecond = 500;
    private const float ChiselTilt = 16;

    public required Func<float> Progress { get; init; }

    public required Outline Outline { get; init; }

    /// <summary>Stands at the right end of the piece and reaches back along it, one unit long.</summary>
    public required Transform Log { get; init; }

    /// <summary>Its tip is its origin, and it points along its +z.</summary>
    public required Transform Chisel { get; init; }

    protected override void AfterUpdate()
    {
        float done = Progress();
        Log.LocalScale = new Vector3(Outline.Length * (1 - done), 1, 1);
        Log.Object.Active = done < 1;
        Log.Rotate(new Vector3(-DegreesPerSecond * Time.Delta, 0, 0));

        Chisel.LocalEulerAngles = new Vector3(-ChiselTilt / 2, -ChiselTilt, 0);
        Chisel.LocalPosition = new Vector3(float.Lerp(-HalfLength, HalfLength, done) - 0.04f, 0, -Outline.RadiusAt(done));
    }
}
