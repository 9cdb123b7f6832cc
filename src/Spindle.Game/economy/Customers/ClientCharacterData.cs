namespace Spindle.Economy;

/// <summary>The characters that customers are drawn from.</summary>
public sealed class ClientCharacterData
{
    public List<Template<ClientVisual>> m_Characters = [];
}
