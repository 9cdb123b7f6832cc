using System.Security.Cryptography;
using System.Text;

namespace Spindle.Engine;

/// <summary>
/// The lines of a list that the game writes for itself, headed by a word and the save's token and ended by a hash of all
/// before it, so that one cut short, damaged, or written by anyone else is known for what it is.
/// </summary>
internal static class SealedText
{
    private const string EndWord = "end ";

    public static byte[] Seal(string head, string token, IEnumerable<string> lines)
    {
        string body = string.Concat(lines.Prepend($"{head} {token}").Select(static line => line + "\n"));
        return Encoding.UTF8.GetBytes($"{body}{EndWord}{Hash(Encoding.UTF8.GetBytes(body))}\n");
    }

    /// <returns>The token and the lines; null unless the bytes are such a list with this head, whole.</returns>
    public static (string Token, string[] Lines)? Open(byte[] bytes, string head)
    {
        string text = Encoding.UTF8.GetString(bytes);
        int end = text.LastIndexOf("\n" + EndWord, StringComparison.Ordinal) + 1;
        if (end <= 0 || !text.EndsWith('\n') || text[(end + EndWord.Length)..^1] != Hash(Encoding.UTF8.GetBytes(text[..end])))
        {
            return null;
        }

        string[] lines = text[..(end - 1)].Split('\n');
        return lines[0].Split(' ') is [var word, var token] && word == head && Beside.IsToken(token) ? (token, lines[1..]) : null;
    }

    /// <summary>The hash of a file's bytes, by which a save knows its own new file wherever it finds it.</summary>
    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
