/*
 * Takes the level and money of a moment and turns them into a line and back, so that two moments
 * can be compared.
 */
using OrmidaPackages.Tech.Items;

namespace Spindle.Playtest;

/// <summary>What a player would hate to lose.</summary>
internal sealed record Progress(int Level, double Money)
{
    public static Progress Now => new(GameManager.SavedLevel, CurrencyManager.Instance.MainCurrency!.currentAmount);

    public static Progress Parse(string line) =>
        line.Split(' ') is [var level, var money] ? new Progress(int.Parse(level), double.Parse(money)) : throw new FormatException(line);

    /// <summary>
    /// R writes the double so that it parses back to the same value.
    /// </summary>
    public string ToLine() => $"{Level} {Money:R}";

    public bool Includes(Progress earlier) => Level >= earlier.Level && Money >= earlier.Money;
}
