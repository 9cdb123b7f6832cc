using System.CommandLine;
using Spindle.Desktop;

var options = new LaunchOptions();
var command = new RootCommand("Spindle: turn, smooth and paint furniture on a lathe.");
options.AddTo(command);
command.SetAction(given =>
{
    var request = options.Read(given);
    using var folder = new ClaimedDataFolder(request.DataFolder ?? ClaimedDataFolder.DefaultPath);
    using var window = new GameWindow(request.Size, folder.Tell);
    if (!new GameLoop(window, request.Begin(folder)).Run())
    {
        // As a kill would: the save under way is left to its journal, and the next start finishes it or drops it.
        folder.FlushLog(TimeSpan.FromSeconds(1));
        Environment.Exit(1);
    }
});
return CommandLine.Run(command, args);
