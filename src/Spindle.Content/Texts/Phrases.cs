using System.Reflection;

namespace Spindle.Content;

/// <summary>
/// The localisation table. Each feature adds its rows in a file of its own, as a private <c>Phrase[]</c> property of this class.
/// </summary>
public static partial class Phrases
{
    public static IReadOnlyList<Phrase> All => field ??=
    [
        .. typeof(Phrases).GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
            .SelectMany(rows => rows.GetValue(null) as Phrase[] ?? []),
    ];

    /// <summary>Whether a text is a key, such as "UI_YES_ID", rather than words to show.</summary>
    public static bool IsKey(string text) =>
        text.StartsWith("UI_", StringComparison.Ordinal) && text.EndsWith("_ID", StringComparison.Ordinal);
}
