/*
 * Builds node trees for packs and returns the view objects that later fill them. View joins a
 * figure to a row of progress nodes, with the pack's number on the left and the next one's on the
 * right. Figure decides between rigs and a plain picture by whether the kind has a rig. Showcase
 * builds the larger display used by the unlock popup. Texts start empty and get their content when
 * the returned object's Show runs.
 */
using Holdline.Game.Battle;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>Builds the views of a pack that the upgrade panel and the barrack share.</summary>
public static class PackLayout
{
    private const float NodeStep = 68;

    /// <summary>A figure with its feet at one height and its nodes at another.</summary>
    public static PackView View(Node parent, TypeAlly kind, DesignData design, float feetY, float nodesY, float zoom)
    {
        var figure = Figure(parent.Child("Figure", 0, feetY), kind, design, zoom);
        var progress = parent.Child("Progress", 0, nodesY);
        var strip = progress.Child("Nodes");
        // Three nodes at a step of 68 make a bar 204 wide, which covers the strip it replaces when
        // a last pack is full.
        var full = progress.Picture("ui/frames/bar-yellow", 0, 0, PackView.Nodes * NodeStep, 38).Node;
        full.Term("Upgrade_Max", 0, 1, 170, 44, 32);
        // The next number and the star share one spot, and PackView.Show activates one or the
        // other.
        var textNext = progress.Text("", 128, 0, 46, 52, 38);
        // For three nodes the range gives -1, 0 and 1, so they stand at -68, 0 and 68. The start
        // of -1 centres a row of three only, so it has to change along with PackView.Nodes.
        return new PackView
        {
            figure = figure,
            objLayerTypePack = (textNext.Node, progress.Picture("ui/icons/star-on", 128, 2, 44, 44).Node),
            objLayerNodeTypePack = (strip, full),
            listNode =
                [.. Enumerable.Range(-1, PackView.Nodes).Select(i => strip.Picture("lobby/node-off", i * NodeStep, 0, 66, 32))],
            spriteOff = Stage.Current.Sprites["lobby/node-off"],
            spriteOn = Stage.Current.Sprites["lobby/node-on"],
            textPre = progress.Text("", -128, 0, 46, 52, 38),
            textNext = textNext,
        };
    }

    /// <summary>A pack on a podium in front of a sunburst, its number on a medal and its bonus below.</summary>
    public static PackShowcase Showcase(Node parent, float y)
    {
        var stand = parent.Child("Showcase", 0, y);
        stand.Showcase(0, 0, 720, 570);
        stand.Picture("lobby/podium", 0, -170, 440, 170);
        var picture = stand.Picture("packs/drum-1", 0, 35, 400, 400);
        picture.Node.Add(new Flourish { Breath = 0.015f, Period = 1.6f });
        var medal = stand.Picture("lobby/medal", -270, 190, 130, 156).Node;
        var bonus = stand.Picture("ui/frames/pill", 0, -345, 700, 100).Node;
        bonus.Picture("ui/icons/upgrade", -295, 0, 68, 68);
        var textBonus = bonus.Text("", 30, 0, 560, 80, 52);
        textBonus.Color = Palette.Green;
        return new PackShowcase
        {
            imgRender = new FittedImage(picture),
            textLevel = medal.Text("", 0, 14, 84, 84, 64),
            textBonus = textBonus,
        };
    }

    private static PackFigure Figure(Node feet, TypeAlly kind, DesignData design, float zoom)
    {
        var rig = AllyClasses.RigOf(kind);

        // Barrels are short, and soldiers hold their weapons out to the right.
        var body = feet.Child("Body", rig == null ? 0 : -8 * zoom);
        // At zoom 1.6 a kind without a rig is scaled to 2, while one with a rig keeps 1.6 and has
        // its body moved 12.8 to the left.
        body.LocalScale = new Vector2(rig == null ? zoom * 1.25f : zoom);
        // The zoom sits on the body and not on the feet, so an animation that scales
        // objScaleRender, such as the bounce after an upgrade, leaves it intact. The picture
        // starts at 1 by 1 because PackFigure.Show sizes it to its sprite.
        return new PackFigure
        {
            objScaleRender = feet,
            dataSkinChar = design.SkinChar,
            imgRender = body.Picture(design.Unlock[kind].spritesRenderFollowLevel[0], 0, 0, 1, 1),
            skeletonAnimation = rig == null ? null : body.Figure(rig, skin: null, "idle", 0, 0, Vector2.One),
            skeletonAnimationSpecial = rig == null ? null : body.Figure("hero", skin: null, "idle", 0, 0, new Vector2(0.8f)),
        };
    }
}
