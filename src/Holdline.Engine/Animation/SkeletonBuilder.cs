/*
 * Turns a merged rig file into a Skeleton whose parts refer to each other by index, and throws a
 * content error that names the place of the first problem met. Build refuses duplicate names, then
 * sorts the bones, and only then looks anything up, because a bone's index is its place in the
 * sorted list. Skins and clips are converted last, and clips also need the finished set-up pose.
 */
using Holdline.Engine.Storage;

namespace Holdline.Engine.Animation;

/// <summary>Checks a rig file and turns its names into indices.</summary>
internal sealed class SkeletonBuilder(string name, RigFile file, ContentFolder content, SpriteLibrary sprites)
{
    /// <summary>
    /// The order must match the channel constants in Skeleton, as a name's place here is its offset
    /// within a bone's channels.
    /// </summary>
    private static readonly string[] BoneChannels = ["x", "y", "rotation", "scaleX", "scaleY"];

    private readonly List<RigFile.Bone> bones = [];
    private readonly RigFile.Slot[] slots = file.Slots ?? [];

    public Skeleton Build()
    {
        RefuseTwins("bone", (file.Bones ?? []).Select(bone => bone.Name));
        RefuseTwins("slot", slots.Select(slot => slot.Name));
        SortBones();
        if (file.Aim?.Min > file.Aim?.Max)
            throw Broken("aim: min is above max");

        // With 2 bones and 3 slots this has 2 * 5 + 3 = 13 channels, and the alpha of slot 1 is at
        // 11.
        float[] setUp =
            [.. bones.SelectMany(b => new[] { b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY }), .. slots.Select(s => s.Alpha)];
        // The slots' own sprites: the base of each skin, and the whole look of a rig without
        // skins.
        var bare = Array.ConvertAll(slots, slot => slot.Sprite == null ? null : SpriteNamed(slot.Sprite, $"slot '{slot.Name}'"));
        var skins = Convert(file.Skins, (skin, parts) => Dress(bare, parts, $"skin '{skin}'"));
        // A root's null parent matches no bone name, so FindIndex gives the -1 that Skeleton
        // expects.
        return new Skeleton
        {
            Name = name,
            Bones = [.. bones.Select(bone => bone.Name)],
            Parents = [.. bones.Select(bone => bones.FindIndex(other => other.Name == bone.Parent))],
            Slots = Array.ConvertAll(slots, slot => (BoneIndex(slot.Bone, $"slot '{slot.Name}'"), slot.Glows)),
            SetUpPose = setUp,
            Aim = file.Aim is { } aim ? (BoneIndex(aim.Bone, "aim"), aim.Min, aim.Max) : (-1, 0, 0),
            FirstSkin = skins.Values.FirstOrDefault(bare),
            Skins = skins,
            Clips = Convert(file.Animations, (clip, animation) => BuildClip(clip, animation, setUp)),
        };
    }

    /// <summary>
    /// Keeps the file's order, which decides the first skin.
    /// </summary>
    private static OrderedDictionary<string, TTo> Convert<TFrom, TTo>(
        OrderedDictionary<string, TFrom>? items, Func<string, TFrom, TTo> convert) =>
        new((items ?? []).Select(item => KeyValuePair.Create(item.Key, convert(item.Key, item.Value))));

    /// <summary>Puts parents first: a rig that extends another may hang an old bone on a new one.</summary>
    private void SortBones()
    {
        var waiting = new List<RigFile.Bone>(file.Bones ?? []);
        // Takes the first bone that is a root or whose parent is already placed, until none is
        // left. A hand listed before its arm waits one round: the arm goes in, then the hand.
        while (waiting.Find(bone => bone.Parent == null || bones.Exists(other => other.Name == bone.Parent)) is { } ready)
        {
            waiting.Remove(ready);
            bones.Add(ready);
        }

        // A bone left over has an unplaced parent. If that parent is not waiting either, it does
        // not exist; blaming this bone spares those that merely hang from it.
        if (waiting.Find(bone => !waiting.Exists(other => other.Name == bone.Parent)) is { } orphan)
            throw Broken($"bone '{orphan.Name}': there is no bone '{orphan.Parent}'");
        // Here each waiting bone has a waiting parent, so following the parents must come round.
        if (waiting.Count > 0)
            throw Broken($"bone '{waiting[0].Name}': its parents form a circle");
    }

    private Sprite?[] Dress(Sprite?[] bare, Dictionary<string, string> parts, string place)
    {
        // A copy for each skin; slots that the skin does not mention keep their own sprite.
        Sprite?[] dressed = [.. bare];
        foreach (var (slot, sprite) in parts)
            dressed[SlotIndex(slot, place)] = SpriteNamed(sprite, place);
        return dressed;
    }

    private Clip BuildClip(string clip, RigFile.Animation animation, float[] setUp)
    {
        var place = $"animation '{clip}'";
        if (animation.Duration <= 0)
            throw Broken($"{place}: the duration must be above 0");
        // Events at exactly 0 and at the duration are allowed.
        if (animation.Events?.FirstOrDefault(e => e.Time < 0 || e.Time > animation.Duration) is { } stray)
            throw Broken($"{place}: the event '{stray.Name}' lies outside the duration");

        List<Curve> curves = [];
        foreach (var (bone, channels) in animation.Bones ?? [])
        {
            foreach (var (channel, keys) in channels)
            {
                var offset = Found(Array.IndexOf(BoneChannels, channel), $"{place}, bone '{bone}'", "channel", channel);
                var index = BoneIndex(bone, place) * Skeleton.ChannelsPerBone + offset;
                // Keys are relative to the set-up pose: scales multiply it and the rest add to it.
                // A set-up scale of 2 with a key of 1.5 gives 3, and a rotation of 30 with a key
                // of 10 gives 40.
                var (factor, shift) = offset >= Skeleton.ScaleX ? (setUp[index], 0) : (1f, setUp[index]);
                curves.Add(BuildCurve(index, keys, factor, shift, $"{place}, bone '{bone}', {channel}"));
            }
        }

        foreach (var (slot, channels) in animation.Slots ?? [])
        {
            foreach (var (channel, keys) in channels)
            {
                // Only the check matters here, as alpha is a slot's one channel.
                Found(channel == "alpha" ? 0 : -1, $"{place}, slot '{slot}'", "channel", channel);
                var index = bones.Count * Skeleton.ChannelsPerBone + SlotIndex(slot, place);
                // Alpha keys are absolute and replace the set-up alpha.
                curves.Add(BuildCurve(index, keys, 1, 0, $"{place}, slot '{slot}'"));
            }
        }

        // Track steps through events by index and waits for one at a time, so they must be in
        // order of time. The sort is stable: events at the same moment keep the file's order.
        return new Clip(clip, animation.Duration, [.. curves], [.. (animation.Events ?? []).OrderBy(e => e.Time)]);
    }

    /// <summary>
    /// Two keys may share a time, since only a step backwards is refused.
    /// </summary>
    private Curve BuildCurve(int channel, Key[] keys, float factor, float shift, string place) =>
        keys is null or [] || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time)
            ? throw Broken($"{place}: expected one key or more, in order of time")
            : new Curve(channel, Array.ConvertAll(keys, key => key with { Value = key.Value * factor + shift }));

    private void RefuseTwins(string kind, IEnumerable<string> names)
    {
        // Without twins the default pair has a null key, which the pattern rejects.
        if (names.CountBy(each => each).FirstOrDefault(count => count.Value > 1).Key is { } twin)
            throw Broken($"the {kind} '{twin}' is there twice");
    }

    /// <summary>
    /// Checks for the file first, so that the error names the place in the rig that asked for it.
    /// </summary>
    private Sprite SpriteNamed(string sprite, string place) =>
        content.Exists(SpriteLibrary.FileOf(sprite)) ? sprites[sprite] : throw Broken($"{place}: there is no sprite '{sprite}'");

    private int BoneIndex(string bone, string place) => Found(bones.FindIndex(b => b.Name == bone), place, "bone", bone);

    private int SlotIndex(string slot, string place) => Found(Array.FindIndex(slots, s => s.Name == slot), place, "slot", slot);

    private int Found(int index, string place, string kind, string sought) =>
        index >= 0 ? index : throw Broken($"{place}: there is no {kind} '{sought}'");

    private ContentException Broken(string problem) => content.Broken(RigLibrary.FileOf(name), problem);
}
