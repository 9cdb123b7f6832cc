namespace Spindle.Content;

/// <summary>Scales what is on a stage to the room that the window's shape leaves it.</summary>
public sealed class StageFit : Component
{
    private const float NaturalHeight = 520, LargestScale = 1.5f;

    protected override void AfterUpdate()
    {
        var scale = new Vector3(MathF.Min(this.Rect().Height / NaturalHeight, LargestScale));
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].LocalScale = scale;
    }
}
