namespace Ormida.StarSystem;

/// <summary>What the star panel may say for each number of stars.</summary>
public sealed class DataCustomStarsText
{
    public sealed record StarsText(int _StarRequire, List<string> _Text);

    public required List<StarsText> _StarsText;
}
