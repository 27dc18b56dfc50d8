using Holdline.Engine.Storage;

namespace Holdline.Engine.Animation;

/// <summary>
/// A figure of sprites on animated bones, in the world or on a canvas. It faces right; a negative x scale mirrors it.
/// It takes calls while inactive and from inside its own events.
/// </summary>
public sealed partial class Rig : Figure
{
    private readonly Track[] tracks = new Track[2];
    private Sprite?[] skin;
    private Dictionary<Sprite, Sprite>? overrides;

    public Rig(string name)
    {
        Skeleton = Stage.Rigs[name];
        skin = Skeleton.FirstSkin;
        pose = new Pose(Skeleton);
    }

    /// <summary>An animation (first) has reached one of its named events (second).</summary>
    public event Action<string, string>? EventRaised;

    /// <summary>An animation has reached its end; a looping one does so once a loop.</summary>
    public event Action<string>? Completed;

    public Skeleton Skeleton { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Ignores the game's time scale, as a rig on a popup must.</summary>
    public bool IsRealTime { get; set; }

    protected internal override Ticking Ticking => Ticking.Animation;

    public bool HasAnimation(string name) => Skeleton.Clips.ContainsKey(name);

    public float Duration(string name) => ClipNamed(name).Duration;

    /// <summary>A finished animation stays current until another replaces it.</summary>
    public string? CurrentAnimation(int track = 0) => tracks[track].Clip?.Name;

    /// <summary>Starts an animation from its beginning on track 0 or 1. The one it replaces raises nothing more.</summary>
    public void Play(int track, string name, bool loop)
    {
        tracks[track].Play(ClipNamed(name), loop);
        isPosed = false;
    }

    /// <summary>Back to the set-up pose, with no animation and at normal speed. The skin stays.</summary>
    public void Reset()
    {
        Array.Clear(tracks);
        (TimeScale, isPosed) = (1, false);
    }

    public void SetSkin(string name) =>
        skin = Skeleton.Skins.TryGetValue(name, out var found) ? found : throw Missing("skin", name);

    /// <summary>Draws one sprite wherever this rig would draw another, in any skin.</summary>
    public void OverrideSprite(Sprite original, Sprite replacement) => (overrides ??= [])[original] = replacement;

    /// <summary>Moves time on and raises what falls due. The stage does this each frame while the rig is live.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        for (var i = 0; i < tracks.Length; i++)
        {
            ref var track = ref tracks[i];
            if (!track.IsMoving)
                continue;

            track.Advance(seconds, TimeScale);
            isPosed = false;
            while (track.TakeNext(out var animation, out var eventName))
            {
                isPosed = false;
                if (eventName != null)
                    EventRaised?.Invoke(animation, eventName);
                else
                    Completed?.Invoke(animation);
            }
        }
    }

    protected internal override void OnAnimate() => Advance(IsRealTime ? Time.RealDelta : Time.Delta);

    private Clip ClipNamed(string name) =>
        Skeleton.Clips.TryGetValue(name, out var clip) ? clip : throw Missing("animation", name);

    private ContentException Missing(string kind, string name) =>
        Stage.Content.Broken(Skeleton.File, $"there is no {kind} '{name}'");
}
