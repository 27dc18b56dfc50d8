/*
 * Builds the centre of the lobby: the play button, the tutorial pointers and the four offer
 * popups. The side buttons come ready-made from the caller, and their nodes are handed to
 * UiMainLobby along with the new parts. The offers go on the popup canvas, and the starter and
 * no-ads buttons are wired here to open theirs.
 */
using Holdline.Game.Lobby.Offers;

namespace Holdline.Game.Lobby.Main;

/// <summary>Builds the main panel with its pointers and offers.</summary>
public static class MainPanelLayout
{
    /// <summary>
    /// Shared by the play button and its tutorial hand, so that moving one moves the other: the
    /// hand is placed at -155 - 30 = -185, within the button's span of -240 to -70.
    /// </summary>
    private const float PlayY = -155;

    public static UiMainLobby Build(Node main, SideButtons buttons, Node hints, Node popups, DesignData design)
    {
        var mainLobby = main.Add(new UiMainLobby
        {
            btnTapToPlay = BuildPlay(main),
            btnShop = buttons.Shop.Button.Node,
            btnBarrack = buttons.Barrack.Button.Node,
            objTutorialPlay = hints.Hand(170, PlayY - 30).Hidden(),
            objTutorialShop = Pointer(main, "Lobby_HintShop"),
            objTutorialBarrack = Pointer(main, "Lobby_HintBarrack"),
            canvasMoveTutorial = hints,
            objStartPackBtn = buttons.Starter.Panel,
            objNoAdsPackBtn = buttons.NoAds.Panel,
            objDailyQuest = buttons.Quests.Panel,
            uiStarterPack = OfferLayout.BuildStarter(popups, design),
            uiNoadsPack = OfferLayout.BuildNoAds(popups, design),
            uiPack1ShopPoppup = OfferLayout.BuildPack1(popups, design),
            uiPack2ShopPoppup = OfferLayout.BuildPack2(popups, design),
        });
        buttons.Starter.Button.Clicked += () => mainLobby.uiStarterPack.Show(true);
        buttons.NoAds.Button.Clicked += () => mainLobby.uiNoadsPack.Show(true);
        return mainLobby;
    }

    private static ButtonExtension BuildPlay(Node main)
    {
        // The flourish is on the holder, so the button and its caption move with it as one.
        var holder = main.Child("PlayHolder", 0, PlayY);
        holder.Add(new Flourish { Breath = 0.02f, Period = 1.6f });
        var play = holder.Button("Play", ButtonStyle.Green, 0, 0, 500, 170);
        play.Node.Term("Lobby_Play", 0, Kit.FaceLift, 420, 140, 100);
        return play;
    }

    /// <summary>A hand for a button at the left edge, with a word of advice beside it.</summary>
    private static Node Pointer(Node parent, string term)
    {
        // Starts hidden, with the bubble set to the right of the hand.
        var pointer = parent.Child("Pointer").Hidden();
        pointer.Bubble(term, 400, 10, 520, 170);
        pointer.Hand(20, -10);
        return pointer;
    }
}
