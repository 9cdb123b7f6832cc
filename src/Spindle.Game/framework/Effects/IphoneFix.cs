namespace Spindle.Framework;

/// <summary>On a very narrow screen, moves widgets down and out of the notch.</summary>
public sealed class IphoneFix : Component
{
    public required Transform[] transforms;
    public float minAspect = 0.5f;
    public float shift = -100;

    protected override void Wake()
    {
        if (Screen.Aspect > minAspect)
            return;

        foreach (var moved in transforms)
            moved.Position += Vector3.UnitY * shift;
    }
}
