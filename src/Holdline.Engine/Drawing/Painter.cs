using Holdline.Engine.Ui;

namespace Holdline.Engine.Drawing;

/// <summary>Turns a stage into a draw list: the world by layer and y, then the canvases in their order.</summary>
public sealed class Painter
{
    private const int IndexBits = 24;

    private readonly DrawList list = new();
    private readonly List<Visual> visuals = [];
    private readonly List<long> order = [];

    /// <summary>The list is reused by the next call.</summary>
    public DrawList Paint(Stage stage)
    {
        list.Clear();
        if (stage.WorldCamera is { } camera)
            PaintWorld(stage.Scene, camera);

        (list.View, list.PixelSize) = (Matrix3x2.Identity, 1);
        foreach (var canvas in stage.Ui.Canvases)
            PaintUi(canvas.Node, Screen.Bounds);
        return list;
    }

    private void PaintWorld(Node scene, Camera camera)
    {
        (list.View, list.PixelSize, list.Clip) = (camera.View, 1 / Screen.PixelsPerUnit, Screen.Bounds);
        Gather(scene, null);
        order.Sort();
        foreach (var key in order)
            visuals[(int)(key & ((1 << IndexBits) - 1))].Draw(list);
        order.Clear();
        visuals.Clear();
    }

    private void Gather(Node node, float? groupY)
    {
        if (node.SortsAsOne)
            groupY ??= node.Position.Y;

        var earlier = order.Count;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas)
            {
                // The node's own visuals belong to the canvas too, also those added before it.
                order.RemoveRange(earlier, order.Count - earlier);
                return;
            }

            if (component is not Visual { IsLive: true, IsBlank: false } visual)
                continue;

            // Layer, depth and tree order in one number, so that sorting is plain and stable.
            var depth = (uint)(int.MaxValue - (long)((groupY ?? node.Position.Y) * 1024));
            order.Add((long)visual.Layer << (32 + IndexBits) | (long)depth << IndexBits | (uint)visuals.Count);
            visuals.Add(visual);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Gather(child, groupY);
        }
    }

    private void PaintUi(Node node, Rect clip)
    {
        list.Clip = clip;
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual)
                visual.Draw(list);
        }

        if (node.ClipsChildren)
            clip = clip.Intersect(node.Bounds);
        foreach (var child in node.ChildList)
        {
            if (Canvas.Includes(child))
                PaintUi(child, clip);
        }
    }
}
