/*
 * Runs the barrack screen: opening it scrolls the list to its starting place and refreshes the
 * tiles and the equipped packs from the saved data. InitId does the same refresh for one kind's
 * view, and OnChangePackAlly saves a newly equipped pack.
 */
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>The screen on which the player unlocks and equips packs.</summary>
public sealed class UiBarrack : UiCanvas
{
    public required List<ElementAllyUiBarrack> elementAllyUiBarracks;
    public required UiCurrentBarrack uiCurrentBarrack;

    /// <summary>The scrolled content.</summary>
    public required Node rectTransformScroll;
    public required float positionDefault;
    public required float positionTutorial;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (!isShow)
        {
            // Lets the lobby catch up with what was changed here.
            LobbyManager.Instance.uiLobbyManager.InitBarrack();
            return;
        }

        // The list opens at the ranged troops only on the tutorial's level, with tutorials on and
        // the saved flag agreeing.
        var isTutorial = Data.GetLevel() == LobbyLevels.BarrackTutorial && !Root.noTutorial && Data.GetTutorialBarrack();
        rectTransformScroll.LocalY = isTutorial ? positionTutorial : positionDefault;
        if (isTutorial)
            Data.SetTutorialBarrack();

        Init();
    }

    public override void Init()
    {
        InitGrids();
        uiCurrentBarrack.Init();
    }

    /// <summary>Refreshes one kind's current view, and every grid: a purchase changes what the others can afford.</summary>
    public void InitId(TypeAlly id)
    {
        InitGrids();
        uiCurrentBarrack.InitId(id);
    }

    /// <summary>
    /// The choice is saved before the view changes. The tiles' in-use marks are not redrawn here,
    /// which is the work of InitGrids.
    /// </summary>
    public void OnChangePackAlly(TypeAlly typeAlly, int idPack, int idClass)
    {
        Data.SetEquidAlly(typeAlly, idPack, idClass);
        uiCurrentBarrack.OnChangePackAlly(typeAlly, idPack, idClass);
    }

    public void InitGrids() => elementAllyUiBarracks.ForEach(grid => grid.Init());
}
