/*
 * Photographs the lobby at several stages of progress, then its upgrades, map browser and barrack.
 * Simple views come from Visit, which only starts a game and snaps it; the others click through
 * the screens or change the player's data first. Level, currencies and saved entries given to
 * GameDriver.Start decide what each scene can show, so changing one of those numbers can change
 * which buttons work later in the method.
 */
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>The lobby as it opens up, with its upgrades, barrack and map browser.</summary>
public static class LobbyScenes
{
    public static IEnumerable<Scene> All =>
    [
        Visit("lobby-level-1", level: 1),
        Visit("lobby-level-4", level: 4),
        Visit("lobby-level-9", level: 9, gold: 18, gems: 35),
        Visit("lobby-level-16", level: 16, gold: 2300, gems: 90),
        new("lobby-main", Upgrades),
        new("lobby-late", Late),
        new("lobby-maps", Maps),
        new("lobby-barrack", Barrack),
    ];

    /// <summary>
    /// Returns a scene whose game starts only when Play is called, so listing or filtering the
    /// catalogue costs no game.
    /// </summary>
    private static Scene Visit(string name, int level, int gold = 0, int gems = 0) => new(name, studio =>
    {
        using var game = GameDriver.Start(level, gold, gems).Run(0.8f);
        studio.SnapLanguages();
    });

    private static void Upgrades(Studio studio)
    {
        using var game = GameDriver.Start(level: 12, gold: 12450, gems: 240).Run(0.5f);
        // The short run catches the upgrades while they are still fresh; the full second after the
        // snap lets them settle before the language pictures.
        game.Click("UpgradeMeleeAlly/Gold").Click("UpgradeMeleeAlly/Gold").Click("UpgradeRangeAlly/Gold").Run(0.12f);
        studio.Snap("upgrade");
        game.Run(1);
        studio.SnapLanguages();
        game.Click("UpgradeMeleeAlly/Gold").Run(0.6f);
        studio.SnapLanguages("unlock");
    }

    private static void Late(Studio studio)
    {
        using var game = GameDriver.Start(level: 52, gold: 234_567, gems: 1200, saved: [("LevelPackAllyBarel22", 3)]);
        foreach (var (kind, idClass) in new[] { (TypeAlly.Barel, 2), (TypeAlly.MeleeAlly, 3), (TypeAlly.RangeAlly, 5) })
        {
            game.Data.SetEquidAlly(kind, 2, idClass);
            // The level grows with the class: class 2 gives 49, class 3 gives 51 and class 5 gives
            // 55.
            game.Data.SetLevelAllyIndex(kind, 45 + 2 * idClass);
        }

        game.Data.SetReward(TypeAlly.RangeAlly);
        game.Data.AddGold(-100_000);
        // The data was changed behind the running lobby's back, so the barrack is set up again
        // before the picture.
        game.Find<UiLobbyManager>().InitBarrack();
        game.Run(0.8f);
        studio.Snap();
    }

    private static void Maps(Studio studio)
    {
        using var game = GameDriver.Start(level: 33);
        game.Click("Map").Run(0.4f);
        studio.SnapLanguages("current");
        game.Click("Next").Run(0.4f);
        studio.SnapLanguages("locked");
        game.Click("Next").Run(0.4f);
        studio.Snap("coming-soon");
    }

    private static void Barrack(Studio studio)
    {
        using var game = GameDriver.Start(level: 12, gold: 900, gems: 100, saved: [("UnlockAllyBarel10", 1)]);
        game.Click("Barrack").Run(0.5f);
        studio.SnapLanguages();
        var barrack = game.Find<UiBarrack>();
        // Scrolls by setting the position directly, to the spot the barrack itself keeps for its
        // tutorial.
        barrack.rectTransformScroll.LocalY = barrack.positionTutorial;
        studio.SnapLanguages("ranged");
        game.Click("RangeAlly5/Gem").Run(0.6f);
        studio.SnapLanguages("pack");
        // Takes gems away while the pack popup is open, so that pressing its gem button leads to
        // the "not-enough" picture.
        game.Data.AddGem(-50);
        game.Click("UiPackBarrack/Gem").Run(0.2f);
        studio.Snap("not-enough");
    }
}
