namespace Spindle.Content;

/// <summary>Beneath words that stay Chinese in every language, says in the player's language what they mean.</summary>
public sealed class Subtitle : Component
{
    public required UiText Words { get; init; }

    public required UiText Meaning { get; init; }

    /// <summary>Whether the meaning hangs at the foot of the words' own rect, which then makes room for it.</summary>
    public bool Hangs { get; init; }

    private string? shown;

    protected override void OnEnabled() => Refresh();

    protected override void AfterUpdate() => Refresh();

    private void Refresh()
    {
        if (ReferenceEquals(shown, Words.Text))
            return;

        shown = Words.Text;
        var meaning = FixedWords.Meaning(shown);
        Meaning.Text = meaning ?? "";
        Meaning.Object.Active = meaning is not null;
        if (Hangs)
            Words.Margins = Words.Margins with { Bottom = meaning is null ? 0 : Meaning.Rect().Height };
    }
}
