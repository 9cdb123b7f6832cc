namespace Spindle.Content;

/// <summary>Swings the key light round with the camera, so that no screen is lit from behind.</summary>
public sealed class KeyLight : Component
{
    public static void Build() =>
        Props.Node("Key Light", eulerAngles: AnglesFor(MenuState.StartMenu)).With(new Light()).With(new KeyLight());

    protected override void Wake() => MenusManager.OnChangeState += (_, state) =>
    {
        Tween.KillAll(Transform);
        Transform.TweenRotation(Rotations.Euler(AnglesFor(state)), Cameras.BlendTime).Eased(Easing.InOutSine);
    };

    private static Vector3 AnglesFor(MenuState state) => state switch
    {
        MenuState.InGame => new Vector3(65, 155, 0),
        MenuState.EndGame or MenuState.RightMeta => new Vector3(30, 32, 0),
        _ => new Vector3(50, 30, 0),
    };
}
