namespace Spindle.Engine;

/// <summary>A scene load that has been asked for. It happens at the end of the first frame in which it is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    public bool MayProceed { get; set; }

    internal int Index { get; }
}
