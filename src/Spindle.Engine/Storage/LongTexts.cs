using System.Text;

namespace Spindle.Engine;

/// <summary>Long preferences, each in a file of its own, so that none is read or written for another's sake.</summary>
internal sealed class LongTexts
{
    public const int ShortestLength = 1024;

    internal const string Suffix = ".preference";

    /// <summary>Refuses bytes that are not text, which a save of a text never writes.</summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly HashSet<string> keys = [.. DataFolder.List(Suffix).Select(KeyOf)];

    // Null stands for a deletion.
    private readonly Dictionary<string, string?> unsaved = [];

    // What the game has read or set this run, which a save puts back where the folder has lost it.
    private readonly Dictionary<string, string> held = [];

    /// <summary>Whether bytes are a whole file of this kind, as a save writes it.</summary>
    internal static bool Reads(byte[] bytes)
    {
        try
        {
            _ = StrictText.GetCharCount(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    public bool Has(string key) => keys.Contains(key);

    public string? Get(string key)
    {
        if (!Has(key))
        {
            return null;
        }

        if (held.TryGetValue(key, out string? text))
        {
            return text;
        }

        if (DataFolder.Read(FileOf(key)) is { } bytes)
        {
            return held[key] = Encoding.UTF8.GetString(TextFile.Content(bytes).Span);
        }

        // Gone, or set aside as unreadable.
        keys.Remove(key);
        return null;
    }

    public void Set(string key, string? text)
    {
        if (text is not null)
        {
            keys.Add(key);
            unsaved[key] = held[key] = text;
        }
        else if (keys.Remove(key))
        {
            unsaved[key] = null;
            held.Remove(key);
        }
    }

    public void AddTo(SaveCommit commit)
    {
        // Every text held goes in: the save leaves out a file that holds it already and puts back one that the folder lost, off the frame.
        List<KeyValuePair<string, string?>> saving = [.. unsaved];
        foreach ((string key, string text) in held)
        {
            if (!unsaved.ContainsKey(key))
            {
                saving.Add(new(key, text));
            }
        }

        foreach ((string key, string? text) in saving)
        {
            if (text is null)
            {
                commit.Delete(FileOf(key));
            }
            else
            {
                commit.Write(FileOf(key), Encoding.UTF8.GetBytes(text));
            }
        }

        commit.WhenCommitted(() =>
        {
            foreach ((string key, string? text) in saving)
            {
                // A text set again since is still to be saved.
                if (unsaved.TryGetValue(key, out string? now) && ReferenceEquals(now, text))
                {
                    unsaved.Remove(key);
                }
            }
        });
    }

    /// <summary>Drops a text that can't be used, and keeps its file as <see cref="DataFolder.SetAside"/> does.</summary>
    public void SetAside(string key)
    {
        if (!keys.Remove(key))
        {
            return;
        }

        unsaved.Remove(key);
        held.Remove(key);
        if (DataFolder.Exists(DataFolder.PathOf(FileOf(key))))
        {
            DataFolder.SetAside(FileOf(key));
        }
        else
        {
            Log.Warning($"The preference {key} can't be used; it has been dropped.");
        }
    }

    private static string FileOf(string key) => Uri.EscapeDataString(key) + Suffix;

    private static string KeyOf(string file) => Uri.UnescapeDataString(file[..^Suffix.Length]);
}
