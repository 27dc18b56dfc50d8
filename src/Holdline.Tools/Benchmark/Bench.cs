using System.Diagnostics;
using Holdline.Desktop.Rendering;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using Holdline.Tools.Gallery;

namespace Holdline.Tools.Benchmark;

/// <summary>Measures a held battle, first without drawing and then through the real renderer.</summary>
internal static class Bench
{
    public const int Enemies = 300;
    public const int Allies = 150;

    private const int QuarterOfAllies = (Allies + 2) / 4;

    /// <summary>The middle round counts, so that one busy moment of the machine does not decide.</summary>
    private const int Rounds = 5;

    private const int WarmUpFrames = 1200;
    private const int SimulatedFrames = 3000;
    private const int DrawnWarmUpFrames = 180;
    private const int DrawnFrames = 420;

    public static List<Reading> Run()
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Full: Simulate(Enemies, Allies), Quarter: Simulate(Enemies / 4, QuarterOfAllies).Frames))
            .ToList();
        var (full, bytes) = rounds.Select(round => round.Full).OrderBy(run => run.Frames.Mean).ElementAt(Rounds / 2);
        var quarter = rounds.Select(round => round.Quarter).OrderBy(frames => frames.Mean).ElementAt(Rounds / 2);
        var (packed, _) = Simulate(Enemies / 4, QuarterOfAllies, shareOfStreet: 0.25f);
        var (whole, bare, drawCalls, quads) = Draw();
        using var process = Process.GetCurrentProcess();
        return
        [
            new("sim_ms_mean", full.Mean, "one frame without drawing", 2),
            new("sim_ms_p99", full.P99, "the same, 99th percentile", 4),
            new("bytes_per_frame", bytes, "allocated, mean", 1_000),
            new("growth_4x", full.Mean / quarter.Mean, "over a quarter of the units", 6),
            new("frame_vs_bare", whole.Mean / bare.Mean, "frame_ms over bare_ms", 1.5),
            new("draw_calls", drawCalls, "the most in a frame", 20),
            new("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024), "the process with its window", 350),
            new("growth_packed", full.Mean / packed.Mean, "over that quarter on a quarter of the street"),
            new("frame_ms", whole.Mean, "the whole frame at 540x960"),
            new("bare_ms", bare.Mean, "a bare sprite batch drawing the same quads"),
            new("quads", quads, "a frame, mean"),
        ];
    }

    private static HeldBattle WarmBattle(int enemies, int allies, float shareOfStreet = 1)
    {
        var battle = new HeldBattle(enemies, allies, shareOfStreet);
        for (var i = 0; i < WarmUpFrames; i++)
            battle.Step();
        return battle;
    }

    private static (Timings Frames, double Bytes) Simulate(int enemies, int allies, float shareOfStreet = 1)
    {
        using var battle = WarmBattle(enemies, allies, shareOfStreet);
        var frames = new Timings(SimulatedFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < SimulatedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            battle.Step();
            frames.AddSince(start);
        }

        return (frames, (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)SimulatedFrames);
    }

    /// <summary>The two ways of drawing take turns, so that whatever else the machine does slows both alike.</summary>
    private static (Timings Whole, Timings Bare, int DrawCalls, double Quads) Draw()
    {
        using var darkroom = new Darkroom(ContentFolder.Locate(), Screen.Width / 2, Screen.Height / 2, drawsStills: false);
        using var yardstick = new BareBatch(darkroom.Device);
        var renderer = darkroom.Renderer;
        renderer.Preload();
        using var battle = WarmBattle(Enemies, Allies);
        renderer.FinishPreloading();

        List<Quad> quads = [];
        renderer.Recording = quads;
        _ = Measure(DrawnWarmUpFrames);
        return Measure(DrawnFrames);

        (Timings, Timings, int, double) Measure(int frames)
        {
            var (whole, bare, drawCalls, quadCount) = (new Timings(frames), new Timings(frames), 0, 0.0);
            for (var i = 0; i < frames; i++)
            {
                quads.Clear();
                var start = Stopwatch.GetTimestamp();
                battle.Step();
                darkroom.Expose(battle.Game.Stage);
                darkroom.WaitUntilDrawn();
                whole.AddSince(start);

                yardstick.Load(quads);
                start = Stopwatch.GetTimestamp();
                yardstick.Draw();
                darkroom.WaitUntilDrawn();
                bare.AddSince(start);
                (drawCalls, quadCount) = (Math.Max(drawCalls, renderer.DrawCalls), quadCount + quads.Count);
            }

            return (whole, bare, drawCalls, quadCount / frames);
        }
    }
}
