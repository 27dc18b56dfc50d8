/*
 * Puts together the nodes of the barrack screen and of the popup for a single pack, and hands the
 * controls to the components that run them. Build sets up the equipped packs at the top and below
 * them a scrolled list, to which BarrackGridLayout adds one grid per ally kind. BuildPopup is
 * separate and returns its component, so that the caller can keep it.
 */
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>Builds the barrack and its pack popup.</summary>
public static class BarrackLayout
{
    private const float ListTop = 190;
    private const float ListBottom = Kit.Floor;

    public static Node Build(DesignData design)
    {
        var root = new Node("UiBarrack");
        root.Cover(Palette.Navy);
        root.Picture("lobby/camp", 0, 560, Screen.Width, 800);
        root.Ribbon("Lobby_Barrack", 0, 742, 560);
        var current = BuildCurrent(root.Child("Current", 0, 262), design);

        var (middle, height) = ((ListTop + ListBottom) / 2, ListTop - ListBottom);
        // Lowered by 50 and taller by 140, the panel reaches 20 above the list and 120 below it.
        root.Picture("ui/frames/panel-dark", 0, middle - 50, Screen.Width + 60, height + 140);
        root.Picture("ui/frames/flat", 0, ListBottom - 50, Screen.Width, 100).Color = Palette.Outline;
        var scroll = ScrollView.AddTo(root.Box("List", 0, middle, Screen.Width, height), 0);
        // Each Append starts where the one before it ended, so the order of the enum is the order
        // on screen.
        List<ElementAllyUiBarrack> grids =
            [.. Enum.GetValues<TypeAlly>().Select(kind => BarrackGridLayout.Append(scroll.Content, kind, design.Unlock[kind]))];

        // The tutorial position is the ranged grid's distance from the top: a grid at -470 gives
        // 470, held to the scroll limit. It is worked out after all grids are added, when the
        // content has its full length. The grid is found by the enum's number, so the kinds must
        // be numbered from 0 without gaps.
        var barrack = root.Add(new UiBarrack
        {
            elementAllyUiBarracks = grids,
            uiCurrentBarrack = current,
            rectTransformScroll = scroll.Content,
            positionDefault = 0,

            // The tutorial opens on the ranged troops, who have the most to choose from.
            positionTutorial = Math.Min(-grids[(int)TypeAlly.RangeAlly].Node.LocalY, scroll.Limit),
        });
        root.IconButton("Close", "ui/icons/arrow-left", ButtonStyle.Red, -455, CounterLayout.Y, 116).Clicked +=
            () => barrack.Show(false);
        return root;
    }

    public static UiPackBarrack BuildPopup(Node popups)
    {
        var popup = popups.Popup("UiPackBarrack", "Lobby_Barrack", 840, 1040);
        var panel = popup.Panel;
        var showcase = PackLayout.Showcase(panel, 140);
        // The two price buttons, Equip and Take lie on the same spot, so showing more than one
        // would stack them.
        var (gold, textCoin) = panel.PriceButton("Gold", "ui/icons/coin", ButtonStyle.Yellow, 0, -375, 400, 150);
        var (gem, textGem) = panel.PriceButton("Gem", "ui/icons/gem", ButtonStyle.Green, 0, -375, 400, 150);
        var pack = popup.Root.Add(new UiPackBarrack
        {
            uiScale = popup.Pop,
            showcase = showcase,
            textTitle = popup.Title,
            btnEquid = panel.TextButton("Equip", "Barrack_Equip", ButtonStyle.Blue, 0, -375, 400, 150),
            btnUnlockReward = panel.TextButton("Take", "Upgrade_Free", ButtonStyle.Green, 0, -375, 400, 150),
            btnUnlockCoin = gold,
            btnUnlockGem = gem,
            textCoin = textCoin,
            textGem = textGem,
            uiNotEnoughGold = panel.NotEnoughGold(0, -110),
            uiNotEnoughGem = panel.NotEnoughGem(0, -110),
        });
        popup.AddClose().Clicked += () => pack.Show(false);
        return pack;
    }

    private static UiCurrentBarrack BuildCurrent(Node root, DesignData design)
    {
        return root.Add(new UiCurrentBarrack { elementUiCurrentBarrack = [.. Enum.GetValues<TypeAlly>().Select(Stand)] });

        ElementUiCurrentBarrack Stand(TypeAlly kind)
        {
            // Kinds 0, 1 and 2 stand at -345, 0 and 345, so the row is centred for three kinds.
            var stand = root.Child($"Current{kind}", ((int)kind - 1) * 345);
            stand.Picture("lobby/podium", 0, 92, 280, 108);
            stand.Picture("ui/frames/pill", 0, 0, 324, 64);
            return stand.Add(new ElementUiCurrentBarrack { view = PackLayout.View(stand, kind, design, 108, 0, zoom: 2.1f) });
        }
    }
}
