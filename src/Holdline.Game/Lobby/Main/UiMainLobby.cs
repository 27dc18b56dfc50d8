/*
 * Runs the lobby's main panel from the player's level, read once in OnStart. It first picks at
 * most one tutorial pointer, then shows the offer buttons and popups that fit the level, then the
 * quest button. After that OnUpdate watches for the end of the starter offer, and a press on play
 * leaves for the level. Root.noTutorial turns off the pointers but not the offers.
 */
using Holdline.Game.Lobby.Offers;

namespace Holdline.Game.Lobby.Main;

/// <summary>The main panel: the play button, the tutorial pointers, and the offers that come with certain levels.</summary>
public sealed class UiMainLobby : UiCanvas
{
    private const float PointerDelay = 0.2f;

    public required Button btnTapToPlay;
    public required Node btnShop;
    public required Node btnBarrack;
    public required Node objTutorialPlay;
    public required Node objTutorialShop;
    public required Node objTutorialBarrack;
    public required Node canvasMoveTutorial;
    public required UiCanvas objStartPackBtn;
    public required UiCanvas objNoAdsPackBtn;
    public required UiCanvas objDailyQuest;
    public required UiStarterPack uiStarterPack;
    public required UiNoadsPack uiNoadsPack;
    public required UiPack1ShopPoppup uiPack1ShopPoppup;
    public required UiPack2ShopPoppup uiPack2ShopPoppup;

    public void OnClickBtnTapToPlay()
    {
        Root.vibrateManager.Vibate(100);
        // Disabled before the level is asked for, so that a second tap cannot ask for it again.
        btnTapToPlay.Enabled = false;
        Root.GoToLevel();
    }

    public void OnTutorialShop() => Point(objTutorialShop, btnShop);

    public void OnTutorialBarrack() => Point(objTutorialBarrack, btnBarrack);

    public void OnTutorialShopDone() => objTutorialShop.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        btnTapToPlay.Clicked += OnClickBtnTapToPlay;
        var level = Data.GetLevel();
        if (!Root.noTutorial)
            StartTutorial(level);
        ShowOffers(level);
        if (level >= DataManager.FirstQuestLevel)
            objDailyQuest.Show(true);
    }

    /// <summary>A starter offer whose day ends while the lobby is open goes at once, as at the next visit.</summary>
    protected override void OnUpdate()
    {
        // GetUnlockStartPack holds only until the offer is taken. Without that test, a day that
        // ran out during the celebration would close the reward panel, which belongs to the same
        // popup.
        if ((objStartPackBtn.IsShown || uiStarterPack.IsShown) && Data.GetUnlockStartPack() && Data.HasStartPackEnded())
        {
            objStartPackBtn.Show(false);
            uiStarterPack.Show(false);
        }
    }

    private static bool IsStartPackOpen()
    {
        try
        {
            return Data.GetUnlockStartPack() && Data.CheckTimeStartPack();
        }
        catch (FormatException)
        {
            // An unreadable start time costs the offer, not the lobby.
            return false;
        }
    }

    private void StartTutorial(int level)
    {
        if (level == LobbyLevels.PlayHint)
            objTutorialPlay.Active = true;
        else if (level == LobbyLevels.FullLobby && Data.GetTutorialShop())
            Delay(PointerDelay, OnTutorialShop);
        else if (level == LobbyLevels.BarrackTutorial && Data.GetTutorialBarrack())
            Delay(PointerDelay, OnTutorialBarrack);
    }

    /// <summary>
    /// From its level on, an offer's button is shown at each visit while the offer is open, but its
    /// popup opens by itself at one level only.
    /// </summary>
    private void ShowOffers(int level)
    {
        if (level >= LobbyLevels.FullLobby && IsStartPackOpen())
        {
            objStartPackBtn.Show(true);
            if (level == LobbyLevels.StarterOffer)
                uiStarterPack.Show(true);
        }

        if (level >= LobbyLevels.NoAdsOffer && Data.GetUnlockNoAdsPack())
        {
            objNoAdsPackBtn.Show(true);
            if (level == LobbyLevels.NoAdsOffer)
                uiNoadsPack.Show(true);
        }

        // These two have no button on this panel, so the popup at the one level is their only
        // showing here.
        if (level == LobbyLevels.Pack2Offer && Offer.Pack2.IsOpen(Data))
            uiPack2ShopPoppup.Show(true);
        if (level == LobbyLevels.Pack1Offer && Offer.Pack1.IsOpen(Data))
            uiPack1ShopPoppup.Show(true);
    }

    private void Point(Node pointer, Node anchor)
    {
        // The change of parent comes first, since it can alter where the pointer lies and how
        // large it looks; place and scale are set after it.
        pointer.MoveUnder(canvasMoveTutorial);
        pointer.Position = anchor.Position;
        pointer.LocalScale = Vector2.One;
        pointer.Active = true;
    }
}
