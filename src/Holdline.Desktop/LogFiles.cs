using Holdline.Desktop.Files;
using Holdline.Engine;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;
using Log = Holdline.Engine.Log;

namespace Holdline.Desktop;

/// <summary>Sends the engine's log to a few rolling files of bounded size, for as long as it lives.</summary>
internal sealed class LogFiles : IDisposable
{
    private readonly Logger logger;
    private readonly TextWriter complaints;

    /// <param name="complaints">Told in one line if the log cannot be written out at the end.</param>
    /// <param name="hooks">Stand between the log and its files, where the system's own are not wanted.</param>
    public LogFiles(string folder, TextWriter complaints, FileLifecycleHooks? hooks = null)
    {
        this.complaints = complaints;
        logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                Path.Combine(folder, "holdline.log"),
                formatProvider: System.Globalization.CultureInfo.InvariantCulture,
                fileSizeLimitBytes: 1_000_000,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 5,
                hooks: hooks)
            .CreateLogger();
        Log.Sink = (level, message) => logger.Write(LevelOf(level), "{Message:l}", message);
    }

    /// <summary>Writes out the last lines. A disk that refuses them is no fault of the game, which has ended well.</summary>
    public void Dispose()
    {
        Log.Sink = null;
        try
        {
            logger.Dispose();
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            complaints.WriteLine($"Holdline: the log could not be written to the end: {e.Message.TrimEnd('.')}.");
        }
    }

    private static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
