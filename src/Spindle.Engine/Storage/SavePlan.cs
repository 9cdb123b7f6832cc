namespace Spindle.Engine;

/// <summary>
/// What a save is about to put beside its files, recorded and flushed before it puts anything there. A save that is cut
/// short or refused before its journal is undone by exactly what its plan names, and nothing else in the folder is the
/// game's to clear. Its lines are "write NAME" and "delete NAME", sealed (<see cref="SealedText"/>).
/// </summary>
internal sealed class SavePlan
{
    public const string Name = "saving.plan";

    private const string Head = "plan";
    private const string WriteWord = "write ";
    private const string DeleteWord = "delete ";

    private SavePlan(string token, IReadOnlyList<(string Name, bool IsWrite)> files) => (Token, Files) = (token, files);

    public string Token { get; }

    public IReadOnlyList<(string Name, bool IsWrite)> Files { get; }

    /// <summary>Where the journal is written before it is put in place.</summary>
    public string JournalBeside => Beside.New(Journal.Name, Token);

    public static SavePlan For(IEnumerable<(string Name, bool IsWrite)> files) => new(Beside.NewToken(), [.. files]);

    /// <returns>The plan that a save left; null when there is none, or it is not one that this game wrote whole, which is set aside with a line.</returns>
    public static SavePlan? Find(string folder)
    {
        string path = Path.Combine(folder, Name);
        if (!DataFolder.Exists(path))
        {
            return null;
        }

        if (Read(folder) is { } plan)
        {
            return plan;
        }

        // A kill between its making and its writing leaves it empty, and nothing was put beside after it.
        if (new FileInfo(path) is { Exists: true, Length: 0, LinkTarget: null })
        {
            SaveSteps.Delete(SaveStep.DeletePlan, path);
            return null;
        }

        Foreign.SetAside(path, $"{Name} is not one that this game wrote whole; nothing that it names has been touched");
        return null;
    }

    /// <returns>The plan in the folder; null when there is none whole.</returns>
    public static SavePlan? Read(string folder) =>
        DataFolder.ReadWhole(Path.Combine(folder, Name), Journal.Longest) is { } bytes && SealedText.Open(bytes, Head) is var (token, lines) && Parse(lines) is { } files
            ? new SavePlan(token, files)
            : null;

    public string NewOf(string name) => Beside.New(name, Token);

    public string OldOf(string name) => Beside.Old(name, Token);

    public byte[] Encode() => SealedText.Seal(Head, Token, Files.Select(static file => (file.IsWrite ? WriteWord : DeleteWord) + file.Name));

    /// <summary>Records the plan, and makes it reach the disk before anything that it names is made.</summary>
    public void Put(string folder) => SaveSteps.WritePlan(folder, Path.Combine(folder, Name), Encode());

    /// <summary>Puts back each old file that the save moved out of the way, and clears what it wrote beside, then the plan: the folder is as before the save.</summary>
    /// <exception cref="IOException">A step that the folder refuses; the plan stays, for the next save or start to finish.</exception>
    public void Undo(string folder)
    {
        bool isAnyPutBack = false;
        foreach ((string name, _) in Files)
        {
            isAnyPutBack |= OldFiles.PutBack(folder, OldOf(name), name);
        }

        if (isAnyPutBack)
        {
            SaveSteps.Flush(folder);
        }

        Clear(folder);
    }

    /// <summary>Clears what the save wrote beside and did not move into place, and then the plan. What stands at such a name and is not a file of the game's is left as it is.</summary>
    /// <exception cref="IOException">A step that the folder refuses; the plan stays, for the next save or start to finish.</exception>
    public void Clear(string folder)
    {
        foreach (string path in Files.Where(static file => file.IsWrite).Select(file => NewOf(file.Name)).Append(JournalBeside).Select(name => Path.Combine(folder, name)))
        {
            if (IsOwnFile(path))
            {
                SaveSteps.Delete(SaveStep.Delete, path);
            }
            else if (DataFolder.Exists(path))
            {
                FolderRun.Now.TellOnce(path, $"{Path.GetFileName(path)} was not written by this game; it has been left as it is.");
            }
        }

        SaveSteps.Delete(SaveStep.DeletePlan, Path.Combine(folder, Name));
    }

    /// <summary>Only a plain file can be what the save wrote at a name that it drew for itself; a link or a directory there was put by someone else.</summary>
    private static bool IsOwnFile(string path)
    {
        var entry = new FileInfo(path);
        return entry.Exists && entry.LinkTarget is null && (entry.Attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) == 0;
    }

    private static List<(string, bool)>? Parse(string[] lines)
    {
        List<(string, bool)> files = [];
        foreach (string line in lines)
        {
            bool isWrite = line.StartsWith(WriteWord, StringComparison.Ordinal);
            if (!isWrite && !line.StartsWith(DeleteWord, StringComparison.Ordinal))
            {
                return null;
            }

            string name = line[(isWrite ? WriteWord : DeleteWord).Length..];
            if (!Journal.IsSound(name, isWrite))
            {
                return null;
            }

            files.Add((name, isWrite));
        }

        return files;
    }
}
