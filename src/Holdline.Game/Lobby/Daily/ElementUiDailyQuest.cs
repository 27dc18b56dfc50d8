/*
 * Shows one daily quest and handles the presses on its row. UiDailyQuest calls Init with the quest
 * and itself; Init fills the row and picks one of four states from what is claimed, complete and
 * unlocked. Progress, claim and reward are read from the saved data at each use, so a press is
 * judged by the present state and not by what the row last drew. After a claim the row moves
 * itself last among its siblings and asks the list to slide the rows into place.
 */
using Holdline.Game.Lobby.Main;
using static System.FormattableString;

namespace Holdline.Game.Lobby.Daily;

/// <summary>One quest's row: its task, progress and reward, and what the player can do about it.</summary>
public sealed class ElementUiDailyQuest : UiCanvas
{
    public required Sprite spriteGem;
    public required Sprite spriteGold;
    public required Button btnClaim;
    public required Button btnGo;
    public required Image imageQuest;
    public required Image imageEarn;
    public required Label textEarn;
    public required Label textDescription;
    public required Image imageProcess;
    public required Label textProcess;
    public required Node objGo;
    public required Node objInComplete;
    public required Node objClaim;
    public required Node objClaimed;

    /// <summary>
    /// An empty quest stands in until Init, so that the properties below have something to read.
    /// </summary>
    private DataEachElementDailyQuest dataEachElementDailyQuest = new();
    private UiDailyQuest? uiDailyQuest;

    private static bool IsShopOpen => Data.GetLevel() >= LobbyLevels.FullLobby;

    private int Progress => Data.GetElementDailyQuest(dataEachElementDailyQuest.TypeQuest);

    private bool IsComplete => Progress >= dataEachElementDailyQuest.ProcessTypeQuest;

    private bool IsClaimed => Data.GetEarnDailyQuest(dataEachElementDailyQuest.TypeQuest);

    private bool LeadsToShop => dataEachElementDailyQuest.TypeScreenMove == TypeScreenMove.ShopScreen;

    /// <summary>
    /// A map number below zero counts as map 0.
    /// </summary>
    private int Reward => dataEachElementDailyQuest.GetNumberEarn(Math.Max(0, Data.GetMap()));

    public void Init(DataEachElementDailyQuest quest, UiDailyQuest screen)
    {
        (dataEachElementDailyQuest, uiDailyQuest) = (quest, screen);
        Node.Name = quest.TypeQuest.ToString();
        imageQuest.Sprite = Stage.Sprites[DailyLayout.IconOf(quest.TypeQuest)];
        imageEarn.Sprite = quest.TypeEarn == TypeEarn.Gold ? spriteGold : spriteGem;
        textEarn.Text = Invariant($"x{Reward}");
        textDescription.ShowTranslated(quest.DescriptionQuest);
        // Progress goes on counting past the goal, but a quest shows no more than done.
        var shown = Math.Min(Progress, quest.ProcessTypeQuest);
        // The cast keeps the division from dropping the fraction: 2 of 5 fills 0.4 of the bar, and
        // progress of 7 is shown as 5 of 5, a full bar.
        imageProcess.Fill = (float)shown / quest.ProcessTypeQuest;
        textProcess.Text = Invariant($"{shown}/{quest.ProcessTypeQuest}");

        // The order matters: a claimed quest is normally complete as well, so testing completion
        // first would offer its reward again.
        if (IsClaimed)
            OnStateClaimed();
        else if (IsComplete)
            OnStateClaim();
        else if (LeadsToShop && !IsShopOpen)
            OnStateInComplete();
        else
            OnStateGo();
    }

    /// <summary>Marks the row as done and puts it last.</summary>
    public void OnStateClaimed()
    {
        ShowOnly(objClaimed);
        // The list derives each row's place from its position among the children, so the last
        // child stands at the bottom.
        Node.BringToFront();
    }

    public void OnStateClaim() => ShowOnly(objClaim);

    public void OnStateGo() => ShowOnly(objGo);

    public void OnStateInComplete() => ShowOnly(objInComplete);

    public void OnClickBtnGo()
    {
        // Hiding the list also refreshes the barrack state through UiDailyQuest.Show. A quest that
        // does not lead to the shop just returns the player to the lobby.
        uiDailyQuest?.Show(false);
        if (LeadsToShop && IsShopOpen)
            Root.GetUiShop(TypeCamera.Lobby).Show(true);
    }

    /// <summary>
    /// Pays the quest and marks it claimed. A press that a new quest day overtakes pays nothing of the day before: it
    /// shows the new day's quests instead.
    /// </summary>
    public void OnClickBtnClaim()
    {
        if (uiDailyQuest is { IsDayOver: true } list)
        {
            list.Init();
            return;
        }

        // Stops a second press after the claim, which would otherwise pay twice.
        if (IsClaimed || !IsComplete)
            return;

        if (dataEachElementDailyQuest.TypeEarn == TypeEarn.Gold)
            Data.AddGold(Reward);
        else
            Data.AddGem(Reward);
        Data.SetEarnDailyQuest(dataEachElementDailyQuest.TypeQuest);
        OnStateClaimed();
        // Has to follow OnStateClaimed, because the slide targets come from the new order of the
        // children.
        uiDailyQuest?.SlideRows();
    }

    protected override void OnStart()
    {
        btnClaim.Clicked += OnClickBtnClaim;
        btnGo.Clicked += OnClickBtnGo;
    }

    private void ShowOnly(Node shown)
    {
        foreach (var state in (ReadOnlySpan<Node>)[objGo, objInComplete, objClaim, objClaimed])
            state.Active = state == shown;
    }
}
