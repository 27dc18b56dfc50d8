/*
 * Holds the sections of one rig file, each of which may be absent, and lays an heir over its basis
 * with Over. Bones, skins and animations combine by name, while slots and aim come whole from one
 * side. RigLibrary does the merging before SkeletonBuilder checks any names.
 */
namespace Holdline.Engine.Animation;

/// <summary>A rig as its JSON file has it; docs/art.md describes the format.</summary>
internal sealed record RigFile(
    string? Extends = null,
    RigFile.Bone[]? Bones = null,
    RigFile.Slot[]? Slots = null,
    OrderedDictionary<string, Dictionary<string, string>>? Skins = null,
    RigFile.AimLimits? Aim = null,
    OrderedDictionary<string, RigFile.Animation>? Animations = null)
{
    /// <summary>This file laid over the one that it extends.</summary>
    public RigFile Over(RigFile basis) => new(
        null,
        [.. (Bones ?? []).Concat((basis.Bones ?? []).ExceptBy((Bones ?? []).Select(bone => bone.Name), bone => bone.Name))],
        Slots ?? basis.Slots,
        Merge(basis.Skins, Skins),
        Aim ?? basis.Aim,
        Merge(basis.Animations, Animations));

    /// <summary>
    /// Works on a copy, since the library keeps the basis for other heirs. A replaced entry keeps
    /// its place and a new one goes last, so the basis's first skin stays first.
    /// </summary>
    private static OrderedDictionary<string, T> Merge<T>(OrderedDictionary<string, T>? basis, OrderedDictionary<string, T>? own)
    {
        var merged = new OrderedDictionary<string, T>(basis ?? []);
        foreach (var (name, value) in own ?? [])
            merged[name] = value;
        return merged;
    }

    internal sealed record Bone(
        string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

    internal sealed record Slot(string Name, string Bone, string? Sprite = null, float Alpha = 1, bool Glows = true);

    internal sealed record AimLimits(string Bone, float Min = -180, float Max = 180);

    internal sealed record Animation(
        float Duration,
        Dictionary<string, Dictionary<string, Key[]>>? Bones = null,
        Dictionary<string, Dictionary<string, Key[]>>? Slots = null,
        RigEvent[]? Events = null);
}
