using System.CommandLine;
using Spindle.Desktop;
using Spindle.Playtest;

var options = new LaunchOptions();
var root = new RootCommand("Plays the game through the pointer alone, prints 'name value' lines, and fails if the game does.");
options.AddTo(root);

var shots = new Option<string>("--shots") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
var only = new Option<string[]>("--only") { Description = "Takes just the stops whose names begin so.", HelpName = "NAME", AllowMultipleArgumentsPerToken = true };
Add(new("tour", "Visits every screen and saves NAME.png from the real renderer.") { shots, only },
    (given, setup, report) => Tour.Play(setup, given.GetRequiredValue(shots), given.GetValue(only) ?? [], report));

return CommandLine.Run(root, args);

void Add(Command command, Action<ParseResult, TestSetup, Report> play)
{
    root.Subcommands.Add(command);
    command.SetAction(given =>
    {
        var request = options.Read(given);
        using var claim = request.DataFolder is { } folder ? new ClaimedDataFolder(folder) : null;
        var report = new Report();
        play(given, TestSetup.From(request), report);
        return report.HasFailed ? 1 : 0;
    });
}
