using System.Diagnostics;

namespace Holdline.Desktop.Tests.Window;

/// <summary>The real executable: the one built beside the tests, or the one that HOLDLINE_EXECUTABLE names.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Generous, since only a failing test ever waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string? display;
    private readonly Dictionary<string, string?> environment;

    public GameProcess(string? display, params string[] arguments)
        : this([], display, arguments)
    {
    }

    /// <param name="environment">Settings of the environment beyond the display's; the sound card is none unless set.</param>
    public GameProcess(Dictionary<string, string?> environment, string? display, params string[] arguments)
        : this(environment, display, null, arguments)
    {
    }

    private GameProcess(Dictionary<string, string?> environment, string? display, string? printsTo, string[] arguments)
    {
        this.display = display;
        this.environment = environment;
        var executable = Environment.GetEnvironmentVariable("HOLDLINE_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Holdline");
        process = printsTo == null
            ? Start(executable, arguments)
            : Start("sh", ["-c", $"exec \"$0\" \"$@\" >{printsTo} 2>&1", executable, .. arguments]);
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The game with its output and errors sent to a file in place of this test, which reads none of them then.</summary>
    public static GameProcess PrintingInto(
        string file, Dictionary<string, string?> environment, string? display, params string[] arguments) =>
        new(environment, display, file, arguments);

    /// <summary>Runs xdotool on the game's display and returns what it prints.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments.Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    public void Terminate() => Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
