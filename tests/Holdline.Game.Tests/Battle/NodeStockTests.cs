using Holdline.Game.Battle;
using Holdline.Tools.Benchmark;

namespace Holdline.Game.Tests.Battle;

public class NodeStockTests
{
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    [Fact]
    public void AHeldBattleGoesTheSameWhetherItsEnemiesBulletsAndEffectsAreReusedOrNew()
    {
        var (reused, reuses) = Play(keeps: true);
        var (built, _) = Play(keeps: false);

        Assert.Equal(built, reused);
        Assert.InRange(reuses, 1_000, int.MaxValue);
    }

    /// <summary>Every unit's place, health and state, a few times over the part of the battle in which the fallen come back.</summary>
    private static (List<string> Prints, int Reuses) Play(bool keeps)
    {
        NodeStock.IsOn = keeps;
        try
        {
            var prints = new List<string>();
            using var battle = new HeldBattle(300, 150);
            for (var frame = 1; frame <= 600; frame++)
            {
                battle.Step();
                if (frame % 100 == 0)
                    prints.Add(Print(frame));
            }

            return (prints, Level.pooling.stock.Reuses);
        }
        finally
        {
            NodeStock.IsOn = true;
        }
    }

    private static string Print(int frame)
    {
        var registry = Level.charManager;
        var print = new System.Text.StringBuilder($"frame {frame}: {registry.numberEnermyDie} kills, {Level.goldEarn} gold\n");
        foreach (var enemy in registry.enermies)
            print.Append($"{enemy.GetType().Name} {enemy.Node.Position} {enemy.health.GetHealth()} {enemy.state}\n");
        foreach (var ally in registry.allies)
            print.Append($"{ally.Node.Name} {ally.Node.Position} {ally.GetHealth()}\n");
        return print.ToString();
    }
}
