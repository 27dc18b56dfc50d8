namespace Holdline.Engine.Animation;

/// <summary>
/// What all rigs of one name share. A pose is a flat row of channels: x, y, rotation and the two scales of each
/// bone, parents first, and then the alpha of each slot.
/// </summary>
public sealed class Skeleton
{
    internal const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4, ChannelsPerBone = 5;

    public required string Name { get; init; }

    public string File => RigLibrary.FileOf(Name);

    public bool CanAim => Aim.Bone >= 0;

    public IReadOnlyList<string> SkinNames => Skins.Keys;

    public IReadOnlyList<Clip> Animations => Clips.Values;

    public bool HasBone(string name) => Bones.Contains(name);

    internal string[] Bones { get; init; } = [];

    /// <summary>For each bone the index of its parent, or -1.</summary>
    internal int[] Parents { get; init; } = [];

    internal (int Bone, bool Glows)[] Slots { get; init; } = [];

    internal float[] SetUpPose { get; init; } = [];

    internal (int Bone, float Min, float Max) Aim { get; init; }

    /// <summary>The sprite of each slot in the skin that a rig starts in.</summary>
    internal Sprite?[] FirstSkin { get; init; } = [];

    internal OrderedDictionary<string, Sprite?[]> Skins { get; init; } = [];

    internal OrderedDictionary<string, Clip> Clips { get; init; } = [];
}
