/*
 * Drives the settings panel through a simulated game, in the lobby and in battle. Each battle test
 * opens the panel with OpenInBattle, then checks the clock, the ways out and what is saved. Some
 * tests call the panel's handlers directly, to reach them when no button would.
 */
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui.Setting;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class SettingTests
{
    [Fact]
    public void SwitchesShowAndStoreTheirSettingWithoutPausingTheLobby()
    {
        using var game = GameDriver.Start(level: 5, saved: [("SettingSound", 0)]).Click("Settings");
        // Sound starts off from the save, one click turns Music off, and two clicks bring Haptic
        // back on: false, false, true.
        game.Click("Music").Click("Haptic").Click("Haptic").Run(0.3f);

        Assert.Equal([false, false, true], Enum.GetValues<TypeSetting>().Select(game.Data.GetSetting));
        var toggles = game.Find<UiSetting>().elementUiSettings;
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.imgBtn.Node.LocalX > 0));
        Assert.Equal(1, game.Stage.Time.Scale);
        Assert.Null(game.Reachable("Home"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheBattleStandsStillWhileThePanelIsOpen(int level, bool offersLeaving)
    {
        using var game = OpenInBattle(level);
        Assert.Equal(0, game.Stage.Time.Scale);
        Assert.Equal((offersLeaving, offersLeaving), (game.Reachable("Home") != null, game.Reachable("Replay") != null));
        Assert.Equal(1, game.Click("Setting/Close").Stage.Time.Scale);
    }

    [Theory]
    [InlineData("Home", true)]
    [InlineData("Replay", false)]
    public void TheFirstWayOutThatIsChosenHolds(string button, bool endsInLobby)
    {
        using var game = OpenInBattle(level: 5);
        var panel = game.Find<UiSetting>();
        game.Click(button);
        // Both handlers run after the click, so a later choice must neither replace the first nor
        // change the level or gold.
        panel.OnClickBtnHome();
        panel.OnClickBtnReplay();

        game.WaitForScene();
        Assert.Equal((endsInLobby, 5, 0), (game.Shows<LobbyManager>(), game.Saved("Level"), game.Saved("Gold")));
        Assert.False(game.Shows<UiSetting>());
    }

    [Fact]
    public void ALostLevelCannotBeLeftOrSetGoingAgain()
    {
        using var game = OpenInBattle(level: 5);
        LevelManagerMainGame.Instance.OnEndGame(GameResult.Lose);
        game.Find<UiSetting>().OnClickBtnHome();
        game.Find<UiSetting>().OnClickBtnReplay();
        Assert.False(game.Root.IsChangingScene);

        // Once closed after a loss, the panel must not open again, and time stays at 0.
        game.Click("Setting/Close").Click("Settings");
        Assert.False(game.Shows<UiSetting>());
        Assert.Equal(0, game.Stage.Time.Scale);
    }

    /// <summary>
    /// The fourth level's tutorial stops time itself, which would spoil the scale of 1 expected
    /// after closing, so tutorials are off.
    /// </summary>
    private static GameDriver OpenInBattle(int level) =>
        GameDriver.Start(level, options: new GameOptions { NoTutorial = true })
            .Click("Play").WaitForScene().Click("Settings").Run(0.3f);
}
