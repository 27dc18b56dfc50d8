/*
 * Assembles three pieces of the lobby from nodes and design data, and fills the fields that
 * UiLevel, UiMap and UiMapRender need. The caption and the dots hang under the HUD node and start
 * hidden; the browser is a popup of its own. Pictures and dots get placeholders here, and each
 * component's Init puts in what fits the player's progress.
 */
namespace Holdline.Game.Lobby.Map;

/// <summary>Builds the level caption, the level dots and the map browser.</summary>
public static class MapLayout
{
    private const string ComingSoon = "maps/coming-soon";
    private const float DotStep = 45;
    private const float PostcardX = 424;

    public static UiLevel BuildLevel(Node hud)
    {
        var root = hud.Child("UiLevel", 0, 712).Hidden();
        return root.Add(new UiLevel { localManager = root.Term("Lobby_Level", 0, 0, 660, 150, 108) });
    }

    /// <summary>The dots between two postcards, which are the buttons that open the browser.</summary>
    public static UiMap BuildMap(Node hud, DesignData design)
    {
        var root = hud.Child("UiMap", 0, 597).Hidden();
        // The bar is 2 × 424 − 100 = 748 wide, so it reaches 374 to each side and ends 26 past the
        // inner edges of the postcards, at 424 − 76 = 348.
        root.Picture("ui/frames/bar-back", 0, 0, 2 * PostcardX - 100, 34);
        // A constant, because the static DotX below may use one but cannot capture a variable.
        const int dots = DataManager.LevelsPerMap;
        return root.Add(new UiMap
        {
            dataGame = design.Game,
            dataMapRender = design.MapRender,
            spriteOff = Stage.Current.Sprites["lobby/dot-off"],
            spriteOn = Stage.Current.Sprites["lobby/dot-on"],
            spriteCurrent = Stage.Current.Sprites["lobby/dot-current"],
            spriteComingSoon = ComingSoon,
            imgsLevel = [.. Enumerable.Range(0, dots).Select(i => root.Picture("lobby/dot-off", DotX(i), 0, 64, 64))],
            imgCurrentMap = Postcard("Map", ButtonStyle.Blue, -PostcardX),
            imgNextMap = Postcard("NextMap", ButtonStyle.Yellow, PostcardX),
        });

        // Centres the row on 0: five dots would lie at −90, −45, 0, 45 and 90, and four at −67.5,
        // −22.5, 22.5 and 67.5. The 2f keeps the half step that whole-number division would drop.
        static float DotX(int dot) => (dot - (dots - 1) / 2f) * DotStep;

        FittedImage Postcard(string name, string frame, float x) =>
            new(root.Button(name, frame, x, 0, 152, 162).Node.Picture(ComingSoon, 0, Kit.FaceLift, 124, 124));
    }

    public static Node BuildBrowser(DesignData design)
    {
        var popup = Kit.Popup("UiMapRender", "Map_Title", 940, 1180);
        var panel = popup.Panel;
        var picture = panel.Picture(ComingSoon, 0, 150, 660, 660);
        var browser = popup.Root.Add(new UiMapRender
        {
            uiScale = popup.Pop,
            dataMapRender = design.MapRender,
            spriteComingSoon = ComingSoon,
            imgRender = new FittedImage(picture),
            imgLock = picture.Node.Picture("ui/icons/lock", 0, 20, 220, 220),
            btnPre = panel.IconButton("Previous", "ui/icons/arrow-left", ButtonStyle.Yellow, -420, 150, 136),
            btnNext = panel.IconButton("Next", "ui/icons/arrow-right", ButtonStyle.Yellow, 420, 150, 136),
            textTitle = panel.Ribbon("Map_ComingSoon", 0, -240, 780),
            textDesciption = panel.Paragraph(null, 0, -425, 780, 190, 50),
        });
        popup.AddClose().Clicked += () => browser.Show(false);
        return popup.Root;
    }
}
