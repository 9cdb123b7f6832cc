namespace Qz;

/// <summary>Tells whether the component that asked for an ad went with its scene while the ad played.</summary>
internal static class Requester
{
    // A lambda that also captures locals is compiled into a class that keeps its component in this field.
    private const string CapturedThis = "<>4__this";

    public static bool IsGone(Delegate callback)
    {
        var owner = callback.Target as Component ?? callback.Target?.GetType().GetField(CapturedThis)?.GetValue(callback.Target);
        return owner is Component component && !component.Exists();
    }
}
