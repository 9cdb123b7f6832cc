namespace Qz.Extend;

/// <summary>Finds a channel manager's platform half by the manager's tag.</summary>
public static class SingletonInterfaceExtend
{
    public static void AssemblyCreate<T, I>(this T single, string tag, ref I mInterface) where I : class =>
        mInterface = (I)typeof(SingletonInterfaceExtend).Assembly.CreateInstance($"Qz.{tag}Android")!;
}
