namespace Spindle.Engine;

/// <summary>Breaks text into lines: at spaces, and between Chinese or Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）」』】》”’…ー・ゃゅょっャュョッ,.!?:;)%";
    private const string NeverLast = "（「『【《“‘(";
    private const int FirstWideCharacter = 0x2E80;

    /// <summary>A run of letters and its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>Returns false if a word had to be split to keep within the width, which is in ems.</summary>
    public static bool Break(List<RichText.Letter> letters, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
            {
                lines.Add(Measure(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(letters[i - 1].CodePoint, codePoint))
            {
                lastChance = i;
            }

            width += letters[i].Shape.Advance;
            if (width > maxWidth + 1e-3f && codePoint != ' ' && i > start)
            {
                wordsAreWhole &= lastChance > start;
                var end = lastChance > start ? lastChance : i;
                lines.Add(Measure(letters, start, end));
                (start, width, i) = (end, 0, end - 1);
            }
        }

        lines.Add(Measure(letters, start, letters.Count));
        return wordsAreWhole;
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (before is ' ' or '-' or >= FirstWideCharacter || after >= FirstWideCharacter);

    private static bool IsIn(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static Line Measure(List<RichText.Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Shape.Advance;
        }

        return new Line(start, end, width);
    }
}
