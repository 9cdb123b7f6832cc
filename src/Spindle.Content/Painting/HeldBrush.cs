namespace Spindle.Content;

/// <summary>
/// Holds a brush model as a hand would. The painter aims from straight above, where the model would hide the very spot being
/// painted, so the model keeps to the same spot on the screen but leans in from below it.
/// </summary>
public sealed class HeldBrush : Component
{
    private const float HeightAboveAxis = 0.62f;
    private const float RestLean = 8;
    private const float LeanPerUnit = -26;
    private const float DipTowardsWood = 14;

    private Painter painter = null!;

    protected override void Start() => painter = PaintingManager.Instance.Painter;

    protected override void AfterUpdate()
    {
        var camera = Helper.MainCamera;
        var aim = camera.WorldToScreen(painter.Transform.Position + painter.Transform.Forward * painter.Distance);
        var depth = camera.WorldToScreen(painter.LogTransform.Position).Z - HeightAboveAxis;

        Transform.Position = camera.ScreenToWorld(aim.WithZ(depth));
        var lean = RestLean + LeanPerUnit * Transform.Position.X;
        Transform.Rotation = camera.Transform.Rotation * Rotations.Euler(DipTowardsWood, 0, lean);
    }
}
