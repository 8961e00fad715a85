namespace LastPost.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing caught.</summary>
    Fault,
}

/// <summary>The engine's log. Safe on any thread; listeners are called on the thread that wrote.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>
    /// Logs an exception from the game's code and says whether the frame may go on. Meant for a filter:
    /// <c>catch (Exception e) when (Log.Survives(e, Owner))</c>.
    /// </summary>
    public static bool Survives(Exception exception, object? place)
    {
        Written?.Invoke(LogLevel.Fault, $"{place}: {exception}");
        return !World.Current.Host.StopsOnFault;
    }
}
