/*
 * Checks what goes out to analytics and attribution and what comes back as remote settings. The
 * fetched values are copied into the static RemoteConfigData shortly after a start, so each test
 * sets the service up first and then runs the game for a moment. The handlers are reached through
 * their singletons, which belong to the running game.
 */
using Holdline.Engine;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Services;

public sealed class ReportingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFetchBringsTheRemoteValuesAndTheDefaultsButAFailedOneBringsNeither()
    {
        game.Services.RemoteValues["open_ad_capping_time"] = " 45 ";
        game.Services.RemoteValues["open_ad_on_off"] = "TRUE";
        game.Run(0.6f);
        // Spaces and letter case do not matter. No remote value was set for levelShowRate, so its
        // 2 comes from the defaults that a fetch brings along.
        Assert.Equal((45, true, 2), (RemoteConfigData.openAdsTime, RemoteConfigData.useOpenAds, RemoteConfigData.levelShowRate));

        game.Services.IsReachable = false;
        game.Restart().Run(0.6f);
        // Without a fetch the built-in values stand, 1 instead of 2 for levelShowRate, and nothing
        // is left of the values from the run before.
        Assert.Equal((30, false, 1), (RemoteConfigData.openAdsTime, RemoteConfigData.useOpenAds, RemoteConfigData.levelShowRate));
    }

    [Fact]
    public void AnUnreadableValueEndsTheCopyAtItsKeyAndIsNamed()
    {
        game.Services.RemoteValues["inter_ad_capping_time"] = "99";
        game.Services.RemoteValues["open_ad_on_off"] = "1";
        game.Services.RemoteValues["upgrade_reward_capping"] = "5";
        game.Run(0.6f);

        // The keys are copied in a fixed order. The first is taken as 99; "1" is no readable bool
        // and ends the copy, so the third keeps 180 instead of 5.
        Assert.Equal((99, 180), (RemoteConfigData.interAdsTime, RemoteConfigData.upgradeRewardCapping));
        Assert.Contains("open_ad_on_off", Assert.Single(game.Complaints).Message);
    }

    [Fact]
    public void WithoutItsDependenciesTheServiceCollectsAndFetchesNothing()
    {
        // The missing dependencies are logged as an error, which this test expects, so the driver
        // has to allow it.
        game.AllowsErrors = true;
        game.Services.AnalyticsStatus = AnalyticsStatus.Unavailable;
        game.Services.RemoteValues["open_ad_on_off"] = "true";
        game.Run(1);

        Assert.False(game.Services.IsCollecting || RemoteConfigData.useOpenAds);
        Assert.Equal(LogLevel.Error, Assert.Single(game.Complaints).Level);
    }

    [Fact]
    public void EventsCarryTheParametersThatTheirReadersExpect()
    {
        HandleAnalytics.Instance.LogEventStart(5, 1200);
        HandleAnalytics.Instance.LogEventFail(5, 2, "retry");
        HandleAnalytics.Instance.LogEventUnlockWithGem(TypeAlly.MeleeAlly, idClass: 1, idPack: 0);
        HandleAttribution.Instance.LogEventTutorial("Tutorial_Level_1", "0", "");
        // The same event as the line before but with a game type; an empty one is left out of the
        // parameters, not sent as an empty text.
        HandleAttribution.Instance.LogEventTutorial("Tutorial_Level_1", "0", "x");
        // No handler is called here: the upgrade of the player data logs its own event.
        game.Data.LevelUpAlly(TypeAlly.MeleeAlly);

        Assert.Equal(
            [
                "level_start level=5 current_gold=1200",
                "level_fail level=5 failcount=2 play_type=retry",
                "UnlockWithGem TypeAlly=MeleeAlly PositionUnlock=201",
                "af_tutorial_completion af_success=Tutorial_Level_1 af_tutorial_id=0",
                "af_tutorial_completion af_success=Tutorial_Level_1 af_tutorial_id=0 game_type=x",
                "Upgrade TypeAlly=MeleeAlly LevelUpgradeTo=" + game.Data.GetLevelAllyIndex(TypeAlly.MeleeAlly),
            ],
            game.Services.Events.Select(logged => logged.ToString()));
        // The texts compared above look alike for "5" and 5, so the types are checked apart: the
        // level goes out as a text, the upgrade level as a whole number.
        Assert.IsType<string>(game.Services.Events[0]["level"]);
        Assert.IsType<long>(game.Services.Events[^1]["LevelUpgradeTo"]);
    }
}
