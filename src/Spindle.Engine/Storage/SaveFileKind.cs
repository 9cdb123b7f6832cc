namespace Spindle.Engine;

/// <summary>
/// A kind of save file, by name or by "*" and an ending, such as "*.save": only such files can be in a save, and one that
/// a save cut short left beside its target is moved into place only when its bytes read as one.
/// </summary>
public sealed record SaveFileKind(string Pattern, Func<byte[], bool> Reads);
