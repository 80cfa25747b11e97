namespace Quarnhold.Engine;

public enum LogLevel
{
    /// <summary>A line for whoever is trying something out; nothing is wrong.</summary>
    Info,
    Warning,
    Error,
}

/// <summary>The world's log. The host decides where lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something that should never happen. It fails any test or playtest.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception, Node? where) =>
        Error(where is null ? exception.ToString() : $"{where.Path}: {exception}");

    /// <summary>Runs a handler so that its failure is logged and the game goes on.</summary>
    public static void Guard(Action handler, Node? where)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Error(exception, where);
        }
    }

    private static void Write(LogLevel level, string message) =>
        World.Current.Service<Log>().Written?.Invoke(level, message);
}
