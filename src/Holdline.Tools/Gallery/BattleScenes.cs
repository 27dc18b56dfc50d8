using Holdline.Game;
using Holdline.Game.Battle.Ui;
using Holdline.Tools.Benchmark;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>Battles under way.</summary>
public static class BattleScenes
{
    public static IEnumerable<Scene> All => [new("battle", Battle), new("battle-bench", Crowd)];

    private static void Crowd(Studio studio)
    {
        using var battle = new HeldBattle(Bench.Enemies, Bench.Allies);
        for (var frame = 0; frame < 600; frame++)
            battle.Step();
        studio.Snap();
    }

    private static void Battle(Studio studio)
    {
        using var game = GameDriver.Start(level: 15, options: new GameOptions { NoTutorial = true });
        game.Click("Play").WaitFor<UiChooseChar>();
        game.Click("Barel").Drag(from: new(-3.3f, -2), to: new(3.4f, -2));
        game.Click("MeleeAlly").Drag(from: new(-3, -4), to: new(3, -4));
        game.Click("RangeAlly").Drag(from: new(-3, -6), to: new(3, -6)).Drag(from: new(-3, -7.6f), to: new(3, -7.6f));
        game.Run(9);
        studio.Snap("a");
        game.Run(5);
        studio.Snap("b");
        game.Run(7);
        studio.Snap("c");
    }
}
