/*
 * Lays out one ally kind's part of the barrack list. Append walks the classes from top to bottom,
 * keeping in depth how far down the grid it has come, and has Tile build the controls of each
 * pack. The tiles are gathered in one flat list over all classes, whose index later serves as the
 * pack's id. Texts, pictures and states are filled in afterwards by the tiles' Init.
 */
using static System.FormattableString;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>Builds the barrack's list: under each kind's heading, a shelf of tiles for each class.</summary>
public static class BarrackGridLayout
{
    private const int TilesPerLine = 5;
    private const float Width = 1010;
    private const float Gap = 10;
    private const float HeadingHeight = 124;
    private const float TitleHeight = 56;
    private const float TileHeight = 270;
    private const float ButtonY = -86;

    /// <summary>Adds a kind's grid at the end of the list, and lengthens the list by it.</summary>
    public static ElementAllyUiBarrack Append(Node list, TypeAlly kind, DataEachUnlock packs)
    {
        // The list's height so far is where the new grid begins, as y falls downwards. The height
        // must therefore be raised only after the grid has been placed.
        var grid = list.Child($"Grid{kind}", 0, -list.Size.Y);
        grid.Picture("ui/frames/header", 0, -HeadingHeight / 2 - 8, Width, 104).Node.Term($"Barrack_{kind}", 0, 7, 800, 76, 56);

        var tiles = new List<ElementPackAllyUiBarrack>();
        var depth = HeadingHeight;
        foreach (var packsOfClass in packs.dataClassPacks)
        {
            var title = grid.Text("", 0, -depth - TitleHeight / 2, Width - 30, TitleHeight, 40);
            (title.Align, title.Color) = (TextAlign.Left, Palette.Gold);
            // The first pack names the whole class, so a class without packs would throw here.
            title.ShowTranslated(packsOfClass[0].Title);
            depth += TitleHeight;

            // A class with fewer than five packs gets wider tiles that fill the line. Three packs
            // give a step of 1020 / 3 = 340 and tiles 330 wide, at x -340, 0 and 340. Seven give
            // five columns with a step of 204, and the two left over stand at the left, at -408
            // and -204.
            var columns = Math.Min(packsOfClass.Count, TilesPerLine);
            var step = (Width + Gap) / columns;
            foreach (var line in packsOfClass.Chunk(columns))
            {
                for (var column = 0; column < line.Length; column++)
                {
                    var x = (column - (columns - 1) / 2f) * step;
                    // The count is read before the tile is added, so the name carries the tile's
                    // own flat index, starting from 0 in each kind.
                    var box = grid.Box(Invariant($"{kind}{tiles.Count}"), x, -depth - TileHeight / 2, step - Gap, TileHeight);
                    tiles.Add(Tile(box));
                }

                depth += TileHeight + Gap;
            }
        }

        list.Size += new Vector2(0, depth + Gap);
        return grid.Add(new ElementAllyUiBarrack { id = kind, elementPackAllyUiBarracks = tiles });
    }

    /// <summary>
    /// The equip and price buttons, the in-use caption and the upgrades note share one place at the
    /// foot of the tile, and the tile's Init decides which of them shows.
    /// </summary>
    private static ElementPackAllyUiBarrack Tile(Node tile)
    {
        var (width, edge) = (tile.Size.X - 26, tile.Size.X / 2);
        tile.Add(new Image("ui/frames/row"));
        tile.Picture("ui/frames/inset", 0, 38, width, 166);
        var use = tile.Child("InUse");
        use.Picture("lobby/tile-in-use", 0, 0, tile.Size.X, TileHeight);
        use.Term("Barrack_InUse", 0, ButtonY + 2, width - 10, 56, 36);

        var picture = tile.Picture("packs/drum-1", 0, 38, 150, 150);
        var upgrade = tile.Child("ByUpgrades", 0, ButtonY + 2);
        upgrade.Paragraph("Barrack_ByUpgrades", 0, 0, width - 6, 68, 27);
        var (gold, textCoin) = tile.PriceButton("Gold", "ui/icons/coin", ButtonStyle.Yellow, 0, ButtonY, width, 80);
        var (gem, textGem) = tile.PriceButton("Gem", "ui/icons/gem", ButtonStyle.Green, 0, ButtonY, width, 80);
        return tile.Add(new ElementPackAllyUiBarrack
        {
            imgRender = new FittedImage(picture),
            colorOn = Color.White,
            colorOff = Color.Hex(0x9a9ab4),
            objUse = use,
            objLock = upgrade,
            btnEquid = tile.TextButton("Equip", "Barrack_Equip", ButtonStyle.Blue, 0, ButtonY, width, 80),
            btnUnlockCoin = gold,
            btnUnlockGem = gem,
            textUnlockCoin = textCoin,
            textUnlockGem = textGem,
            textLevelPack = tile.Picture("lobby/medal", 36 - edge, 94, 55, 66).Node.Text("", 0, 6, 40, 40, 30),
            imgLock = tile.Picture("ui/icons/lock", edge - 40, -14, 52, 52),
            imgWarning = tile.Badge(edge - 26, 110),
        });
    }
}
