/*
 * On enabling, shows one of two background and text pairs, the second for the "huawei" channel and
 * the first for any other, and gives the loader the visible text.
 */
namespace Spindle.Services;

/// <summary>Picks the loading screen that the store channel asks for.</summary>
public sealed class QZMgr : Component
{
    public required SceneObject normalBg;
    public required SceneObject huaweiBg;
    public required UiText txt1;
    public required UiText txt2;
    public required GameplaySceneLoader temp;

    protected override void OnEnabled()
    {
        var huawei = Qz.CoreManager.Instance.GetChannel() == "huawei";
        normalBg.Active = txt1.Object.Active = !huawei;
        huaweiBg.Active = txt2.Object.Active = huawei;
        temp.processView = huawei ? txt2 : txt1;
    }
}
