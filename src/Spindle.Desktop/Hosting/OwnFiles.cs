namespace Spindle.Desktop;

/// <summary>The game's own files beside the saves, which are never opened through a link.</summary>
internal static class OwnFiles
{
    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] HeldElsewhereResults = [11, 35, unchecked((int)0x80070020)];

    public static bool IsHeldElsewhere(IOException failure) => HeldElsewhereResults.Contains(failure.HResult);

    /// <summary>Sets aside a link or a folder that stands at one of the game's names, so that nothing is written through it.</summary>
    public static void ClearPlace(string folder, string name, ICollection<string> told)
    {
        string path = Path.Combine(folder, name);
        if (new FileInfo(path).LinkTarget is { } target)
            SetAside(folder, name, $"a link to {target}", told);
        else if (Directory.Exists(path))
            SetAside(folder, name, "a folder", told);
    }

    public static void SetAside(string folder, string name, string what, ICollection<string> told)
    {
        string path = Path.Combine(folder, name);
        string aside = DataFolder.MoveAside(path);
        told.Add($"{path} was {what}; it has been set aside as {aside}.");
    }
}
