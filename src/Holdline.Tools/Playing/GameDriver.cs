using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Root;
using Microsoft.Extensions.Time.Testing;
using static System.FormattableString;

namespace Holdline.Tools.Playing;

/// <summary>Runs the real game without a window, on a fake clock, through the frame step that the window calls.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float Frame = 1f / 60;

    public static readonly DateTimeOffset FirstDay = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private readonly GameOptions options;
    private readonly Func<StageOptions, StageOptions> engine;
    private readonly int seed;
    private long lastStepEnd;

    /// <summary>Starts the game at its first loading screen; without a save, as a new player's.</summary>
    /// <param name="engine">Changes what the stage is started with.</param>
    public GameDriver(
        IReadOnlyDictionary<string, object>? save = null, GameOptions? options = null, int seed = 1,
        Func<StageOptions, StageOptions>? engine = null)
    {
        this.options = options ?? new GameOptions();
        this.engine = engine ?? (same => same);
        this.seed = seed;
        Store = new MemoryPreferenceStore(save);
        Log.Sink = Record;
        Stage = Boot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Stage Stage { get; private set; }

    /// <summary>Moves on with every frame; advance it to jump ahead.</summary>
    public FakeTimeProvider Calendar { get; } = new(FirstDay);

    public MemoryPreferenceStore Store { get; private set; }

    /// <summary>The warnings and errors logged so far.</summary>
    public List<(LogLevel Level, string Message)> Complaints { get; } = [];

    /// <summary>Unless this is set, a logged error fails the run as an exception does.</summary>
    public bool AllowsErrors { get; set; }

    public GameManager Root => GameManager.Instance;

    public DataManager Data => Root.dataManager;

    /// <summary>Starts the game and waits in the lobby. <paramref name="saved"/> adds further preferences.</summary>
    public static GameDriver Start(
        int level = 1, int gold = 0, int gems = 0, GameOptions? options = null, int seed = 1,
        (string Key, object Value)[]? saved = null, Func<StageOptions, StageOptions>? engine = null)
    {
        var save = SaveSetup.AtLevel(level, gold, gems);
        foreach (var (key, value) in saved ?? [])
            save[key] = value;
        return new GameDriver(save, options, seed, engine).WaitForScene();
    }

    /// <summary>An integer as it stands in the save.</summary>
    public int Saved(string key) => Store.Load().GetValueOrDefault(key) as int? ?? 0;

    /// <summary>What the last frame step cost, the driver's own work left out.</summary>
    public StepCost LastStep { get; private set; }

    /// <summary>The bytes that this thread allocated between the last frame step and the one before: the driver's own.</summary>
    public long BytesBeforeLastStep { get; private set; }

    public GameDriver Step(float seconds = Frame)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        var start = StepCost.Begin();
        BytesBeforeLastStep = lastStepEnd == 0 ? 0 : start.Allocated - lastStepEnd;
        Stage.Step(seconds);
        LastStep = start.End();
        lastStepEnd = GC.GetAllocatedBytesForCurrentThread();
        Stepped?.Invoke();
        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public GameDriver Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            Step();
        return this;
    }

    public GameDriver RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / Frame; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException(Invariant($"Waited {seconds} s in vain for: {what}"));
            Step();
        }

        return this;
    }

    /// <summary>Waits until a scene change that is under way is over and the clouds have parted.</summary>
    public GameDriver WaitForScene() => RunUntil(() => !Root.IsChangingScene).Run(0.35f);

    /// <summary>Waits until a component is live in a scene that is not hidden by the clouds.</summary>
    public GameDriver WaitFor<T>(float seconds = 180) where T : Component
    {
        // Searching walks the whole tree, so it is done only a few times a second.
        var frame = 0;
        return RunUntil(() => frame++ % 10 == 0 && !Root.IsChangingScene && Shows<T>(), seconds, typeof(T).Name);
    }

    public bool Shows<T>() where T : Component => FirstLive<T>() != null;

    /// <summary>The first live component of a type, or failing that the first of any.</summary>
    public T Find<T>() where T : Component =>
        FirstLive<T>() ?? TreeWalk.First(Stage, 0, static (T _, int _) => true)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    private T? FirstLive<T>() where T : Component => TreeWalk.First(Stage, 0, static (T component, int _) => component.IsLive);

    /// <summary>Quits and starts again on the same save, at the first loading screen.</summary>
    public GameDriver Restart()
    {
        Stage.Dispose();
        Stage = Boot();
        return this;
    }

    /// <summary>Ends the game as a kill would, with nothing saved after the last frame, and starts it again.</summary>
    public GameDriver Kill()
    {
        // The old stage still saves as it is torn down, into a store that nothing reads again.
        Store = new MemoryPreferenceStore(Store.Load());
        Stage = Boot();
        return this;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Log.Sink = null;
    }

    private Stage Boot() => HoldlineGame.Start(
        engine(new StageOptions { Content = ContentFolder.Locate(), Store = Store, Calendar = Calendar, Seed = seed }),
        Services.Connect(),
        options);

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Complaints.Add((level, message));
        if (level == LogLevel.Error && !AllowsErrors)
            throw new InvalidOperationException($"The game logged an error: {message}");
    }
}
