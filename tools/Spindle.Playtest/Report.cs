namespace Spindle.Playtest;

/// <summary>What a playtest found: figures for the standard output, and the story of each failure for the error output.</summary>
internal sealed class Report
{
    private readonly HashSet<string> told = [];
    private int errors;

    public bool HasFailed { get; private set; }

    /// <summary>Plays one game to its end and counts the errors it logs. A game in which the bot gets stuck is one error more.</summary>
    /// <returns>Whether the bot got through.</returns>
    public bool Play(string what, Func<TestGame> start, Action<TestGame> play)
    {
        try
        {
            using var game = start();
            try
            {
                play(game);
            }
            catch (PlaytestFailure failure)
            {
                var picture = Path.Combine(Path.GetTempPath(), "spindle-failures", $"{Environment.ProcessId}-{errors}.png");
                game.Shot(picture);
                throw new PlaytestFailure($"{failure.Message} (see {picture})");
            }
            finally
            {
                game.TakeErrors().ForEach(error => CountError(what, error));
            }

            return true;
        }
        catch (PlaytestFailure failure)
        {
            CountError(what, failure.Message);
            return false;
        }
    }

    public void Fail(string what, string why)
    {
        HasFailed = true;
        if (told.Add(why))
            Console.Error.WriteLine($"{what}: {why}");
    }

    public void Print(string name, double value, bool passes = true)
    {
        HasFailed |= !passes;
        Console.WriteLine($"{name} {value:0.###}");
    }

    public void PrintErrors() => Print("errors", errors);

    private void CountError(string what, string error)
    {
        errors++;
        Fail(what, error);
    }
}
