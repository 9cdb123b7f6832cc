namespace Spindle.Engine;

/// <summary>
/// The names of what a save keeps beside a file until it is made: the new bytes as NAME.tmp, and the old file, moved out
/// of the way, as NAME.old.tmp. Something that the game did not write may hold that name, so a save takes the first that
/// is free of NAME.tmp, NAME.2.tmp, NAME.3.tmp and so on.
/// </summary>
internal static class Beside
{
    private const string OldWord = ".old";

    /// <summary>The first free name beside a file of the folder for its new bytes, or for its old file.</summary>
    /// <returns>The full path.</returns>
    public static string Free(string folder, string name, bool isOld)
    {
        string stem = Path.Combine(folder, isOld ? name + OldWord : name);
        string path = stem + DataFolder.UnfinishedSuffix;
        for (int number = 2; DataFolder.Exists(path); number++)
        {
            path = $"{stem}.{number}{DataFolder.UnfinishedSuffix}";
        }

        return path;
    }

    /// <summary>The file that a name beside belongs to, and whether it names that file's old one; null for any other name.</summary>
    public static (string Name, bool IsOld)? Of(string beside)
    {
        if (!beside.EndsWith(DataFolder.UnfinishedSuffix, StringComparison.Ordinal))
        {
            return null;
        }

        string name = beside[..^DataFolder.UnfinishedSuffix.Length];
        int dot = name.LastIndexOf('.');
        if (dot >= 0 && name.Length - dot > 1 && name[(dot + 1)..].All(char.IsAsciiDigit))
        {
            name = name[..dot];
        }

        bool isOld = name.EndsWith(OldWord, StringComparison.Ordinal);
        return (isOld ? name[..^OldWord.Length] : name, isOld);
    }
}
