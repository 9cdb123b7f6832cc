namespace Spindle.Bot;

/// <summary>One screen of the game, and the way to it.</summary>
/// <param name="Name">What its picture is called.</param>
/// <param name="Reach">Plays a new game until the screen shows.</param>
public sealed record TourStop(string Name, Action<TestGame> Reach)
{
    /// <summary>The cohort, features and save that the screen needs.</summary>
    public TestSetup Setup { get; init; } = new();

    /// <summary>Whether <see cref="Reach"/> begins before the first frame, and not at the start menu.</summary>
    public bool BeginsAtLaunch { get; init; }

    /// <summary>Launches a game that stands at this screen, with the wanted options wherever the screen needs no others.</summary>
    public TestGame Visit(TestSetup wanted)
    {
        var setup = wanted with
        {
            Cohort = Setup.Cohort ?? wanted.Cohort,
            Channel = Setup.Channel ?? wanted.Channel,
            Ads = Setup.Ads == default ? wanted.Ads : Setup.Ads,
            Extras = Setup.Extras | wanted.Extras,
            IsDevelopment = Setup.IsDevelopment || wanted.IsDevelopment,
            Prepare = Setup.Prepare,
        };
        var game = BeginsAtLaunch ? TestGame.Launch(setup) : TestGame.Start(setup);
        Reach(game);
        return game;
    }
}
