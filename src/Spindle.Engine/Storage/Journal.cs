using System.Text;

namespace Spindle.Engine;

/// <summary>One file of a save: where its new bytes wait, if it is written, and where its old file was moved, if it had one.</summary>
internal sealed record JournalLine(string Name, string? Beside, string? Old)
{
    public bool IsWrite => Beside is not null;
}

/// <summary>
/// The list of a save's files that is put in place once all of them wait beside their targets, and is the moment the save
/// is made: from then on, whatever is left of it is finished from this list. A line is "write NAME", a tab and the name
/// beside, or "delete NAME", each with a tab and the old file's name when it had one, and the list ends with "end". The
/// journals of earlier versions name the file only, whose new bytes wait as NAME.tmp.
/// </summary>
internal static class Journal
{
    public const string Name = "saving.journal";

    /// <summary>Ours are a few hundred bytes; a larger one was not written by this game, and is never read whole.</summary>
    public const int Longest = 64 * 1024;

    private const string WriteWord = "write ";
    private const string DeleteWord = "delete ";
    private const string EndLine = "end";
    private const char Apart = '\t';

    public static byte[] Encode(IEnumerable<JournalLine> lines)
    {
        var text = new StringBuilder();
        foreach (JournalLine line in lines)
        {
            text.Append(line.IsWrite ? WriteWord : DeleteWord).Append(line.Name);
            foreach (string? place in (string?[])[line.Beside, line.Old])
            {
                if (place is not null)
                {
                    text.Append(Apart).Append(place);
                }
            }

            text.Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.Append(EndLine).Append('\n').ToString());
    }

    /// <returns>The files that the journal names; null when it is not one that this game wrote whole, or can't be read.</returns>
    public static List<JournalLine>? Read(string path)
    {
        if (DataFolder.ReadWhole(path, Longest) is not { } bytes)
        {
            return null;
        }

        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines is not [.., EndLine, ""])
        {
            return null;
        }

        List<JournalLine> files = [];
        foreach (string line in lines[..^2])
        {
            if (Parse(line) is not { } file)
            {
                return null;
            }

            files.Add(file);
        }

        return files;
    }

    /// <returns>Null for a line that names anything but a save file and the places beside it.</returns>
    private static JournalLine? Parse(string line)
    {
        bool isWrite = line.StartsWith(WriteWord, StringComparison.Ordinal);
        if (!isWrite && !line.StartsWith(DeleteWord, StringComparison.Ordinal))
        {
            return null;
        }

        string[] parts = line[(isWrite ? WriteWord : DeleteWord).Length..].Split(Apart);
        string name = parts[0];
        if (!DataFolder.IsSaveName(name))
        {
            return null;
        }

        // An earlier version's line names the file alone.
        if (parts.Length == 1)
        {
            return new JournalLine(name, isWrite ? name + DataFolder.UnfinishedSuffix : null, null);
        }

        string? beside = isWrite ? parts[1] : null;
        string? old = parts.Length > (isWrite ? 2 : 1) ? parts[^1] : null;
        bool isSound = parts.Length <= (isWrite ? 3 : 2)
            && (beside is null || Beside.Of(beside) == (name, false))
            && (old is null || Beside.Of(old) == (name, true));
        return isSound ? new JournalLine(name, beside, old) : null;
    }
}
