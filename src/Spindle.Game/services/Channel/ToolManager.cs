using Qz.Extend;

namespace Qz;

/// <summary>Tells the channel that the game quits, and that it handles the back key itself.</summary>
public sealed class ToolManager : MonoSingleton<ToolManager, ToolAndroid>, SingletonInterface<ToolManager>
{
    public void init() => mInterface ??= new ToolAndroid();

    public void ApplicationExit() => mInterface.ApplicationExit();

    public void SetKeyEnable() => mInterface.SetKeyEnable();
}
