namespace Spindle.Engine;

/// <summary>What one run has learnt of the data folder, kept so that a save on another thread than the frame's shares it.</summary>
internal sealed class FolderRun
{
    private static readonly PerRun<FolderRun> Held = new(() => new FolderRun());

    private readonly System.Threading.Lock gate = new();
    private readonly HashSet<string> told = [];
    private volatile FolderView? view;
    private volatile bool isFlushOwed;

    public static FolderRun Now => Held.Value;

    /// <summary>What the stores read in place of the folder while a save that was cut short can't be finished; null once it has been.</summary>
    public FolderView? View
    {
        get => view;
        set => view = value;
    }

    /// <summary>Whether a flush of the folder has failed since the last that passed, so that what is in place may not have reached the disk.</summary>
    public bool IsFlushOwed
    {
        get => isFlushOwed;
        set => isFlushOwed = value;
    }

    /// <summary>Warns of something that costs the save nothing once in the run, however many saves find it.</summary>
    public void TellOnce(string about, string line)
    {
        lock (gate)
        {
            if (!told.Add(about))
            {
                return;
            }
        }

        Log.Warning(line);
    }
}
