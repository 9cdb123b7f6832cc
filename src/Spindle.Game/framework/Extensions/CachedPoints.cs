namespace Spindle.Framework;

/// <summary>Score texts such as "+3".</summary>
public static class CachedPoints
{
    private const int CachedCount = 10;

    private static readonly IReadOnlyList<string> Texts = [.. Enumerable.Range(0, CachedCount).Select(GetStr)];

    /// <summary>The text at place <paramref name="i"/> of the row "+1", "+2", …</summary>
    public static string GetStr(int i) => "+" + (i + 1).CachedInt();

    public static string GetPoints(int p) => p is >= 1 and <= CachedCount ? Texts[p - 1] : GetStr(p - 1);
}
