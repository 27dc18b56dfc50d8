/*
 * Checks two moving parts of the loading visuals by the positions of their nodes: the pair of
 * clouds that covers and uncovers the screen, and the background of tiles that wraps around
 * without end. Both are taken from a driven game, and time moves only when the test runs it.
 */
using Holdline.Game.Core.Loading;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Loading;

public sealed class LoadingTests
{
    [Fact]
    public void UncoveringDuringACoverRunsTheCoversActionFirst()
    {
        using var game = GameDriver.Start();
        var cloud = game.Find<UICloud>();
        var arrivals = new List<(float, float)>();

        cloud.OnOpen(() => arrivals.Add((cloud.cloud_l.LocalX, cloud.cloud_r.LocalX)));
        // The cover is still moving when this call comes. The clouds must jump to their closed
        // places, 241 and -241, and run the cover's action before they part, or that action would
        // be lost.
        cloud.OnClose(() => arrivals.Add((cloud.cloud_l.LocalX, 0)));
        Assert.Equal([(241, -241)], arrivals);

        game.Run(0.4f);
        Assert.Equal([(241, -241), (-1884, 0)], arrivals);
        Assert.Equal((1884, false), (cloud.cloud_r.LocalX, cloud.shield.Active));
    }

    [Fact]
    public void TheBackgroundsTilesStayOneStepApartThroughEveryWrap()
    {
        using var game = new GameDriver();
        var background = game.Find<UiBgDauLau>();
        var tiles = background.elementUiBgDauLaus;
        var step = new Vector2(background.positionReWindX, background.positionReWindY);
        var fronts = new HashSet<ElementUiBgDauLau>();
        // At this speed 100 frames are enough for every tile to have been at the front once, which
        // the last assertion relies on.
        background.speed = 6000;

        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            fronts.Add(tiles[0]);
            // A wrap reorders the list, so neighbours are compared by their current index, and the
            // distance must hold across the wrap too.
            for (var i = 1; i < tiles.Count; i++)
                Assert.InRange(Vector2.Distance(step, tiles[i - 1].Node.LocalPosition - tiles[i].Node.LocalPosition), 0, 0.1f);
        }

        Assert.Equal(tiles.Count, fronts.Count);
    }
}
