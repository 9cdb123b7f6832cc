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
    new GameLoop(window, request.Begin(folder)).Run();
});
return CommandLine.Run(command, args);
