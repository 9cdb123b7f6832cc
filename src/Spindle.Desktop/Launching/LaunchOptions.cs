/*
 * Declares the command line's options and turns a parsed command line into a LaunchRequest. AddTo
 * must put the options on a command before it parses its arguments; Read then looks the values up
 * by the same option objects, so both calls need one instance. Options with a CustomParser check
 * their text during parsing. A bad value ends in Refuse, which records an error, and
 * CommandLine.Run reports the first error instead of invoking the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Spindle.Channel;
using Spindle.Content;

namespace Spindle.Desktop;

/// <summary>The command line's options, which stand for what a phone and its services would supply.</summary>
public sealed class LaunchOptions
{
    private const int ShortestSide = 180;
    private const int LongestSide = 8192;

    /// <summary>
    /// A relative path is resolved against the current directory while parsing. An empty one is
    /// refused here, as GetFullPath would throw on it.
    /// </summary>
    private readonly Option<string?> dataFolder = new("--data-dir")
    {
        Description = "Where saves, caches and the log are kept. Default: the user's data folder.",
        HelpName = "DIR",
        CustomParser = given => given.Tokens[0].Value is { Length: > 0 } path ? Path.GetFullPath(path) : Refuse<string>(given, "a folder"),
    };

    private readonly Option<string?> cohort = new("--cohort") { Description = "The test cohort. Default: none.", HelpName = "NAME" };

    private readonly Option<string?> channel = new("--channel") { Description = "The store channel. Default: none.", HelpName = "NAME" };

    private readonly Option<string?> language = new("--language")
    {
        Description = "The device's language, such as de or zh-CN. Default: the system's.",
        HelpName = "CODE",
    };

    private readonly Option<AdMode> ads = new("--ads")
    {
        Description = "Which placeholder ads the channel has. Default: rewarded.",
        HelpName = string.Join('|', Enum.GetValues<AdMode>().Select(NameOf)),
        CustomParser = given => Choose(given, given.Tokens[0], Enum.GetValues<AdMode>()),
    };

    /// <summary>
    /// Each token is ORed into the flags, so order and repetition do not matter. A misspelt one
    /// adds an error and no flag.
    /// </summary>
    private readonly Option<Extras> extras = new("--with")
    {
        Description = $"Adds a feature that the scene leaves out: {string.Join(", ", SingleExtras.Select(NameOf))}. Repeatable.",
        HelpName = "NAME",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = given => given.Tokens.Aggregate(Extras.None, (all, token) => all | Choose(given, token, SingleExtras)),
    };

    /// <summary>
    /// Splitting at a lower-case x must give exactly two parts, so 540, 540X960 and 1x2x3 are all
    /// refused.
    /// </summary>
    private readonly Option<Vector2Int?> size = new("--size")
    {
        Description = "The window's size, fitted to the screen when larger. Default: 9:16, fitted to the screen.",
        HelpName = "WxH",
        CustomParser = given => given.Tokens[0].Value.Split('x') is [var w, var h] && IsSide(w, out var width) && IsSide(h, out var height)
            ? new Vector2Int(width, height)
            : Refuse<Vector2Int?>(given, $"a size such as 540x960, each side from {ShortestSide} to {LongestSide}"),
    };

    /// <summary>
    /// Text beyond the range of an int, such as 2147483648, fails to parse and is refused like a
    /// word.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Fixes all randomness.",
        HelpName = "N",
        CustomParser = given => int.TryParse(given.Tokens[0].Value, out var number) ? number : Refuse<int?>(given, "a whole number"),
    };

    private readonly Option<bool> development = new("--dev") { Description = "A development build: the developer keys work." };

    /// <summary>
    /// GetValues sorts by unsigned value, so the slice drops the lowest one. That is None only
    /// while None is zero.
    /// </summary>
    private static Extras[] SingleExtras => Enum.GetValues<Extras>()[1..];

    /// <summary>Offers the options on a command and on all its subcommands.</summary>
    public void AddTo(Command command)
    {
        // A new option must be listed here to be recognised and fetched in Read to take effect.
        foreach (var option in (Option[])[dataFolder, cohort, channel, language, ads, extras, size, seed, development])
        {
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    /// <summary>
    /// An option that was not given yields its type's default, so a null folder, language or size
    /// leaves the choice to the code that uses the request.
    /// </summary>
    public LaunchRequest Read(ParseResult given) => new()
    {
        DataFolder = given.GetValue(dataFolder),
        Launch = new GameLaunch
        {
            Game = new GameOptions { Cohort = given.GetValue(cohort), Extras = given.GetValue(extras) },
            Channel = given.GetValue(channel),
            Ads = given.GetValue(ads),
        },
        Language = given.GetValue(language),
        Size = given.GetValue(size),
        Seed = given.GetValue(seed),
        IsDevelopment = given.GetValue(development),
    };

    /// <summary>How a choice is spelt on the command line: TextureReveal is texture-reveal.</summary>
    private static string NameOf<T>(T choice)
        where T : struct, Enum => JsonNamingPolicy.KebabCaseLower.ConvertName(choice.ToString());

    /// <summary>
    /// The match is exact: texture-reveal would fit a choice named TextureReveal, but the C#
    /// spelling would not. Searching for an index keeps a miss, -1, apart from a choice whose value
    /// is the enum's default.
    /// </summary>
    private static T Choose<T>(ArgumentResult given, Token token, T[] choices)
        where T : struct, Enum => Array.FindIndex(choices, choice => NameOf(choice) == token.Value) is >= 0 and var index
        ? choices[index]
        : Refuse<T>(given, "one of " + string.Join(", ", choices.Select(NameOf)));

    /// <summary>
    /// Both limits are included: 180 passes and 179 does not.
    /// </summary>
    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= ShortestSide and <= LongestSide;

    /// <summary>
    /// The recorded error is what stops the launch; the default returned only satisfies the
    /// parser's signature.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string wanted)
    {
        // The message quotes all tokens of the option, so after a repeated --with it shows the
        // good names beside the bad one.
        given.AddError($"{((OptionResult)given.Parent!).Option.Name} takes {wanted}, not '{string.Join(' ', given.Tokens)}'.");
        return default;
    }
}
