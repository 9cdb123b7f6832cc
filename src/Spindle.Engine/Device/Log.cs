/*
 * Passes messages with their level to the current run, and shields callers that raise events from
 * exceptions in the listeners. Both Guard methods end in the generic one, which holds the only try
 * and catch.
 */
namespace Spindle.Engine;

/// <summary>The run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Calls each listener in turn; one that throws is logged and keeps no other from its call.</summary>
    internal static void Guard(Action? listeners)
    {
        // A null delegate enumerates as empty, so an event without listeners needs no check by the
        // caller.
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            // The listener itself travels as the argument of a one-entry delegate.
            Guard(static call => call(), listener);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    internal static void Guard<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Current.Write(level, message);
}
