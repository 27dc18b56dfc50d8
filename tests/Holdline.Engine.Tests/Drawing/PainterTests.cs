/*
 * Checks what the painter puts out and in which order. Sprites are shown under nodes of the scene
 * or of a canvas, and the tests read back either the names in painting order or the items with
 * their transforms. Sprite files that can't be read must fail with their name.
 */
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests.Drawing;

public class PainterTests : ScratchStage
{
    [Fact]
    public void The_world_is_painted_by_layer_then_from_far_to_near_and_a_group_as_one()
    {
        var near = Show(Stage.Scene, "a", y: -3);
        Show(near.Node, "b", y: 9);
        var far = Show(Stage.Scene, "c", y: 2);
        Show(Stage.Scene, "c", y: 40);
        // The child "b" stands at -3 + 9 = 6, behind "c" at 2 and "a" at -3, so it comes first.
        // The "c" at 40 is out of view and is not painted.
        Assert.Equal("bca", Painted());
        near.Node.SortsAsOne = true;
        Assert.Equal("cab", Painted());
        near.Layer = -1;
        // The layer belongs to the renderer, not the group: "a" goes below, while "b" still sorts
        // at the group's -3.
        Assert.Equal("acb", Painted());
        far.Layer = 1;
        Assert.Equal("abc", Painted());
    }

    [Fact]
    public void Canvases_cover_the_world_in_their_order_wherever_they_are_in_the_tree()
    {
        var outer = Show(Stage.Scene, "c").Node.Add(new Canvas { Order = 2 }).Node;
        Show(outer.Child("Inner").Add(new Canvas { Order = 1 }).Node, "b");
        Show(Stage.Scene, "a").Layer = 9;
        Assert.Equal("abc", Painted());
    }

    [Theory]
    [InlineData(200, 1, 9, 10)]
    [InlineData(200, 0.5f, 9, 10)]
    [InlineData(20, 1, 6, 5)]
    public void A_frame_keeps_its_corners_and_tiles_its_area(float width, float fill, int pieces, float cornerWidth)
    {
        Write("art/frame.svg", """<svg viewBox="0 0 60 60" data-slice="10 5 30 20"/>""");
        NewCanvas().Adopt(new Node("Frame") { Size = new(width, 100) }).Add(new Image("frame") { Fill = fill });

        // The first piece is 10 by 20 and the last 30 by 5. At width 20 the side columns need 10 +
        // 30 = 40, so they shrink by half to 5 and 15, and the middle column drops out: 6 pieces.
        var quads = Paint().Select(item => item.Source.Transformed(item.Transform)).ToList();
        Assert.Equal(pieces, quads.Count);
        AssertNear(new(-width / 2, -50), quads[0].Min);
        AssertNear(new(cornerWidth, 20), quads[0].Size);
        AssertNear(new(cornerWidth * 3, 5), quads[^1].Size);
        Assert.Equal(width * fill * 100, quads.Sum(quad => quad.Size.X * quad.Size.Y), 0.1f);
    }

    /// <summary>
    /// In the third case the side margins take 5 + 5 = 10 of a width of 9.
    /// </summary>
    [Theory]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox='0 0 9 wide'/>")]
    [InlineData("<svg viewBox='0 0 9 9' data-slice='5 0 5 0'/>")]
    [InlineData("not a picture")]
    public void A_broken_sprite_names_its_file(string text)
    {
        Write("art/broken.svg", text);
        Assert.Contains("broken.svg", Assert.Throws<ContentException>(() => Stage.Sprites["broken"]).Message);
    }

    private static SpriteRenderer Show(Node parent, string sprite, float y = 0) =>
        parent.Child(sprite, 0, y).Add(new SpriteRenderer(sprite));
}
