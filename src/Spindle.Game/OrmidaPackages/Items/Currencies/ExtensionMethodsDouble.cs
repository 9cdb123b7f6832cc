/*
 * Shortens a number by working on its digits as text: ToShortString takes the leading three,
 * places the point, and Unit names the thousands group.
 */
using System.Globalization;

namespace OrmidaPackages.Tech.Items;

/// <summary>The abbreviation on balances and price tags: three digits, cut and not rounded, and a unit ("12.3k").</summary>
public static class ExtensionMethodsDouble
{
    private const int ShownDigits = 3;
    private const int Letters = 26;

    public static readonly string[] StringUnits =
    [
        "", "k", "m", "b", "t", "q", "Q", "u", "U", "s", "S", "p", "P", "o",
        "O", "n", "N", "d", "D", "g", "G", "h", "H", "l", "L", "i", "I", "j",
        "J", "n", "N", "c", "C", "x", "X", "w", "W", "y", "Y", "z", "Z",
    ];

    public static string ToShortString(double value)
    {
        // The "#" format writes nothing for zero, so small values are answered here.
        if (value < 1)
            return "0";
        if (double.IsInfinity(value))
            return "Inf";

        var digits = value.ToString("#", CultureInfo.InvariantCulture);
        if (digits.Length <= ShownDigits)
            return digits;

        var head = digits[..ShownDigits];
        // The remainder is the number of digits before the point: 12345 has five, giving 2 and
        // "12.3k", while 123456 gives 0 and "123k".
        var wholeDigits = digits.Length % 3;
        return (wholeDigits > 0 ? head.Insert(wholeDigits, ".") : head) + Unit((digits.Length - 1) / 3);
    }

    private static string Unit(int thousands)
    {
        // Past the table, units count in letter pairs: the first is "aa", and the 27th is "ba".
        var beyond = thousands - StringUnits.Length;
        return beyond < 0 ? StringUnits[thousands] : $"{(char)('a' + beyond / Letters)}{(char)('a' + beyond % Letters)}";
    }
}
