using Qz.Extend;

namespace Qz;

/// <summary>Opens the channel's own exit dialog and its more-games page.</summary>
public sealed class PayManager : MonoSingleton<PayManager, PayAndroid>, SingletonInterface<PayManager>
{
    public void init() => mInterface ??= new PayAndroid();

    public bool IsSupportExit() => mInterface.IsSupportExit();

    public void OpenExitGame() => mInterface.OpenExitGame();

    public void OpenMoreGame() => mInterface.OpenMoreGame();
}
