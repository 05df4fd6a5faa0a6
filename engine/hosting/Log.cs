namespace Smitten.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Message(string text) => World.Host.WriteLog(LogLevel.Message, text);

    public static void Warning(string text) => World.Host.WriteLog(LogLevel.Warning, text);

    public static void Error(string text) => World.Host.WriteLog(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game's; if it throws, that is logged and ends only the callback.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
