/*
 * Picks random corners once, so that At returns the same path for the same progress. It needs at
 * least one jolt.
 */
namespace Spindle.Engine;

/// <summary>A zigzag about the origin that dies down, within the unit circle of the x-y plane.</summary>
internal sealed class ShakePath
{
    private const float Scatter = MathF.PI / 2;

    private readonly Vector3[] corners;

    public ShakePath(int jolts)
    {
        corners = new Vector3[jolts + 1];
        var angle = Jitter.Between(0, MathF.Tau);
        // The first and last corners stay zero, so the shake starts and ends at rest.
        for (var i = 1; i < jolts; i++)
        {
            corners[i] = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (1 - (i - 1f) / jolts);
            angle += MathF.PI + Jitter.Between(-Scatter, Scatter);
        }
    }

    public Vector3 At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (corners.Length - 1);
        // Progress 1 stays on the last leg, at blend 1, instead of reading past the array.
        var leg = Math.Min((int)position, corners.Length - 2);
        return Vector3.Lerp(corners[leg], corners[leg + 1], Easing.OutQuad(position - leg));
    }
}
