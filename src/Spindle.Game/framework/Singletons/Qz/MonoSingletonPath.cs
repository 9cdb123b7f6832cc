namespace Qz.Extend;

/// <summary>Notes where in the scene a channel manager belongs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MonoSingletonPath(string mPathInHierarchy) : Attribute
{
    public string PathInHierarchy => mPathInHierarchy;
}
