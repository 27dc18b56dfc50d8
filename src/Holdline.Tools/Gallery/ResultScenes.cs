/*
 * Photographs what follows a battle: the win and lose screens with their reward popup, an early
 * win and the rate panel. GameDriver.AfterBattle starts each game straight at the result, so no
 * battle is played here, and the level and result passed to it select the screen.
 */
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>The end of a level: the win and lose screens, their reward popup, and the rate panel.</summary>
public static class ResultScenes
{
    public static IEnumerable<Scene> All =>
    [
        new("result-win", studio => Result(studio, 8, GameResult.Win)),
        new("result-lose", studio => Result(studio, 7, GameResult.Lose)),
        new("result-free", Free),
        new("result-rate", Rate),
    ];

    private static void Result(Studio studio, int level, GameResult result)
    {
        using var game = GameDriver.AfterBattle(level, result, gold: 1248, gems: 6).Run(0.8f);
        studio.SnapLanguages();
        // The reward popup comes only after the advert, so it has to be watched before the snap.
        game.Click("Reward").WatchAdvert().Run(0.6f);
        studio.SnapLanguages("reward");
    }

    private static void Free(Studio studio)
    {
        using var game = GameDriver.AfterBattle(4, GameResult.Win, gold: 64, gems: 2).Run(3);
        studio.SnapLanguages();
    }

    private static void Rate(Studio studio)
    {
        using var game = GameDriver.AfterBattle(3, GameResult.Win);
        studio.SnapLanguages();
        game.Click("Star3").Run(0.5f);
        studio.SnapLanguages("feedback");
    }
}
