namespace Holdline.Game.Core.Root;

/// <summary>The base of a service of which the stage has one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    public bool dontDestroyOnLoad;

    /// <summary>The service; none, with a warning, only where the start scene lacks it.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists() && (instance = Stage.Find<T>()) == null)
                Log.Warning($"[SINGLETON] The class {typeof(T).Name} could not be found in the scene!");
            return instance!;
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Log.Warning($"[SINGLETON] There is more than one instance of class {typeof(T).Name} in the scene!");
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (dontDestroyOnLoad)
            Node.MoveUnder(Stage.Persistent);
    }

    protected override void OnDestroy() => instance = null;
}
