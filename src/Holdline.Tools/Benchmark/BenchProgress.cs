using System.Diagnostics;
using static System.FormattableString;

namespace Holdline.Tools.Benchmark;

/// <summary>
/// Says which stretch of the bench is running and how far along it is. It writes only between stretches, never from
/// another thread, so that it costs the measured frames neither time nor garbage. On a terminal it keeps to one line.
/// </summary>
internal sealed class BenchProgress(TextWriter writer, bool isTerminal, int stretches)
{
    private readonly long start = Stopwatch.GetTimestamp();
    private int begun;
    private int longest;

    /// <summary>Reports the stretch that begins now.</summary>
    public void Begin(string what)
    {
        begun++;
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var line = Invariant($"bench {begun}/{stretches} at {seconds:0} s: {what}");
        if (!isTerminal)
        {
            writer.WriteLine(line);
            return;
        }

        longest = Math.Max(longest, line.Length);
        writer.Write($"\r{line.PadRight(longest)}");
        writer.Flush();
    }

    /// <summary>Clears the line on a terminal, so that the figures that follow stand alone.</summary>
    public void End()
    {
        if (isTerminal && longest > 0)
            writer.Write($"\r{new string(' ', longest)}\r");
        writer.Flush();
    }
}
