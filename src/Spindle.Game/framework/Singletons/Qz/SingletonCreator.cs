/*
 * Finds the parameterless non-public constructor by reflection and throws if the type has none,
 * even when a public one exists.
 */
using System.Reflection;

namespace Qz.Extend;

/// <summary>Builds a singleton that nobody else can construct.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T).FullName);

        var singleton = (T)constructor.Invoke(null);
        // Must not read the singleton's Instance, which is assigned only after this method
        // returns.
        singleton.OnSingletonInit();
        return singleton;
    }
}
