namespace Spindle.Engine;

/// <summary>
/// The folder as a save that was cut short records it, while the folder won't let that save be finished: each file's new
/// bytes where they wait beside, its old file where no new bytes are named, and nothing for a delete. The stores read this,
/// so the run plays on that save, and the first save that lands finishes it and writes what the run holds.
/// </summary>
internal sealed class FolderView
{
    /// <summary>Where each file's bytes are; null for a file that the save deletes.</summary>
    private readonly Dictionary<string, string?> files = new(StringComparer.Ordinal);

    private FolderView()
    {
    }

    /// <summary>The files that the view shows elsewhere than in their place.</summary>
    public IEnumerable<string> Shown => files.Where(static file => file.Value is not null).Select(static file => file.Key);

    public static FolderView Of(string folder)
    {
        var view = new FolderView();
        if (Journal.Read(Path.Combine(folder, Journal.Name)) is { } journal)
        {
            foreach ((string name, string? path) in Replay.Shows(folder, journal))
            {
                view.files[name] = path;
            }
        }
        else if (SavePlan.Read(folder) is { } plan)
        {
            foreach ((string name, _) in plan.Files)
            {
                if (DataFolder.Exists(Path.Combine(folder, plan.OldOf(name))))
                {
                    view.files[name] = Path.Combine(folder, plan.OldOf(name));
                }
            }
        }

        foreach ((string name, string old) in OldFiles.LastVersions(folder))
        {
            view.files.TryAdd(name, Path.Combine(folder, old));
        }

        return view;
    }

    /// <summary>Whether the view says where a file's bytes are.</summary>
    /// <param name="path">Where they are; null when the file is gone.</param>
    public bool TryFind(string name, out string? path) => files.TryGetValue(name, out path);
}
