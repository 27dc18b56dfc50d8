/*
 * Decides, at the start of a level, which guides the player gets. StartGuides begins the
 * choose-and-place tutorial in level 1, introduces an enemy if one is listed for the level, and
 * shows the level 4 hint. The enemy entry it finds stays in descriptionEnermy, which
 * LoadUiNewEnermy reads on each later call.
 */
namespace Holdline.Game.Battle.Ui;

// The support items' screens, and what a level teaches or introduces as it starts.
public partial class UiManagerMainGame
{

    public readonly UiBtn uiBtn = parts.Support;
    public readonly UiTutorial uiTutorial = parts.Tutorial;
    public readonly UiBoomShow uiBoomShow = parts.BombPopup;
    public readonly UiHeroShow uiHeroShow = parts.HeroPopup;

    private readonly DataNewEnermy dataNewEnermy = parts.NewEnemies;
    private readonly UiCanvas btnNewEnermy = parts.NewEnemyButton;
    private DescriptionEnermy? descriptionEnermy;
    private bool hasTutorialLv4;

    public void LoadUiNewEnermy()
    {
        if (descriptionEnermy == null || Level.gameResult != GameResult.NoDeciced)
            return;

        // Each call spawns a new popup, unlike the settings panel, which is kept.
        var popup = Stage.Spawn<UiNewEnermy>(UiNewEnermy.Path, canvasSetting);
        popup.Init(descriptionEnermy.name, descriptionEnermy.description, descriptionEnermy.id);
        popup.Show(true);
    }

    /// <summary>Whether the fourth level's hint is showing.</summary>
    public bool GetTutorialLv4() => hasTutorialLv4;

    /// <summary>Ends the fourth level's hint.</summary>
    public void SetTutorialLv4()
    {
        hasTutorialLv4 = false;
        uiTutorial.ActiveTutorialLevel4(false);
    }

    private void StartGuides()
    {
        var level = Data.GetLevel();
        if (level == 1 && !Root.noTutorial)
            uiTutorial.StartTutorialChoose();

        // With tutorials off the entry stays null, which also makes LoadUiNewEnermy do nothing.
        descriptionEnermy = Root.noTutorial ? null : dataNewEnermy.DescriptionEnermies.Find(entry => entry.levelShow == level);
        if (descriptionEnermy != null)
        {
            btnNewEnermy.Show(true);
            Level.EndGameEvent += _ => btnNewEnermy.Show(false);
            LoadUiNewEnermy();
        }

        if (level == 4 && Data.GetTutorialLobby() && Stage.Preferences.Read(SaveKeys.TutorialLevel4) == 0)
        {
            // Written before the hint shows, so a replay of level 4 reads 1 and skips it.
            Stage.Preferences.Write(SaveKeys.TutorialLevel4, 1);
            hasTutorialLv4 = true;
            uiTutorial.ActiveTutorialLevel4(true);
        }
    }
}
