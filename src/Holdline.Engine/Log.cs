namespace Holdline.Engine;

/// <summary>The engine log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Debug(string message) => Sink?.Invoke(LogLevel.Debug, message);

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);
}
