namespace Qz;

/// <summary>The activity's quit and back-key switches.</summary>
public sealed class ToolAndroid
{
    public void ApplicationExit() => AndroidBridge.Instance.CallFun("applicationExit");

    public void SetKeyEnable() => AndroidBridge.Instance.CallFun("setKeyEnable");
}
