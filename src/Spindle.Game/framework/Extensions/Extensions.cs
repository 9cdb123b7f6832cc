/*
 * Turns an amount into a string of whole digits, then keeps at most the three leading digits and a
 * unit for the thousands left out. Both number types share Shorten, which works on text alone.
 */
using System.Globalization;

namespace Spindle.Framework;

/// <summary>The game's short money text ("1,25k"), and a colour comparison.</summary>
public static class Extensions
{
    private const int GroupDigits = 3;
    private const int Letters = 26;

    public static readonly IReadOnlyList<string> StringUnits =
    [
        "", "k", "m", "b", "t", "q", "Q", "s", "S", "o", "n",
        "aa", "ab", "ac", "ad", "ae", "af", "ag", "ah", "ai", "aj", "ak", "al", "am", "an", "ao", "ap", "aq", "ar",
    ];

    /// <summary>
    /// Zero is answered apart because the "#" format prints nothing for it.
    /// </summary>
    public static string ToShortString(this double value) =>
        value == 0 ? "0" : Shorten(value.ToString("#", CultureInfo.InvariantCulture));

    public static string ToShortString(this float value) =>
        value == 0 ? "0" : Shorten(value.ToString("#", CultureInfo.InvariantCulture));

    /// <summary>
    /// Counts in two letters, the second running fastest: 27 gives "bb".
    /// </summary>
    public static string GetNewIndex(int index) => $"{(char)('a' + index / Letters)}{(char)('a' + index % Letters)}";

    /// <summary>Whether two colours look the same, whatever their alpha.</summary>
    public static bool IsColorEqual(this Color a, Color b) =>
        Maths.Approximately(a.R, b.R) && Maths.Approximately(a.G, b.G) && Maths.Approximately(a.B, b.B);

    private static string Shorten(string digits)
    {
        if (digits == "Infinity")
            return "Inf";

        if (digits.Length <= GroupDigits)
            return digits;

        // Taking one off the length keeps one to three digits in front of the comma: 123456 gives
        // group 1 and "123k", not group 2.
        var group = (digits.Length - 1) / GroupDigits;
        var wholeDigits = digits.Length - group * GroupDigits;
        var whole = digits.AsSpan(0, wholeDigits);
        // Digits are cut, not rounded, and trailing zeros go: 1999 becomes "1,99k", 12345 "12,3k"
        // and 1200 "1,2k".
        var fraction = digits.AsSpan(wholeDigits..GroupDigits).TrimEnd('0');
        var suffix = group < StringUnits.Count ? StringUnits[group] : GetNewIndex(group - StringUnits.Count);
        return string.Concat(whole, fraction.IsEmpty ? "" : ",", fraction, suffix);
    }
}
