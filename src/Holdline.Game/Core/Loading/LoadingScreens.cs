/*
 * Assembles two node trees under the given root and returns the component that drives each, wired
 * to the nodes that it moves. Both start at rest: the clouds stand apart with the shield off, and
 * the bar is hidden until the loading routine shows it. The tiles behind the first screen drift
 * and wrap without help from that routine.
 */
namespace Holdline.Game.Core.Loading;

/// <summary>Builds the first loading screen and the clouds.</summary>
public static class LoadingScreens
{
    private const int MotifRows = 6;
    private const float MotifStep = 210;

    public static UICloud BuildCloud(Node root)
    {
        var canvas = root.Canvas("Clouds", CanvasOrder.Clouds);
        var shield = canvas.Shield();
        shield.Active = false;
        return canvas.Add(new UICloud { shield = shield, cloud_r = Cloud(-1), cloud_l = Cloud(1) });

        // A facing of -1 gives the right cloud, mirrored, at x = 1884; 1 gives the left at -1884.
        // These are the places to which OnClose slides them back.
        Node Cloud(float facing)
        {
            var cloud = canvas.Child("Cloud", -facing * UICloud.AwayX);
            cloud.LocalScale = new Vector2(facing, 1);
            cloud.Add(new SpriteRenderer("loading/cloud"));
            return cloud;
        }
    }

    public static UiLoadingInitialGame BuildInitial(Node root)
    {
        var screen = root.Canvas("FirstLoading", CanvasOrder.FirstLoading);
        screen.Cover(Palette.Navy);
        BuildBackground(screen.Child("Background"));
        screen.Rays(0, 260, 1500).Color = Palette.Sky.Faded(0.55f);
        screen.Picture("loading/logo", 0, 260, 940, 560);

        var bar = screen.Child("Bar", 0, -520);
        var fill = bar.Bar("ui/frames/bar-green", 0, 0, UiLoadingInitialGame.BarLength + 12, 68);
        bar.Term("Loading", 0, -100, 600, 80, 52);
        bar.Active = false;
        return screen.Add(new UiLoadingInitialGame
        {
            timeWaitToShowBarLoading = 0.3f,
            timeLoading = 2.2f,
            imgFill = fill,
            barLoading = bar,
            rectImgFollow = bar.Picture("loading/marker", 0, 10, 120, 120).Node,
            min = -UiLoadingInitialGame.BarLength / 2,
        });
    }

    /// <summary>Each tile is a wide band of motifs that hangs above its origin, so it wraps only when out of sight.</summary>
    private static void BuildBackground(Node background)
    {
        // One tile's rise is 6 * 210 = 1260 and its run 1260 * 21 / 16 = 1653.75, so neighbours
        // lie along the line of drift.
        var step = new Vector2(MotifRows * MotifStep / UiBgDauLau.Slope, MotifRows * MotifStep);
        var tiles = new List<ElementUiBgDauLau>();
        for (var i = 0; i < 3; i++)
        {
            // Highest first, as the chain expects: the origins start at y = 630, -630 and -1890.
            var tile = background.Child("Tile", step.X * (0.5f - i), step.Y * (0.5f - i));
            for (var row = 0; row < MotifRows; row++)
            {
                for (var column = -6; column <= 12; column++)
                {
                    // Odd rows shift by half a column. A step is five whole columns and an even
                    // number of rows, so the pattern runs on unbroken from tile to tile.
                    var motif = tile.Picture("loading/motif", (column + row % 2 * 0.5f) * step.X / 5, row * MotifStep, 130, 130);
                    motif.Alpha = 0.08f;
                }
            }

            tiles.Add(tile.Add(new ElementUiBgDauLau()));
        }

        background.Add(new UiBgDauLau
        {
            speed = 90,
            positionReWindX = step.X,
            positionReWindY = step.Y,
            elementUiBgDauLaus = tiles,
        });
    }
}
