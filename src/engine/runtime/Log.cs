namespace Towerwake.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log. Only a line of level <see cref="LogLevel.Exception"/> means that something broke.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine's log. It keeps nothing and costs nothing without a listener.</summary>
public static class Log
{
    /// <summary>Raised inside the logging call, so a listener that wants the stack can take it there.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogLine(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogLine(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs game code so that an exception is logged and ends that call only. False when it threw.</summary>
    internal static bool Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    internal static bool Guard(Action? call) => Guard(call, static call => call?.Invoke());
}
