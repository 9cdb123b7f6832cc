using System.Globalization;

namespace Spindle.Framework;

/// <summary>Number texts for labels that change every frame, each made only once.</summary>
public static class IntExtensions
{
    private const int CachedCount = 5000;

    private static readonly IReadOnlyList<string> Texts = [.. Enumerable.Range(0, CachedCount).Select(Format)];

    public static string CachedInt(this int i) => i is >= 0 and < CachedCount ? Texts[i] : Format(i);

    private static string Format(int i) => i.ToString(CultureInfo.InvariantCulture);
}
