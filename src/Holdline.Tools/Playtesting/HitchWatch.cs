using System.Text.Json.Nodes;
using Holdline.Game.Battle;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Playtesting;

/// <summary>
/// Times the frame step through every battle that the game plays, from the parting of the clouds to their closing:
/// the share of frames within each time, the longest frames with their level and second, and the collections.
/// It allocates nothing as it goes, so that it cannot cause what it measures.
/// </summary>
public sealed class HitchWatch : IDisposable
{
    /// <summary>The most that a frame may take, in milliseconds.</summary>
    public const double Budget = 8;

    private const int Kept = 12;
    private const double BucketMilliseconds = 0.01;

    private readonly GameDriver game;

    // Up to 100 ms; longer frames share the last bucket, and the longest are kept apart anyway.
    private readonly int[] buckets = new int[10_000];
    private readonly Ranking longest = new(Kept, static cost => cost.Milliseconds);
    private readonly Ranking busiest = new(Kept, static cost => cost.WorkMilliseconds);
    private bool isInBattle;
    private int battleLevel;

    public HitchWatch(GameDriver game)
    {
        this.game = game;
        game.Stepped += Observe;
    }

    public long Frames { get; private set; }

    /// <summary>The battle frames over <see cref="Budget"/>.</summary>
    public long OverBudget { get; private set; }

    public long OverTwiceBudget { get; private set; }

    /// <summary>The collections that fell within the battle frames, each under its oldest generation.</summary>
    public (int Gen0, int Gen1, int Gen2) Collections { get; private set; }

    /// <summary>The bytes that the frame steps of the battles allocated on the game's thread.</summary>
    public long StepBytes { get; private set; }

    /// <summary>The bytes that the player and this harness allocated between those frame steps, which a real game would not.</summary>
    public long BytesBetweenSteps { get; private set; }

    /// <summary>The longest battle frames, the longest first.</summary>
    public IEnumerable<Hitch> Longest => longest.Entries;

    /// <summary>The battle frames whose own work took longest, collections, compiling and waits for the processor aside.</summary>
    public IEnumerable<Hitch> Busiest => busiest.Entries;

    public double MaxMilliseconds => longest.Entries.FirstOrDefault().Cost.Milliseconds;

    /// <summary>The time that this share of the battle frames stays within, to a hundredth of a millisecond.</summary>
    public double Percentile(double share)
    {
        var (wanted, seen) = ((long)Math.Ceiling(Frames * share), 0L);
        for (var i = 0; i < buckets.Length; i++)
        {
            seen += buckets[i];
            if (seen >= wanted && seen > 0)
                return Math.Min((i + 1) * BucketMilliseconds, MaxMilliseconds);
        }

        return MaxMilliseconds;
    }

    public void Dispose() => game.Stepped -= Observe;

    public void Write(TextWriter output)
    {
        var (gen0, gen1, gen2) = Collections;
        output.WriteLine(Invariant(
            $"The frame step in battles, {Frames} frames: p50 {Percentile(0.5):0.00} ms, p99 {Percentile(0.99):0.00}, ") +
            Invariant($"p99.9 {Percentile(0.999):0.00}, longest {MaxMilliseconds:0.00}."));
        output.WriteLine(Invariant($"Over {Budget} ms: {OverBudget}; over {2 * Budget} ms: {OverTwiceBudget}."));
        output.WriteLine(
            Invariant($"Collections within them: {gen0} of generation 0, {gen1} of generation 1, {gen2} of generation 2."));
        output.WriteLine(Invariant($"Allocated a frame: {PerFrame(StepBytes)} bytes in the frame step, ")
            + Invariant($"{PerFrame(BytesBetweenSteps)} between steps."));
        output.WriteLine("The longest frames:");
        WriteTable(output, Longest);
        output.WriteLine("The frames with the most work of their own:");
        WriteTable(output, Busiest);
    }

    /// <summary>Adds the figures to a line of JSON.</summary>
    public void AddTo(JsonObject record)
    {
        record["battle_frames"] = Frames;
        record["frame_ms_p50"] = Math.Round(Percentile(0.5), 2);
        record["frame_ms_p99"] = Math.Round(Percentile(0.99), 2);
        record["frame_ms_p999"] = Math.Round(Percentile(0.999), 2);
        record["frame_ms_max"] = Math.Round(MaxMilliseconds, 2);
        record["frames_over_8ms"] = OverBudget;
        record["frames_over_16ms"] = OverTwiceBudget;
        (record["gc0"], record["gc1"], record["gc2"]) = Collections;
        record["step_bytes_per_frame"] = PerFrame(StepBytes);
        record["bytes_between_steps_per_frame"] = PerFrame(BytesBetweenSteps);
    }

    private long PerFrame(long bytes) => Frames == 0 ? 0 : bytes / Frames;

    private static void WriteTable(TextWriter output, IEnumerable<Hitch> hitches)
    {
        output.WriteLine("     ms  level  second     work  compiling  off the cpu  collection");
        foreach (var (cost, level, second) in hitches)
        {
            var generation = cost.Gen2 > 0 ? 2 : cost.Gen1 > 0 ? 1 : 0;
            var collection = cost.Collections > 0 ? Invariant($"gen {generation}, {cost.PausedMilliseconds:0.00} ms") : "";
            output.WriteLine(Invariant(
                $"{cost.Milliseconds,7:0.00}  {level,5}  {second,6:0.0}  {cost.WorkMilliseconds,7:0.00}  ") +
                Invariant($"{cost.JitMilliseconds,6:0.00} ms  {cost.OffCpuMilliseconds,8:0.00} ms  {collection}"));
        }
    }

    private void Observe()
    {
        // A frame belongs to the battle that was on the screen when it began.
        if (isInBattle && LevelManagerMainGame.IsPresent)
        {
            Record(game.LastStep);
            BytesBetweenSteps += game.BytesBeforeLastStep;
        }

        var wasInBattle = isInBattle;
        isInBattle = LevelManagerMainGame.IsPresent && !game.Root.IsChangingScene;

        // The player's level goes up with a win, while its battle is still on the screen.
        if (isInBattle && !wasInBattle)
            battleLevel = game.Data.GetLevel();
    }

    private void Record(StepCost cost)
    {
        Frames++;
        StepBytes += cost.Bytes;
        buckets[Math.Min((int)(cost.Milliseconds / BucketMilliseconds), buckets.Length - 1)]++;
        OverBudget += cost.Milliseconds > Budget ? 1 : 0;
        OverTwiceBudget += cost.Milliseconds > 2 * Budget ? 1 : 0;
        var (gen0, gen1, gen2) = Collections;
        Collections = (gen0 + cost.Gen0, gen1 + cost.Gen1, gen2 + cost.Gen2);
        if (longest.Admits(cost) || busiest.Admits(cost))
        {
            var hitch = new Hitch(cost, battleLevel, LevelManagerMainGame.Instance.GetTimePlay());
            longest.Add(hitch);
            busiest.Add(hitch);
        }
    }

    /// <summary>One long frame.</summary>
    /// <param name="Second">Of the level's play time when it ended.</param>
    public readonly record struct Hitch(StepCost Cost, int Level, float Second);

    /// <summary>The few highest frames by some measure, in order. Insertion keeps them so without allocating.</summary>
    private sealed class Ranking(int size, Func<StepCost, double> measure)
    {
        private readonly Hitch[] entries = new Hitch[size];
        private int count;

        public IEnumerable<Hitch> Entries => entries.Take(count);

        public bool Admits(StepCost cost) => count < size || measure(cost) > measure(entries[size - 1].Cost);

        public void Add(Hitch hitch)
        {
            if (!Admits(hitch.Cost))
                return;

            var i = count < size ? count++ : size - 1;
            for (; i > 0 && measure(entries[i - 1].Cost) < measure(hitch.Cost); i--)
                entries[i] = entries[i - 1];
            entries[i] = hitch;
        }
    }
}
