namespace Spindle.Engine;

/// <summary>Screenshots that the game has asked for. The host takes them when it has drawn the frame.</summary>
public static class Screenshots
{
    private static readonly PerRun<Queue<string>> Requests = new(() => new Queue<string>());

    /// <summary>The files still to be written; a relative path starts at the data folder.</summary>
    public static Queue<string> Pending => Requests.Value;

    public static void Request(string path) => Pending.Enqueue(path);
}
