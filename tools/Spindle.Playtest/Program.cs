/*
 * Sets up the playtest commands and returns the exit code of the one chosen. Each Add call ties a
 * command and its options to a play delegate, which runs only when CommandLine.Run reaches that
 * command's action. The action builds the setup, plays, and turns the report into 0 or 1. A
 * process started as a victim goes through the same action but leaves it early.
 */
using System.CommandLine;
using Spindle.Desktop;
using Spindle.Playtest;

var options = new LaunchOptions();
var root = new RootCommand("Plays the game through the pointer alone, prints 'name value' lines, and fails if the game does.");
options.AddTo(root);

var count = Number("--count", "How many levels to play.", 5);
Add(new("levels", "Plays levels from boot, buying workshop levels as it can.") { count },
    (given, setup, report) => Levels.Play(setup, given.GetValue(count), report));

Add(new("items", "Carves every furniture item with the starting chisel."),
    (_, setup, report) => Items.Play(setup, report));

var shots = new Option<string>("--shots") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
// Left out, it reaches Tour.Play as an empty array, which means every stop.
var only = new Option<string[]>("--only") { Description = "Just the stops whose names begin so.", HelpName = "NAME" };
only.AllowMultipleArgumentsPerToken = true;
Add(new("tour", "Visits every screen and saves NAME.png from the real renderer.") { shots, only },
    (given, setup, report) => Tour.Play(setup, given.GetRequiredValue(shots), given.GetValue(only) ?? [], report));

var frames = Number("--frames", "How many random frames to play.", 100_000);
Add(new("monkey", "Presses, drags and hits Escape at random; now and then the bot must finish the level.") { frames },
    (given, setup, report) => MonkeyRounds.Play(setup, given.GetValue(frames), report));

var times = Number("--times", "How many processes to kill.", 20);
// The raw args go along because a victim is started with the same command line.
Add(new("kill", "Kills a playing process at random moments, many while it saves, and starts again.") { times },
    (given, setup, report) => Kills.Play(setup, args, given.GetValue(times), report));

return CommandLine.Run(root, args);

void Add(Command command, Action<ParseResult, TestSetup, Report> play)
{
    root.Subcommands.Add(command);
    command.SetAction(given =>
    {
        var setup = TestSetup.From(options.Read(given));
        // PlayUntilKilled does not return, so this must come before the claim: a victim claims no
        // folder here and writes no report.
        if (Victim.Orders is { } orders)
            Victim.PlayUntilKilled(setup, orders);

        // Held until play has ended; without a data folder it is null, which using accepts.
        using var claim = setup.DataFolder is { } folder ? new ClaimedDataFolder(folder) : null;
        var report = new Report();
        play(given, setup, report);
        return report.HasFailed ? 1 : 0;
    });
}

static Option<int> Number(string name, string description, int fallback) =>
    new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => fallback };
