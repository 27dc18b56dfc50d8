/*
 * Times a battle kept at constant strength and turns the timings into the readings of the report.
 * Run is the way in: it simulates the full battle and a quarter of it in alternating rounds, then
 * the quarter on a shorter street, a bomb strike, and last the drawing. Each measurement builds
 * and warms up a battle of its own, so none inherits another's state. Stretches must equal the
 * number of Begin calls along this path, three of which are made in Draw.
 */
using System.Diagnostics;
using Holdline.Desktop.Rendering;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using Holdline.Tools.Gallery;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Benchmark;

/// <summary>Measures a held battle, first without drawing and then through the real renderer.</summary>
internal static class Bench
{
    public const int Enemies = 300;
    public const int Allies = 150;

    /// <summary>
    /// Rounds to the nearest whole ally: 150 / 4 is 37.5, and (150 + 2) / 4 gives 38. With 75
    /// enemies that makes 113 units against 450, so a cost in proportion to the units shows as a
    /// growth of about 4.
    /// </summary>
    private const int QuarterOfAllies = (Allies + 2) / 4;

    /// <summary>
    /// Odd, so that Middle has a true middle: of five sorted figures it takes index 2.
    /// </summary>
    private const int Rounds = 5;

    private const int WarmUpFrames = 1200;
    private const int SimulatedFrames = 3000;
    /// <summary>
    /// Must outlast the bomb's delay: it strikes two seconds after the call, about frame 120 at 60
    /// frames a second, which leaves some 180 frames for the refilling.
    /// </summary>
    private const int StrikeFrames = 300;
    private const int DrawnWarmUpFrames = 180;
    private const int DrawnFrames = 420;

    /// <summary>The stretches that <see cref="Run"/> reports as it begins them.</summary>
    public const int Stretches = 2 * Rounds + 5;

    public static List<Reading> Run(BenchProgress progress)
    {
        var (full, quarters) = (new List<Round>(), new List<double>());
        for (var round = 1; round <= Rounds; round++)
        {
            // Full and quarter battles alternate, so a slow spell of the machine falls on both
            // sides of growth_4x rather than on one.
            progress.Begin(Invariant($"round {round} of {Rounds}, {Enemies + Allies} units without drawing"));
            full.Add(Simulate(Enemies, Allies));
            progress.Begin(Invariant($"round {round} of {Rounds}, a quarter of the units"));
            quarters.Add(Simulate(Enemies / 4, QuarterOfAllies).Frames.Mean);
        }

        var quarter = Middle(quarters);
        progress.Begin("a quarter of the units on a quarter of the street");
        // A quarter of the units on a quarter of the length stand about as dense as the full
        // battle, so growth_packed leaves out the effect of crowding, which growth_4x includes.
        // This is a single run, not the middle of several.
        var packed = Simulate(Enemies / 4, QuarterOfAllies, shareOfStreet: 0.25f).Frames.Mean;
        var mean = Middle(full.Select(run => run.Frames.Mean));
        // Summed over the rounds instead of taking the middle one, so that even a rare collection
        // shows: 3 in 5 x 3000 frames give 0.2 per 1000.
        var collections = full.Sum(run => run.Collections) * 1000.0 / (Rounds * SimulatedFrames);
        progress.Begin("a bomb on the held battle");
        var (bomb, killed) = Strike();
        var (whole, bare, drawCalls, quads, drawBytes) = Draw(progress);
        progress.End();
        using var process = Process.GetCurrentProcess();
        return
        [
            new("sim_ms_mean", mean, "one frame without drawing", 2),
            new("sim_ms_p99", Middle(full.Select(run => run.Frames.P99)), "the same, 99th percentile", 4),
            new("sim_ms_p999", Middle(full.Select(run => run.Frames.P999)), "the same, 99.9th percentile", 4),
            new("sim_ms_max", Middle(full.Select(run => run.Frames.Max)), "the same, the longest frame", 8),
            new("sim_ms_max_work", Middle(full.Select(run => run.Frames.MaxWork)), "the same, its own work alone"),
            new("bomb_ms_max", bomb.Max, "the longest frame of a bomb strike and the refilling of the ranks"),
            new("bomb_ms_max_work", bomb.MaxWork, "the same, its own work alone", 8),
            new("bomb_kills", killed, "the most enemies that fell in one frame of it"),
            new("gc_per_1000_frames", collections, "collections of any generation, in all rounds", 0),
            new("bytes_per_frame", Middle(full.Select(run => run.Bytes)), "allocated, mean", 1_000),
            new("growth_4x", mean / quarter, "over a quarter of the units"),
            new("frame_vs_bare", whole.Mean / bare.Mean, "frame_ms over bare_ms", 1.5),
            new("draw_calls", drawCalls, "the most in a frame", 20),
            new("draw_bytes_per_frame", drawBytes, "allocated by painting and drawing a frame, mean", 1_000),
            new("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024), "the process with its window", 350),
            new("growth_packed", mean / packed, "over that quarter on a quarter of the street"),
            new("frame_ms", whole.Mean, "the whole frame at 540x960"),
            new("frame_ms_max", whole.Max, "the same, the longest frame"),
            new("bare_ms", bare.Mean, "a bare sprite batch drawing the same quads"),
            new("quads", quads, "a frame, mean"),
        ];
    }

    /// <summary>The middle one of the rounds' figures, so that one busy moment of the machine does not decide.</summary>
    private static double Middle(IEnumerable<double> figures) => figures.Order().ElementAt(Rounds / 2);

    /// <summary>
    /// The caller owns the battle and must dispose of it. The first step fills the ranks, and the
    /// rest let the fighting get under way before anything is timed.
    /// </summary>
    private static HeldBattle WarmBattle(int enemies, int allies, float shareOfStreet = 1)
    {
        var battle = new HeldBattle(enemies, allies, shareOfStreet);
        for (var i = 0; i < WarmUpFrames; i++)
            battle.Step();
        return battle;
    }

    private static Round Simulate(int enemies, int allies, float shareOfStreet = 1)
    {
        using var battle = WarmBattle(enemies, allies, shareOfStreet);
        var frames = new Timings(SimulatedFrames);
        // Both baselines are read after the warm-up and after the sample lists have their full
        // capacity, so the allocations of neither are counted. The bytes are this thread's alone,
        // while the collections are those of the whole process.
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        for (var i = 0; i < SimulatedFrames; i++)
        {
            var start = StepCost.Begin();
            battle.Step();
            frames.Add(start.End());
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)SimulatedFrames;
        return new Round(frames, bytes, GC.CollectionCount(0) - collections);
    }

    /// <summary>A bomb on the held battle: all the enemies on the screen die in one frame, and come back in the next.</summary>
    private static (Timings Frames, int Killed) Strike()
    {
        using var battle = WarmBattle(Enemies, Allies);
        var (frames, killed) = (new Timings(StrikeFrames), 0);
        battle.Bomb();
        for (var i = 0; i < StrikeFrames; i++)
        {
            var start = StepCost.Begin();
            battle.Step();
            frames.Add(start.End());
            // Step counts the enemies that fell in the frame before, so the kills of the blast
            // appear one step later. The largest count is kept, not the sum.
            killed = Math.Max(killed, battle.Replaced);
        }

        return (frames, killed);
    }

    /// <summary>The two ways of drawing take turns, so that whatever else the machine does slows both alike.</summary>
    private static (Timings Whole, Timings Bare, int DrawCalls, double Quads, double Bytes) Draw(BenchProgress progress)
    {
        progress.Begin("rasterising the art for drawing");
        using var darkroom = new Darkroom(ContentFolder.Locate(), Screen.Width / 2, Screen.Height / 2, drawsStills: false);
        using var yardstick = new BareBatch(darkroom.Device);
        var renderer = darkroom.Renderer;
        renderer.Preload();
        using var battle = WarmBattle(Enemies, Allies);
        renderer.FinishPreloading();

        List<Quad> quads = [];
        renderer.Recording = quads;
        progress.Begin(Invariant($"drawing the held battle at {Screen.Width / 2}x{Screen.Height / 2}, warming up"));
        _ = Measure(DrawnWarmUpFrames);
        progress.Begin(Invariant($"drawing the held battle at {Screen.Width / 2}x{Screen.Height / 2}"));
        return Measure(DrawnFrames);

        (Timings, Timings, int, double, double) Measure(int frames)
        {
            var (whole, bare, drawCalls, quadCount, bytes) = (new Timings(frames), new Timings(frames), 0, 0.0, 0L);
            for (var i = 0; i < frames; i++)
            {
                // Emptied for each frame, so that the yardstick draws, and the mean counts, this
                // frame's quads alone.
                quads.Clear();
                var start = Stopwatch.GetTimestamp();
                battle.Step();
                // Only the bytes of painting and drawing are counted; those of the battle's step
                // and of the wait stay out, though the time of both belongs to the whole frame.
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                darkroom.Expose(battle.Game.Stage);
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                darkroom.WaitUntilDrawn();
                whole.AddSince(start);

                // Loading works out the sprites before the clock restarts, so the bare time holds
                // only drawing and waiting.
                yardstick.Load(quads);
                start = Stopwatch.GetTimestamp();
                yardstick.Draw();
                darkroom.WaitUntilDrawn();
                bare.AddSince(start);
                (drawCalls, quadCount) = (Math.Max(drawCalls, renderer.DrawCalls), quadCount + quads.Count);
            }

            return (whole, bare, drawCalls, quadCount / frames, bytes / (double)frames);
        }
    }

    /// <param name="Collections">Of generation 0, which every collection includes.</param>
    private sealed record Round(Timings Frames, double Bytes, int Collections);
}
