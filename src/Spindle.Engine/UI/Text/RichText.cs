/*
 * Turns tagged text into the flat list of letters that UiText lays out and LineBreaker breaks.
 * Parse clears the caller's list, then ParseRun eats the span from the front and calls itself for
 * each colour tag, so the innermost colour wins and the outer one returns after the closing tag.
 */
using System.Text;

namespace Spindle.Engine;

/// <summary>Reads text with <c>&lt;color=#RRGGBB&gt;</c> tags. Anything else in angle brackets is just text.</summary>
internal static class RichText
{
    private const string Open = "<color=", Close = "</color>";

    /// <summary>A character with the colour of the tag round it, if any.</summary>
    public readonly record struct Letter(int CodePoint, GlyphShape Shape, Color? Color);

    public static void Parse(ReadOnlySpan<char> text, Font font, List<Letter> letters)
    {
        letters.Clear();
        while (!text.IsEmpty)
        {
            // A closing tag with no opener ends the run early; the loop then carries on,
            // uncoloured.
            ParseRun(ref text, font, letters, null);
        }
    }

    private static void ParseRun(ref ReadOnlySpan<char> text, Font font, List<Letter> letters, Color? color)
    {
        while (!text.IsEmpty)
        {
            if (text.StartsWith(Close, StringComparison.OrdinalIgnoreCase))
            {
                text = text[Close.Length..];
                return;
            }

            var tagEnd = text.StartsWith(Open, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') : -1;
            // An unreadable colour leaves the text untouched, so its "<" is added below as a
            // letter.
            if (tagEnd > 0 && Color.Parse(text[Open.Length..tagEnd].Trim("\"' ")) is { } inner)
            {
                text = text[(tagEnd + 1)..];
                ParseRun(ref text, font, letters, inner);
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                // A newline takes the shape of a space but keeps its code point, which LineBreaker
                // needs to end the line.
                letters.Add(new Letter(rune.Value, font.Shape(Rune.IsControl(rune) ? ' ' : rune.Value), color));
            }
        }
    }
}
