using System.Security.Cryptography;

namespace Spindle.Engine;

/// <summary>
/// The names of what a save keeps beside a file until it is made: the new bytes as NAME.TOKEN.tmp, and the old file, moved
/// out of the way, as NAME.TOKEN.old, which a cleaner of temporary files leaves alone. The token is drawn afresh for each
/// save, so nothing that the game did not write stands at such a name. The last version used NAME.tmp and NAME.old.tmp,
/// then NAME.2.tmp, NAME.old.2.tmp and so on.
/// </summary>
internal static class Beside
{
    private const string OldWord = ".old";
    private const int TokenLength = 8;

    /// <summary>Letters only, so that a token is never taken for the last version's number.</summary>
    public static string NewToken()
    {
        Span<char> token = stackalloc char[TokenLength];
        for (int i = 0; i < token.Length; i++)
        {
            token[i] = (char)('a' + RandomNumberGenerator.GetInt32(26));
        }

        return new string(token);
    }

    public static bool IsToken(string text) => text.Length == TokenLength && text.All(char.IsAsciiLetterLower);

    public static string New(string name, string token) => $"{name}.{token}{DataFolder.UnfinishedSuffix}";

    public static string Old(string name, string token) => $"{name}.{token}{OldWord}";

    /// <summary>The file that a name of the last version's beside belongs to, and whether it names that file's old one; null for any other name.</summary>
    public static (string Name, bool IsOld)? OfLastVersion(string beside)
    {
        if (!beside.EndsWith(DataFolder.UnfinishedSuffix, StringComparison.Ordinal))
        {
            return null;
        }

        string name = beside[..^DataFolder.UnfinishedSuffix.Length];
        int dot = name.LastIndexOf('.');
        if (dot >= 0 && name.Length - dot > 1 && name[(dot + 1)..].All(char.IsAsciiDigit))
        {
            name = name[..dot];
        }

        bool isOld = name.EndsWith(OldWord, StringComparison.Ordinal);
        return (isOld ? name[..^OldWord.Length] : name, isOld);
    }
}
