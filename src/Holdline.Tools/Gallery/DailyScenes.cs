/*
 * Photographs the lucky wheel, the daily reward, the quest list and the settings panel. All pairs
 * each picture name with a method that GalleryCommand.Shoot runs with a Studio. Each method starts
 * its own game and disposes it on return. The Studio is never handed that game: it develops
 * Stage.Current, so a snap shows the state left by the calls before it, and SnapLanguages moves no
 * time between languages.
 */
using Holdline.Game.Battle.Ui.Setting;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Spin;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>The lucky wheel, the daily reward and quests, and the settings.</summary>
public static class DailyScenes
{
    public static IEnumerable<Scene> All =>
    [
        new("lobby-wheel", Wheel),
        new("lobby-daily-reward", Reward),
        new("lobby-daily-quests", Quests),
        new("settings", Settings),
    ];

    private static void Wheel(Studio studio)
    {
        using var game = GameDriver.Start(level: 12, gold: 1250, gems: 5);
        game.Click("Spin").Run(0.8f);
        studio.SnapLanguages();
        game.Click("FreeSpin").Run(0.9f);
        studio.Snap("turning");
        game.WaitFor<UiEarnX1>().Run(0.4f);
        studio.SnapLanguages("prize");
        // Fills the open prize panel again with a skin, so the skin picture does not depend on
        // what the wheel gave.
        game.Find<UiEarnX1>().Init(new DataEachElementSpin { TypeLuckySpin = TypeLuckySpin.Skin, indexEarn = 305 });
        game.Run(2);
        studio.SnapLanguages("skin");
        game.Data.SetRewardSpin();
        game.Click("ClaimSkin").Click("Close").Click("Spin").Run(0.5f);
        studio.SnapLanguages("too-dear");
    }

    private static void Reward(Studio studio)
    {
        // The save is stamped one day before FirstDay; the reward panel is then awaited without a
        // click.
        var yesterday = Stamp.Write(GameDriver.FirstDay.AddDays(-1).DateTime);
        using var game = GameDriver.Start(level: 12, gold: 1250, saved: [("date time", yesterday)]);
        game.WaitFor<UiDailyReward>().Run(1);
        studio.SnapLanguages();
    }

    private static void Quests(Studio studio)
    {
        using var game = GameDriver.Start(level: 18, gold: 1250, gems: 40);
        game.Data.SetElementDailyQuest(TypeQuest.DropMelee, 60);
        game.Data.SetElementDailyQuest(TypeQuest.DropRange, 37);
        // This quest must be claimable, because its Claim button is pressed further down.
        game.Data.SetElementDailyQuest(TypeQuest.DropBarrier, 40);
        game.Data.SetElementDailyQuest(TypeQuest.UpgradeTroops);
        game.Click("Quests").Run(0.5f);
        studio.SnapLanguages();
        game.Click("DropBarrier/Claim").DragOnScreen(new(0, -600), new(0, 200)).Run(0.5f);
        studio.SnapLanguages("end");
    }

    private static void Settings(Studio studio)
    {
        using var game = GameDriver.Start(level: 12, gold: 1250, gems: 40);
        game.Click("Settings").Click("Haptic").Run(0.3f);
        studio.SnapLanguages("lobby");
        game.Click("Close").Click("Play").WaitForScene();
        // Looked up only after WaitForScene, since Play replaces the lobby scene and the panel has
        // to hang on the battle's own canvas.
        var canvas = game.Stage.Scene.Canvas("Settings", CanvasOrder.Popups);
        game.Stage.Spawn<UiSetting>(SettingTemplates.InBattle, canvas).Show(true);
        game.Run(0.5f);
        studio.SnapLanguages("battle");
    }
}
