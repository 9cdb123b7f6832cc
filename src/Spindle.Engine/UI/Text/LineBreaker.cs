namespace Spindle.Engine;

/// <summary>
/// Breaks text into lines: at spaces, and between Chinese or Japanese characters, where it prefers the seams between
/// words and keeps a short last line from standing alone.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）」』】》”’…ー・ゃゅょっャュョッ,.!?:;)%";
    private const string NeverLast = "（「『【《“‘(";
    private const string ClosesAPhrase = "，。、！？：；）」』】》”’…";

    /// <summary>Kana that, before a kanji, begin a word rather than end one.</summary>
    private const string Prefixes = "おご";

    private const int FirstWideCharacter = 0x2E80;

    /// <summary>A seam between words is taken as long as the line it ends is at least this share of the width.</summary>
    private const float LeastFilledBySeam = 0.6f;

    /// <summary>A last line narrower than this share of the width is evened out with the lines above it.</summary>
    private const float ShortTail = 0.34f;

    private const int EvenOutSteps = 10;

    private enum Chance
    {
        None,

        /// <summary>Between two characters of one word, which Chinese and Japanese allow.</summary>
        InsideAWord,

        BetweenWords,
    }

    /// <summary>A run of letters and its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>Returns false if a word had to be split to keep within the width, which is in ems.</summary>
    public static bool Break(List<RichText.Letter> letters, float maxWidth, List<Line> lines)
    {
        var wordsAreWhole = Fill(letters, maxWidth, lines);
        if (lines.Count < 2 || float.IsInfinity(maxWidth) || lines[^1].Width >= maxWidth * ShortTail || HasHardBreak(letters))
        {
            return wordsAreWhole;
        }

        // The narrowest width that still gives as many lines, as whole as before, shares the words out evenly.
        var count = lines.Count;
        var (narrow, wide) = (0f, maxWidth);
        for (var i = 0; i < EvenOutSteps; i++)
        {
            var middle = (narrow + wide) / 2;
            if (Fill(letters, middle, lines) == wordsAreWhole && lines.Count == count)
            {
                wide = middle;
            }
            else
            {
                narrow = middle;
            }
        }

        Fill(letters, wide, lines);
        return wordsAreWhole;
    }

    private static bool Fill(List<RichText.Letter> letters, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastSeam, lastChance, width, widthAtSeam) = (0, 0, 0, 0f, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
            {
                lines.Add(Measure(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            var chance = i > start ? ChanceBetween(letters[i - 1].CodePoint, codePoint) : Chance.None;
            if (chance != Chance.None)
            {
                lastChance = i;
            }

            if (chance == Chance.BetweenWords)
            {
                (lastSeam, widthAtSeam) = (i, width);
            }

            width += letters[i].Shape.Advance;
            if (width > maxWidth + 1e-3f && codePoint != ' ' && i > start)
            {
                wordsAreWhole &= lastChance > start;
                var end = lastSeam > start && widthAtSeam >= maxWidth * LeastFilledBySeam ? lastSeam
                    : lastChance > start ? lastChance
                    : i;
                lines.Add(Measure(letters, start, end));
                (start, width, i) = (end, 0, end - 1);
            }
        }

        lines.Add(Measure(letters, start, letters.Count));
        return wordsAreWhole;
    }

    private static Chance ChanceBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return Chance.None;
        }

        if (before is ' ' or '-' || IsIn(ClosesAPhrase, before) || IsIn(NeverLast, after)
            || (before < FirstWideCharacter) != (after < FirstWideCharacter)
            || (IsHiragana(before) && (IsKatakana(after) || (IsKanji(after) && !IsIn(Prefixes, before))))
            || (IsKatakana(before) && IsKanji(after)) || (IsKanji(before) && IsKatakana(after)))
        {
            return Chance.BetweenWords;
        }

        return before >= FirstWideCharacter || after >= FirstWideCharacter ? Chance.InsideAWord : Chance.None;
    }

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FF;

    private static bool IsKanji(int codePoint) => codePoint is >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF;

    private static bool HasHardBreak(List<RichText.Letter> letters)
    {
        foreach (var letter in letters)
        {
            if (letter.CodePoint == '\n')
            {
                return true;
            }
        }

        return false;
    }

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
