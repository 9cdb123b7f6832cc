namespace Spindle.Framework;

/// <summary>Heads a small group of authored fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public string Header => header;
}
