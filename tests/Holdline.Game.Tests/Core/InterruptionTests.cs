/*
 * Plays the whole game through GameDriver and lets a second event land while a first is still
 * under way: a tap during a scene change or an advert, the end of a level before an advert's
 * reward, a reload during a loading. Each test then checks which of the two took effect and what
 * the save or the screen shows for it.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Upgrade;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core;

/// <summary>One thing happening in the middle of another.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void AClickThatLandsUnderTheCloudsOpensNoAdvertOverTheBattle()
    {
        using var game = GameDriver.Start(level: 12).Run(1).WaitForAdvertSupply();
        // Both buttons are looked up before the first tap. The taps then go to bare positions, so
        // the second one lands there even if something covers its button by now.
        var (play, upgrade) = (game.Reachable("Play")!, game.Find<ElementUpgrade>().btnReward);

        game.Tap(play.Node.Position).Tap(upgrade.Node.Position).Run(0.3f).WaitForScene();

        Assert.True(LevelManagerMainGame.IsPresent);
        Assert.False(game.Shows<UiAdvertCard>());
    }

    [Fact]
    public void AClickThatLandsUnderAnAdvertDoesNotStartTheBattleBehindIt()
    {
        using var game = GameDriver.Start(level: 12).Run(1).WaitForAdvertSupply();
        var (play, upgrade) = (game.Reachable("Play")!, game.Find<ElementUpgrade>().btnReward);

        game.Tap(upgrade.Node.Position).Tap(play.Node.Position).WatchAdvert();

        Assert.False(LevelManagerMainGame.IsPresent);
        // The advert itself still pays: the upgrade is saved as level 2.
        Assert.Equal(2, game.Saved("AllyBarel"));
    }

    [Fact]
    public void AnAdvertThatOutlastsItsLevelRewardsNothingInTheLobby()
    {
        using var game = GameDriver.Start(level: 2, options: new() { NoTutorial = true }, saved: [("FirstDron", 0)]);
        game.WaitForAdvertSupply().Click("Play").WaitForScene().Find<DronEnergy>().StartMove();
        game.RunUntil(() => game.Reachable("Drone") != null);

        // The level is won before the drone's advert is opened, so the reward falls due when the
        // battle is already gone.
        LevelManagerMainGame.Instance.OnEndGame(GameResult.Win);
        game.Click("Drone").Run(1);
        Assert.False(LevelManagerMainGame.IsPresent);
        game.WatchAdvert().WaitFor<UiMainLobby>();

        // The win alone moves level 2 to 3, and a time scale of 1 shows that neither the advert
        // nor the drone's offer left the game paused.
        Assert.Equal((3, 1), (game.Saved("Level"), game.Stage.Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReloadingDuringALoadingOpensOneLobbyWithItsDailyReward(bool isFirstLoading)
    {
        using var game = isFirstLoading ? new GameDriver().GoOffline() : GameDriver.Start(level: 5).GoOffline();
        // A day later the daily reward is due, so the lobby that opens has to show it.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Services.IsReachable = true;
        // Here a loading is started from the lobby and the reload comes on top of it; in the other
        // case the reload meets the loading of the start itself.
        if (!isFirstLoading)
            game.Root.GoToLobby();

        game.Click("Reload").Run(5);

        Assert.True(game.Shows<UiDailyReward>());
        Assert.Equal(300, game.Click("Claim").Saved("Gold"));
    }
}
