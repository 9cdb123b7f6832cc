namespace RK;

/// <summary>The self-creating manager, under the name that this namespace's classes know it by.</summary>
public abstract class AutoCreateSingleton<T> : Spindle.Framework.AutoCreateSingleton<T> where T : AutoCreateSingleton<T>, new();
