using System.Diagnostics;
using Spindle.Desktop;

namespace Spindle.Bot;

/// <summary>The real program with its real window. Disposing it ends it, if it is still running.</summary>
public sealed class GameProcess : IDisposable
{
    private const string RuntimeFolderVariable = "XDG_RUNTIME_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly string[] StopSignals = ["INT", "QUIT", "TERM"];

    private readonly DirectoryInfo? temporaryFolder;
    private readonly DirectoryInfo? runtimeFolder;
    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="dataFolder">A folder to play in and leave behind; without one, a temporary folder is used.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public GameProcess(string[] options, string? dataFolder = null, Dictionary<string, string?>? environment = null)
    {
        temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("spindle-") : null;
        Folder = dataFolder ?? temporaryFolder!.FullName;
        var start = Programs.Starting(typeof(GameLoop).Assembly, ["--data-dir", Folder, .. options]);
        start.RedirectStandardError = true;
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        if (OperatingSystem.IsLinux())
        {
            // Without one, the windowing library says so at every start, on the error output that a test reads for the game's own words.
            if (!start.Environment.TryGetValue(RuntimeFolderVariable, out var given) || string.IsNullOrEmpty(given))
                start.Environment[RuntimeFolderVariable] = (runtimeFolder = Directory.CreateTempSubdirectory("spindle-runtime-")).FullName;

            // A background job of a script, nohup or a CI runner hands on ignored signals, and the game rightly keeps them ignored.
            // Those that the tests stop it with are put back to their defaults, so that it hears them however the tests were started.
            start.ArgumentList.Insert(0, start.FileName);
            start.ArgumentList.Insert(0, "--default-signal=" + string.Join(',', StopSignals));
            start.FileName = "env";
        }

        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public string Folder { get; }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string Log
    {
        get
        {
            var path = Path.Combine(Folder, ClaimedDataFolder.LogName);
            if (!File.Exists(path))
                return "";

            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(milliseconds: 2) && !condition())
                throw new PlaytestFailure($"The game ended before {what}: {errorOutput.Result}");
            if (clock.Elapsed > Patience)
                throw new PlaytestFailure($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    public (int ExitCode, string ErrorOutput) WaitForExit()
    {
        WaitUntil(() => process.HasExited, "the game to end");
        return (process.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        temporaryFolder?.Delete(recursive: true);
        runtimeFolder?.Delete(recursive: true);
    }
}
