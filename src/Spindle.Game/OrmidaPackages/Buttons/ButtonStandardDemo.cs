namespace OrmidaPackages.Tech.Buttons;

/// <summary>Shows how a plain button is used: logs its clicks.</summary>
public sealed class ButtonStandardDemo : Component
{
    public required ButtonStandard button;

    protected override void Start() => button.OnClicked += () => Log.Info("Button Standard has been pressed");
}
