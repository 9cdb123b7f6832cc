using System.Text;

namespace Spindle.Engine;

/// <summary>
/// One file of a save: where its new bytes wait, if it is written, and the hash that they have; and where its old file was
/// moved, if it had one. The last version's journals give no hash.
/// </summary>
internal sealed record JournalLine(string Name, string? Beside, string? Old, string? Hash = null)
{
    public bool IsWrite => Beside is not null;
}

/// <summary>
/// The list of a save's files that is put in place once all of them wait beside their targets, and is the moment the save
/// is made: from then on, whatever is left of it is finished from this list. It is sealed (<see cref="SealedText"/>) and its
/// lines are "write NAME", a tab and the hash of the new bytes, or "delete NAME", each with a tab and "old" when the old
/// file was moved out of the way. The last version's lines named the places beside, or the file alone.
/// </summary>
internal sealed record Journal(IReadOnlyList<JournalLine> Lines, bool IsLastVersion)
{
    public const string Name = "saving.journal";

    /// <summary>Ours are a few kilobytes; a larger one was not written by this game, and is never read whole.</summary>
    public const int Longest = 64 * 1024;

    private const string Head = "save";
    private const string WriteWord = "write ";
    private const string DeleteWord = "delete ";
    private const string OldWord = "old";
    private const string LastEndLine = "end";
    private const char Apart = '\t';

    public static byte[] Encode(string token, IEnumerable<JournalLine> lines) => SealedText.Seal(Head, token, lines.Select(line =>
        (line.IsWrite ? $"{WriteWord}{line.Name}{Apart}{line.Hash}" : DeleteWord + line.Name) + (line.Old is null ? "" : Apart + OldWord)));

    /// <returns>The journal in the folder; null when it is not one that this game wrote whole, or can't be read.</returns>
    public static Journal? Read(string path)
    {
        if (DataFolder.ReadWhole(path, Longest) is not { } bytes)
        {
            return null;
        }

        if (SealedText.Open(bytes, Head) is not var (token, lines))
        {
            return ReadLastVersion(bytes);
        }

        List<JournalLine> files = [];
        foreach (string line in lines)
        {
            bool isWrite = line.StartsWith(WriteWord, StringComparison.Ordinal);
            if (!isWrite && !line.StartsWith(DeleteWord, StringComparison.Ordinal))
            {
                return null;
            }

            string[] parts = line[(isWrite ? WriteWord : DeleteWord).Length..].Split(Apart);
            bool hasOld = parts[^1] == OldWord;
            string name = parts[0];
            if (parts.Length != (isWrite ? 2 : 1) + (hasOld ? 1 : 0) || !IsSound(name, isWrite) || (isWrite && parts[1].Length != SealedText.Hash([]).Length))
            {
                return null;
            }

            files.Add(new JournalLine(name, isWrite ? Beside.New(name, token) : null, hasOld ? Beside.Old(name, token) : null, isWrite ? parts[1] : null));
        }

        return new Journal(files, IsLastVersion: false);
    }

    /// <summary>Whether a save of this game could have this line: it writes only save files, and deletes only the kinds that it deletes.</summary>
    internal static bool IsSound(string name, bool isWrite) => DataFolder.IsSaveName(name) && (isWrite || DataFolder.IsDeletable(name));

    private static Journal? ReadLastVersion(byte[] bytes)
    {
        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines is not [.., LastEndLine, ""])
        {
            return null;
        }

        List<JournalLine> files = [];
        foreach (string line in lines[..^2])
        {
            if (ParseLastVersion(line) is not { } file)
            {
                return null;
            }

            files.Add(file);
        }

        return new Journal(files, IsLastVersion: true);
    }

    /// <returns>Null for a line that names anything but a save file and the places beside it.</returns>
    private static JournalLine? ParseLastVersion(string line)
    {
        bool isWrite = line.StartsWith(WriteWord, StringComparison.Ordinal);
        if (!isWrite && !line.StartsWith(DeleteWord, StringComparison.Ordinal))
        {
            return null;
        }

        string[] parts = line[(isWrite ? WriteWord : DeleteWord).Length..].Split(Apart);
        string name = parts[0];
        if (!IsSound(name, isWrite))
        {
            return null;
        }

        // The version before it named the file alone.
        if (parts.Length == 1)
        {
            return new JournalLine(name, isWrite ? name + DataFolder.UnfinishedSuffix : null, null);
        }

        string? beside = isWrite ? parts[1] : null;
        string? old = parts.Length > (isWrite ? 2 : 1) ? parts[^1] : null;
        bool isSound = parts.Length <= (isWrite ? 3 : 2)
            && (beside is null || Beside.OfLastVersion(beside) == (name, false))
            && (old is null || Beside.OfLastVersion(old) == (name, true));
        return isSound ? new JournalLine(name, beside, old) : null;
    }
}
