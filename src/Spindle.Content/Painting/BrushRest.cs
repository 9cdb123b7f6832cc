namespace Spindle.Content;

/// <summary>
/// Takes a brush that is let go under a panel back to where it rests: the panel comes back so that the player can reach it,
/// and would hide the brush.
/// </summary>
public sealed class BrushRest : Component
{
    private const float ReturnSeconds = 0.3f;

    public required Pose rest;

    protected override void Wake()
    {
        DragReader.EventOnPointerUp += OnLetGo;

        // A new press takes the brush where the player aims.
        DragReader.EventOnPointerDown += () => Tween.KillAll(Transform);
    }

    private void OnLetGo()
    {
        if (Object.ActiveInScene && Scene.FindAll<ClearOfTheTool>().Exists(panel => panel.IsMakingWay))
            Run(GoBack());
    }

    // A frame later, once a brush's own lift off the wood has begun, which this then takes over.
    private IEnumerator<Wait> GoBack()
    {
        yield return Wait.NextFrame;
        Tween.KillAll(Transform);
        Transform.TweenPosition(rest.Position, ReturnSeconds);
        Transform.TweenRotation(rest.Rotation, ReturnSeconds);
    }
}
