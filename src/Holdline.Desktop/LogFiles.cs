using Holdline.Engine;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Holdline.Engine.Log;

namespace Holdline.Desktop;

/// <summary>Sends the engine's log to a few rolling files of bounded size, for as long as it lives.</summary>
internal sealed class LogFiles : IDisposable
{
    private readonly Logger logger;

    public LogFiles(string folder)
    {
        logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                Path.Combine(folder, "holdline.log"),
                formatProvider: System.Globalization.CultureInfo.InvariantCulture,
                fileSizeLimitBytes: 1_000_000,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 5)
            .CreateLogger();
        Log.Sink = (level, message) => logger.Write(LevelOf(level), "{Message:l}", message);
    }

    public void Dispose()
    {
        Log.Sink = null;
        logger.Dispose();
    }

    private static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
