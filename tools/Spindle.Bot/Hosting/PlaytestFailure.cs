namespace Spindle.Bot;

/// <summary>The game did not do what a player would count on.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
