namespace OrmidaPackages.Tool;

/// <summary>Fills its object's text with the translation of <see cref="key"/>.</summary>
public sealed class Translator : Component
{
    public bool AtStart = true;
    public bool AtEnable;
    public int index;
    public required string key;

    public void Translate()
    {
        if (Localization.instance.Exists())
            Show(Localization.instance.GetTranslation(key));
    }

    public void Translate(string language)
    {
        if (Localization.instance.Exists())
            Show(Localization.instance.GetTranslation(key, language));
    }

    /// <summary>Every text of ours can be rich, so it takes the rich font where there is one.</summary>
    public void ChangeFont(Font? font, Font? richFont)
    {
        if (Get<UiText>() is { } text)
            text.Font = richFont ?? font ?? text.Font;
    }

    protected override void Start()
    {
        if (AtStart)
            Translate();
    }

    protected override void OnEnabled()
    {
        if (AtEnable)
            Translate();
    }

    private void Show(string translation)
    {
        Get<UiText>()?.Text = translation;
        Get<WorldText>()?.Text = translation;
    }
}
