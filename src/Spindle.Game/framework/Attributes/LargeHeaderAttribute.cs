namespace Spindle.Framework;

/// <summary>Heads a group of authored fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : Attribute
{
    public string SubHeader => subHeader;
    public string Header => header;
}
