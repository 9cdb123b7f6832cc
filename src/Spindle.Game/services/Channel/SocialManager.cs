using Qz.Extend;

namespace Qz;

/// <summary>The channel's manager for social features, of which the game uses none.</summary>
public sealed class SocialManager : MonoSingleton<SocialManager, SocialAndroid>, SingletonInterface<SocialManager>
{
    public void init() => mInterface ??= new SocialAndroid();
}
