using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Spindle.Desktop;

/// <summary>The run's log file, written on a thread of its own, so that a slow disk costs the frame nothing for a line.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>How long the last lines may take to reach the disk when the game ends.</summary>
    private static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<byte[]> lines = new();
    private readonly Thread writer;
    private readonly Lock streamLock = new();
    private FileStream stream;
    private int handed;
    private int written;

    public LogFile(FileStream stream)
    {
        this.stream = stream;
        writer = new Thread(WriteAll) { IsBackground = true, Name = "Log writer" };
        writer.Start();
    }

    public void Write(string line)
    {
        Interlocked.Increment(ref handed);
        try
        {
            lines.Add(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (InvalidOperationException)
        {
            // Told after the game has ended, when the log is closed.
        }
    }

    /// <summary>Goes on in a new file, such as the one of a data folder made anew, and closes the old one.</summary>
    public void Replace(FileStream next)
    {
        FileStream old;
        using (streamLock.EnterScope())
        {
            (old, stream) = (stream, next);
        }

        old.Dispose();
    }

    /// <summary>Waits, for a moment at most, until the lines handed over so far are in the file.</summary>
    /// <returns>Whether they are.</returns>
    public bool Flush(TimeSpan longest)
    {
        int wanted = Volatile.Read(ref handed);
        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref written) < wanted)
        {
            if (clock.Elapsed > longest)
                return false;
            Thread.Sleep(1);
        }

        return true;
    }

    public void Dispose()
    {
        Flush(LongestFlush);
        lines.CompleteAdding();
        using (streamLock.EnterScope())
            stream.Dispose();
    }

    private void WriteAll()
    {
        foreach (var line in lines.GetConsumingEnumerable())
        {
            try
            {
                using (streamLock.EnterScope())
                {
                    SlowFolder.Pause();
                    stream.Write(line);
                }
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                // A full disk costs the log, not the game.
            }

            Interlocked.Increment(ref written);
        }
    }
}
