/*
 * Photographs what the battle lays over the field: tutorials, new-enemy introductions, the bomb
 * strike, item popups, and the drone and boss bars. Enter is the common way in: it starts a game
 * at a level with chosen saved entries and goes to the battle without clicking through the lobby.
 * The level and saved entries decide which guide or item appears. Scenes that need several levels
 * dispose each game before entering the next, as the Studio photographs only the current stage.
 */
using System.Globalization;
using Holdline.Engine.Storage;
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Screens;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>The battle's tutorials, support items, introductions and bars.</summary>
public static class SupportScenes
{
    public static IEnumerable<Scene> All =>
    [
        new("guide-first-level", FirstLevel),
        new("guide-hints", Hints),
        new("guide-new-enemy", NewEnemies),
        new("support-strike", Strike),
        new("support-popup", Popups),
        new("support-bars", Bars),
    ];

    /// <summary>
    /// The caller owns the returned driver and must dispose it. The short run gives the battle's
    /// opening guide time to appear.
    /// </summary>
    private static GameDriver Enter(int level, params (string, object)[] saved)
    {
        var game = GameDriver.Start(level, saved: saved);
        game.Root.GoToLevel();
        return game.WaitForScene().Run(0.2f);
    }

    private static void FirstLevel(Studio studio)
    {
        using var game = Enter(1);
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var name = kind.ToString().ToLowerInvariant();
            studio.SnapLanguages($"choose-{name}");
            game.Click(kind.ToString()).Run(0.9f);
            studio.SnapLanguages($"place-{name}");
            // Follows the tutorial's own hand: the drag starts where it points and covers the
            // distance it shows. This places the unit, which the guide needs before it asks for
            // the next kind.
            var hand = game.Find<HandHint>();
            game.DragOnScreen(hand.Node.Position, hand.Node.Position + hand.Drag).Run(0.4f);
        }
    }

    private static void Hints(Studio studio)
    {
        using (var game = Enter(2))
        {
            game.Click("RangeAlly").Drag(new(-3, 0), new(3, 0)).Drag(new(-3, -2), new(3, -2));
            // Waits for the energy tutorial itself rather than a fixed time, so the picture does
            // not depend on exactly when it starts.
            game.RunUntil(() => game.Find<UiEnergy>().objTutorial.Active, 60).Run(0.4f);
            studio.SnapLanguages("energy");
        }

        using (Enter(4, saved: ("TutorialLobby", 1)))
            studio.SnapLanguages("upgraded");
        using (var game = Enter(7))
        {
            game.HoldTheCrossing().RunUntil(() => game.Find<UiTutorial>().isTutorialBoom, 40).Run(0.5f);
            studio.SnapLanguages("bomb");
        }

        using (Enter(8))
            studio.SnapLanguages("hero");
    }

    private static void NewEnemies(Studio studio)
    {
        foreach (var entry in DesignData.Load(ContentFolder.Locate()).NewEnermy.DescriptionEnermies)
        {
            // One game for each entry, at the level where that enemy is introduced. Two digits,
            // such as 07, keep the files in order.
            using (Enter(entry.levelShow))
                studio.SnapLanguages(entry.id.ToString("00", CultureInfo.InvariantCulture));
        }
    }

    private static void Strike(Studio studio)
    {
        using var game = Enter(11, saved: ("Boom", 1));
        game.Run(10).Click("Bomb");
        (string, float)[] moments =
            [("1-plane", 0.7f), ("2-fall", 0.8f), ("3-flash", 0.6f), ("4-blast", 0.5f), ("5-crater", 1.4f)];
        // Each wait counts from the previous snap, so the pictures fall 0.7, 1.5, 2.1, 2.6 and 4.0
        // seconds after the click. Changing one wait shifts all later moments.
        foreach (var (moment, wait) in moments)
        {
            game.Run(wait);
            studio.Snap(moment);
        }
    }

    private static void Popups(Studio studio)
    {
        using var game = Enter(11, saved: ("Boom", 2));
        game.Click("BombInfo").Run(0.5f);
        studio.SnapLanguages("bomb");
        // The bomb popup is closed before the hero's is opened, so that only one is in the
        // picture.
        game.Click("BombPopup/Close").Click("HeroInfo").Run(0.5f);
        studio.SnapLanguages("hero");
    }

    private static void Bars(Studio studio)
    {
        using var game = Enter(10, saved: [("Boom", 12), ("Hero", 0)]).Click("NewEnemyPopup/Close");
        game.Click("RangeAlly");
        // Drags eight rows, from y -8 to y 1.1 in steps of 1.3, so the defence can last until the
        // boss arrives.
        for (var y = -8f; y < 2; y += 1.3f)
            game.Drag(new(-3.2f, y), new(3.2f, y));
        // Sends the drone off directly instead of waiting for the battle to do so.
        game.Find<DronEnergy>().StartMove();
        game.Run(2);
        studio.SnapLanguages("drone");
        game.Click("Drone").Run(0.1f);
        studio.Snap("drone-collected");
        game.Click("MeleeAlly").WaitFor<UiHealthBoss>(90).Run(6);
        studio.Snap("boss");
    }
}
