/*
 * Follows the root of the game through start-up, scene changes, loss of connection, language keys
 * and duplicate singletons. GameDriver moves time, and the tests read the outcome from the root's
 * state, the save and the stage's time scale. Several holds on time can be taken at once; the
 * slowest one sets the scale, and releasing one must leave the others in force.
 */
using Holdline.Engine.Scenes;
using Holdline.Game.Core.Loading;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Root;

public sealed class GameManagerTests
{
    [Fact]
    public void StartUpFillsTheBarThenOpensOnTheLobbyAndCountsTheStart()
    {
        using var game = new GameDriver();
        var loading = game.Find<UiLoadingInitialGame>();
        // One second in, the loading must still be under way with its bar partly filled; only
        // WaitForScene takes it to the end.
        Assert.Equal(GameState.LOADING, game.Run(1).Root.gameFSM.CurrentGameState);
        Assert.InRange(loading.imgFill.Fill, 0.1f, 0.9f);

        game.WaitForScene();
        Assert.Equal(GameState.LOBBY, game.Root.gameFSM.CurrentGameState);
        Assert.Equal(410, loading.rectImgFollow.LocalX);
        Assert.False(loading.IsShown);
        // The tuple is evaluated from left to right, so the first count is read before the restart
        // adds the second.
        Assert.Equal((1, 2), (game.Saved("OpenGameCount"), game.Restart().Step().Saved("OpenGameCount")));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void ASceneChangeWorksWhilePausedAndEndsOnlyTheScenesHolds()
    {
        using var game = GameDriver.Start(level: 5);
        var oldScene = game.Stage.Scene;
        // This hold belongs to the scene and pauses the game. It is not released here, so only the
        // end of its scene can lift it.
        new TimeHold("screen of the scene").Take();
        var persistent = new TimeHold("screen of the root", 0.5f, outlivesScenes: true);
        persistent.Take();

        game.Root.OnNextLevel();
        // During the change, taps may reach nothing but the shield that covers the screen.
        Assert.All(game.Step().ReachableControls(), control => Assert.Equal("Shield", control.Node.Name));
        game.WaitForScene();

        Assert.False(oldScene.Exists());
        // The scene's pause went with the old scene, while the hold that outlives scenes still
        // keeps time at half speed.
        Assert.Equal((6, 0.5f), (game.Saved("Level"), game.Stage.Time.Scale));
        persistent.Release();
        Assert.Equal(1, game.Stage.Time.Scale);
    }

    [Fact]
    public void GoingOfflineStopsTheGameUntilTheWifiButtonFindsAConnection()
    {
        // With no connection, the press opens the network settings and the overlay stays.
        using var game = GameDriver.Start().GoOffline().Click("Wifi");
        Assert.Equal((true, 0, 1), (game.Root.objWifi.Active, game.Stage.Time.Scale, game.Services.NetworkSettingsOpened));

        game.Services.IsReachable = true;
        // Device calls fail from here on, which must not keep the overlay open once there is a
        // connection.
        game.Services.FailDeviceCalls = true;
        game.Click("Wifi");
        Assert.Equal((false, 1), (game.Root.objWifi.Active, game.Stage.Time.Scale));
    }

    [Fact]
    public void ReloadingFromAnOfflineStartReachesTheLobbyOnceTheConnectionIsBack()
    {
        using var game = new GameDriver().GoOffline();
        // Waiting alone does not end an offline start: after five seconds the loading screen is
        // still up.
        Assert.True(game.Run(5).Shows<UiLoadingInitialGame>());

        game.Services.IsReachable = true;
        game.Click("Reload").Run(3);

        Assert.False(game.Root.objWifi.Active || game.Root.IsChangingScene || game.Shows<UiLoadingInitialGame>());
    }

    [Fact]
    public void OnlyTheLatestInternetCheckIsPendingAndItEndsOnlyTheOverlaysPause()
    {
        using var game = GameDriver.Start();
        // The checks are asked for at 0.4, 0.8, 1.2 and 1.6 seconds, and each replaces the one
        // before. A check runs about 4 seconds after its request, so a leftover first one would
        // show the overlay 2.8 seconds after the last press, well before the 3.9 tested below.
        for (var press = 0; press < 4; press++)
            game.Run(0.4f).Root.CheckInternet();
        new TimeHold("slow motion", 0.5f).Take();
        game.Services.IsReachable = false;

        Assert.Equal((false, 0.5f), (game.Run(3.9f).Root.objWifi.Active, game.Stage.Time.Scale));
        Assert.Equal((true, 0), (game.Run(0.2f).Root.objWifi.Active, game.Stage.Time.Scale));

        game.Services.IsReachable = true;
        // Closing the overlay gives back the slow motion, not full speed, because its hold was
        // never released.
        Assert.Equal((false, 0.5f), (game.Click("Wifi").Root.objWifi.Active, game.Stage.Time.Scale));
        Assert.Equal(0.5f, game.Run(5).Stage.Time.Scale);
    }

    /// <summary>
    /// When several keys are held, E goes before J and J before K.
    /// </summary>
    [Theory]
    [InlineData("K", "Korean")]
    [InlineData("JK", "Japanese")]
    [InlineData("EJK", "English")]
    public void HeldKeysSwitchTheLanguage(string keys, string language)
    {
        using var game = new GameDriver();
        foreach (var key in keys)
            game.Stage.Input.SetKey(key, true);

        Assert.Equal(language, game.Step().Stage.Translator.Language);
    }

    [Fact]
    public void ASecondSingletonRemovesItselfAndTheFirstStays()
    {
        using var game = new GameDriver();
        var original = HandleAttribution.Instance;
        var duplicate = game.Stage.Scene.Child("Duplicate").Add(new HandleAttribution(game.Services, "other"));
        // The duplicate notices the first instance and takes itself out within this step, leaving
        // one complaint that names the class.
        game.Step();

        Assert.False(duplicate.Exists());
        Assert.Same(original, HandleAttribution.Instance);
        Assert.Contains("more than one instance of class HandleAttribution", Assert.Single(game.Complaints).Message);
    }
}
