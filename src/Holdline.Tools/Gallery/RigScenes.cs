using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using static System.FormattableString;

namespace Holdline.Tools.Gallery;

/// <summary>A sheet for each rig, with each animation as a strip of frames.</summary>
public static class RigScenes
{
    private const int Frames = 6;
    private const float LargestZoom = 2;

    /// <summary>Rigs that are only there to be extended, and have no look of their own.</summary>
    private static readonly string[] Bases = ["boss", "soldier", "zombie"];

    /// <summary>Skins that carry the right weapon for an animation; others are shown in the rig's first skin.</summary>
    private static readonly Dictionary<string, string> SkinFor = new()
    {
        ["attack_fists"] = "fists-2",
        ["attack_sword"] = "sword-2",
        ["attack_electric"] = "electric-2",
        ["attack_heavy"] = "rocket-2",
        ["attack_throw"] = "grenade-2",
    };

    public static IEnumerable<Scene> All
    {
        get
        {
            var content = ContentFolder.Locate();
            var names = new RigLibrary(content, new SpriteLibrary(content)).Names;
            return names.Except(Bases).Select(name => new Scene($"rig-{name}", studio => Shoot(studio, name)));
        }
    }

    private static void Shoot(Studio studio, string name)
    {
        using var sheet = new ContactSheet(name);
        var skeleton = sheet.Stage.Rigs[name];
        var strips = skeleton.Animations.Select(clip => (Caption: Caption(clip), Rigs: FramesOf(name, clip))).ToList();
        if (skeleton.CanAim)
            strips.Add(("aiming down, ahead and up, and the same mirrored", Aiming(name)));

        // One zoom and one origin for the whole sheet, so that a slide or a change of size shows.
        var cast = new Node("Cast");
        foreach (var rig in strips.SelectMany(strip => strip.Rigs))
            cast.Adopt(rig.Node);
        var extent = sheet.Measure(cast);
        var room = new Vector2(ContactSheet.Width / Frames, ContactSheet.StripHeight(strips.Count)) / extent.Size;

        // Few frames reach the full width, so neighbours may share some of it.
        var zoom = Math.Min(LargestZoom, Math.Min(room.X * 1.2f, room.Y));
        foreach (var (caption, rigs) in strips)
        {
            foreach (var (cell, rig) in sheet.Strip(caption, Frames, extent.Size.Y * zoom).Zip(rigs))
            {
                (rig.Node.LocalPosition, rig.Node.LocalScale) = (-extent.Center * zoom, rig.Node.LocalScale * zoom);
                cell.Adopt(rig.Node);
            }
        }

        studio.Snap();
    }

    private static string Caption(Clip clip) =>
        string.Concat(clip.Events.Select(e => Invariant($", {e.Name} at {e.Time} s"))
            .Prepend(Invariant($"{clip.Name}: {clip.Duration} s")));

    /// <summary>Evenly spaced frames, of which the one nearest to each event is moved onto it.</summary>
    private static Rig[] FramesOf(string name, Clip clip)
    {
        var times = Enumerable.Range(0, Frames).Select(i => clip.Duration * i / (Frames - 1)).ToArray();
        foreach (var moment in clip.Events)
            times[(int)MathF.Round(moment.Time / clip.Duration * (Frames - 1))] = moment.Time;

        return Array.ConvertAll(times, time =>
        {
            var rig = new Node("Frame").Add(new Rig(name));
            if (SkinFor.TryGetValue(clip.Name, out var skin) && rig.Skeleton.SkinNames.Contains(skin))
                rig.SetSkin(skin);
            rig.Play(0, clip.Name, loop: false);
            rig.Advance(time);
            return rig;
        });
    }

    private static Rig[] Aiming(string name) => [.. Enumerable.Range(0, Frames).Select(i =>
    {
        var rig = new Node("Frame") { LocalScale = new Vector2(i < Frames / 2 ? 1 : -1, 1) }.Add(new Rig(name));
        rig.AimTarget = rig.Node.Child("Target", 600, (i % 3) switch { 0 => -400, 1 => 50, _ => 2000 });
        return rig;
    })];
}
