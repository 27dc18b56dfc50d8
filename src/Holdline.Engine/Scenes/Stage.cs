using Holdline.Engine.Animation;
using Holdline.Engine.Audio;
using Holdline.Engine.Input;
using Holdline.Engine.Localization;
using Holdline.Engine.Navigation;
using Holdline.Engine.Particles;
using Holdline.Engine.Physics;
using Holdline.Engine.Storage;
using Holdline.Engine.Tweening;
using Holdline.Engine.Ui;
using static System.FormattableString;

namespace Holdline.Engine.Scenes;

/// <summary>The running engine: the scene tree, the systems that act on it, and the frame step.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly bool survivesFaults;
    private readonly bool collectsAtSceneChange;
    private Template? nextScene;

    /// <summary>Makes a stage and makes it the current one. A process runs one stage at a time.</summary>
    public Stage(StageOptions options)
    {
        current?.Dispose();
        current = this;
        survivesFaults = options.SurvivesFaults;
        collectsAtSceneChange = options.CollectsAtSceneChange;
        KeepsStock = options.KeepsStock;
        Content = options.Content;
        Audio = options.Audio;
        Preferences = new Preferences(options.Store);
        Time = new Clock(options.Calendar);
        Dice = new Dice(options.Seed);
        CosmeticDice = new Dice(~options.Seed);
        Sprites = new SpriteLibrary(Content);
        Rigs = new RigLibrary(Content, Sprites);
        Translator = new Translator(Content) { CanShow = options.CanShow };
        MainCamera = Persistent.Child("MainCamera").Add(new Camera { HalfHeight = 5 });
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The parent of all that lasts across scene loads.</summary>
    public Node Persistent { get; } = Node.CreateTop("Persistent");

    /// <summary>The parent of all that dies with the loaded scene.</summary>
    public Node Scene { get; private set; } = Node.CreateTop("Scene");

    /// <summary>Whether the scene's stocks keep what they are given back; see <see cref="NodeStock"/>.</summary>
    public bool KeepsStock { get; }

    /// <summary>True while a scene is torn down, so that hooks can tell that from something happening in play.</summary>
    public bool IsUnloading { get; private set; }

    public Clock Time { get; }

    /// <summary>For draws that decide play.</summary>
    public Dice Dice { get; }

    /// <summary>For draws that only change the look, so that editing an effect cannot change a battle.</summary>
    public Dice CosmeticDice { get; }

    public ContentFolder Content { get; }

    public IAudioDevice? Audio { get; }

    public Preferences Preferences { get; }

    public SpriteLibrary Sprites { get; }

    public RigLibrary Rigs { get; }

    public Translator Translator { get; }

    public TemplateLibrary Templates { get; } = new();

    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public Tweener Tweener { get; } = new();

    public Scheduler Scheduler { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavWorld Navigation { get; } = new();

    public Camera MainCamera { get; }

    /// <summary>The camera that the world is drawn through; without one, only canvases are drawn.</summary>
    public Camera? WorldCamera { get; internal set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Stack<List<Particle>> SpareParticleLists { get; } = [];

    /// <summary>Builds a template under a parent, or at the top of the scene.</summary>
    public Node Spawn(Template template, Node? parent = null) => (parent ?? Scene).Adopt(template.Build());

    /// <summary>Builds a template at the top of the scene, in place before its first hook runs.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        var node = template.Build();
        node.LocalPosition = position;
        node.LocalRotation = rotation;
        return Scene.Adopt(node);
    }

    /// <summary>Builds the template at a resource path and returns a component of its root.</summary>
    public T Spawn<T>(string path, Node? parent = null) where T : Component => Spawn(Templates[path], parent).Get<T>();

    /// <summary>The first component of a type on the stage, active or not. Walks the whole tree.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => Persistent.FindBelow<T>().Concat(Scene.FindBelow<T>());

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(int index)
    {
        Log.Info(Invariant($"Loading scene {index}."));
        nextScene = Templates.Scene(index);
    }

    public void SetInBackground(bool isInBackground) => Lifecycle.RunLogic(c => c.OnBackground(isInBackground));

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    public void Step(float realSeconds)
    {
        var isNewScene = SwapScene();
        Time.Advance(realSeconds);
        Input.Advance(Ui);
        Lifecycle.RunStarts();
        while (Time.TakePhysicsStep())
        {
            Lifecycle.RunLogic(static c => c.OnPhysicsStep());
            Physics.Step();
        }

        Lifecycle.RunUpdates();
        Scheduler.Advance(Time);
        Tweener.Advance(Time);
        Navigation.Advance(Time.Delta);
        Lifecycle.RunAnimation();

        // What this frame switched on starts now, so that nothing is drawn before it has started.
        Lifecycle.RunStarts();
        Lifecycle.RunLogic(static c => c.OnLateUpdate());
        Lifecycle.EndFrame();
        Preferences.Commit();

        // The loading screen hides the frame that swapped the scene; see the option.
        if (isNewScene && collectsAtSceneChange)
            GC.Collect();
    }

    /// <summary>Destroys everything and saves.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        IsUnloading = true;
        Lifecycle.DestroyNow(Scene);
        Lifecycle.DestroyNow(Persistent);
        Preferences.Commit();
        current = null;
    }

    /// <summary>The exception filter around every call into game code.</summary>
    internal bool Survives(Exception fault)
    {
        if (!survivesFaults || fault is ContentException)
            return false;

        Log.Error(fault.ToString());
        return true;
    }

    internal void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e) when (Survives(e))
        {
        }
    }

    private bool SwapScene()
    {
        if (nextScene is not { } scene)
            return false;

        nextScene = null;
        IsUnloading = true;
        Lifecycle.DestroyNow(Scene);
        IsUnloading = false;
        Scene = Node.CreateTop("Scene");
        Spawn(scene);
        return true;
    }
}
