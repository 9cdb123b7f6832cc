using System.CommandLine;

namespace Spindle.Desktop;

/// <summary>Runs a command so that what the user can mend is told in one line, never in a stack trace.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <returns>The process's exit code.</returns>
    public static int Run(Command command, string[] args)
    {
        var given = command.Parse(args);
        if (given.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", BadUsage);

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, Failed);
        }
    }

    /// <summary>Tells the user something in one line on the terminal.</summary>
    public static void Tell(string message) => Console.Error.WriteLine("spindle: " + message.ReplaceLineEndings(" "));

    private static int Fail(string message, int exitCode)
    {
        Tell(message);
        return exitCode;
    }
}
