namespace Spindle.Framework;

/// <summary>Marks a field as there to be looked at, not authored.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
