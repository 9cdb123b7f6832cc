namespace OrmidaPackages.Tech.Buttons;

/// <summary>Shows how a button group is used: puts one up and logs its default button.</summary>
public sealed class ButtonGroupControllerDemo : Component
{
    public required ButtonGroupController controller;

    protected override void Start()
    {
        controller.DefaultButtonClicked += () => Log.Info("Default Button has been pressed");
        controller.InstantiateButtonGroup();
    }
}
