using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Shop;

/// <summary>The shop: one scrolling screen that pauses the game. It outlives scenes, so it holds nothing of theirs.</summary>
public sealed class UiShop : UiCanvas
{
    private const float ScrollSeconds = 0.2f;

    public required ScrollView scrollRect;
    public required Canvas canvasShop;
    public required Node objTutorialGold;
    public required Node objTutorialGem;
    public required UiEarnShop uiEarnShop;
    public required UiEarnShop uiEarnShop1;
    public required List<UiPackShop> uiPackShops;
    public required UiNuclearShop uiNuclearShop;
    public required UiGoldShop uiGoldShop;
    public required UiGemShop uiGemShop;
    public required Node transformScroll;

    /// <summary>The content's local y for each <see cref="TypeGoShop"/>.</summary>
    public required List<float> positionScrollTap;

    private readonly TimeHold pause = new("shop", outlivesScenes: true);

    private Tween scroll;

    /// <summary>The day whose free gifts and adverts the rows show.</summary>
    private DateTime shownDay;

    private static bool IsTutorialPending =>
        Data.GetLevel() == LobbyLevels.FullLobby && !Root.noTutorial && Data.GetTutorialShop();

    public override void Show(bool isShow)
    {
        EndGuidance();
        SetPosition();
        base.Show(isShow);
        pause.Set(isShow);
        if (isShow)
            Init();
        else
            LobbyManager.Current?.uiLobbyManager.InitBarrack();
    }

    public override void Init()
    {
        shownDay = Data.GetDay();
        for (var id = 0; id < uiPackShops.Count; id++)
            uiPackShops[id].Init(id);
        uiNuclearShop.Init();
        uiGoldShop.Init();
        uiGemShop.Init();
        AdvanceTutorial();
    }

    /// <summary>Glides to a section, unless the tutorial is holding the list still.</summary>
    public void ScrollTo(TypeGoShop typeGoShop)
    {
        if (!scrollRect.Enabled)
            return;

        scroll.Kill();
        scroll = transformScroll.TweenLocalY(positionScrollTap[(int)typeGoShop], ScrollSeconds).RealTime();
    }

    /// <summary>Jumps to the top.</summary>
    public void SetPosition() => JumpTo(positionScrollTap[(int)TypeGoShop.Default]);

    /// <summary>Goes to the tutorial's step that the saved claims call for, so that it can be left at any point.</summary>
    public void AdvanceTutorial()
    {
        if (!IsTutorialPending)
            return;

        if (Data.GetFreeGoldShop())
            OnTutorialGold();
        else if (Data.GetFreeGemShop())
            OnTutorialGem();
        else
            OnDoneTutorial();
    }

    /// <summary>Jumps to the end, where both free claims are in sight.</summary>
    public void OnTutorial() => JumpTo(positionScrollTap[^1]);

    public void OnTutorialGold() => Guide(objTutorialGold);

    public void OnTutorialGem() => Guide(objTutorialGem);

    public void OnDoneTutorial()
    {
        EndGuidance();
        Data.SetTutorialShop();
        LobbyManager.Current?.uiLobbyManager.uiMainLobby.OnTutorialShopDone();
    }

    protected override void OnUpdate()
    {
        // A press that lands just as the clouds close must not carry the shop, and its pause, into the next scene.
        if (Root.IsChangingScene)
            Show(false);

        // A shop left open across midnight offers the new day's free gifts and adverts at once.
        else if (IsShown && Data.GetDay() != shownDay)
            Init();
    }

    private void JumpTo(float y)
    {
        scroll.Kill();
        transformScroll.LocalY = y;
    }

    private void Guide(Node pointer)
    {
        EndGuidance();
        OnTutorial();
        scrollRect.Enabled = false;
        pointer.MoveUnder(canvasShop.Node);
        pointer.Active = true;
    }

    private void EndGuidance() => (objTutorialGold.Active, objTutorialGem.Active, scrollRect.Enabled) = (false, false, true);
}
