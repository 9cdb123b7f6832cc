namespace Spindle.Desktop;

/// <summary>A reason, outside the game, why it can't start. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
