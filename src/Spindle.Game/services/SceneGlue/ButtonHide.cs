namespace Spindle.Services;

/// <summary>The more-games button, which one store channel alone has.</summary>
public sealed class ButtonHide : Component
{
    public void OpenMoreGame() => Qz.PayManager.Instance.OpenMoreGame();

    protected override void Start() => Object.Active = Qz.CoreManager.Instance.GetChannel() == "oppo";
}
