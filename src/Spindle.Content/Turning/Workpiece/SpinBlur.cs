namespace Spindle.Content;

/// <summary>Smears the wood's grain while the blank turns too fast for the eye to follow.</summary>
public sealed class SpinBlur : Component
{
    private const float BlurringSpeed = 500;

    public required Rotator rotator;
    public required MeshRenderer renderer;

    protected override void AfterUpdate()
    {
        var isFast = rotator.Enabled && MathF.Abs(rotator.speed.Y) > BlurringSpeed;
        renderer.Overrides.SetFloat(WoodShader.Blur, isFast ? 1 : 0);
        renderer.Overrides.SetTexture(WoodShader.Grain, isFast ? WoodGrain.Spinning : WoodGrain.Still);
    }
}
