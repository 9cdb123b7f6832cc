namespace Spindle.Framework;

/// <summary>Warns whoever authors the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public string Message => message;
}
