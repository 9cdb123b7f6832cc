namespace Spindle.Content;

/// <summary>One text in all ten languages.</summary>
public sealed record Phrase(
    string Key, string En, string Pt, string Ru, string Es, string Fr, string De, string It, string Ja, string ZhCn, string ZhTw)
{
    /// <summary>The codes of the languages, in the order of <see cref="Texts"/>.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["EN", "PT", "RU", "ES", "FR", "DE", "IT", "JA", "ZH-CN", "ZH-TW"];

    public IReadOnlyList<string> Texts { get; } = [En, Pt, Ru, Es, Fr, De, It, Ja, ZhCn, ZhTw];
}
