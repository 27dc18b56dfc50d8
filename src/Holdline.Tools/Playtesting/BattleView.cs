using Holdline.Game.Battle;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Playtesting;

/// <summary>
/// A glance at a battle. It holds what the screen shows, and nothing of health or of the turns to come. One view is
/// looked through again and again, and keeps its lists, so that the player's glances leave no garbage.
/// </summary>
public sealed class BattleView(LevelManagerMainGame level)
{
    private const float Edge = 3.25f;

    private readonly List<(TypeAlly Kind, Vector2 Position)> defenders = [];
    private readonly List<float> spots = [];

    public int Energy { get; private set; }

    /// <summary>The enemies on the screen, the one nearest to the line first; those level with each other as listed.</summary>
    public List<Enermy> Enemies { get; } = [];

    /// <summary>Takes in the battle as it stands now.</summary>
    public void Look()
    {
        defenders.Clear();
        foreach (var ally in level.charManager.allies)
        {
            if (ally.IsAlive)
                defenders.Add((ally.Node.Find<Ally>()?.typeAlly ?? TypeAlly.Barel, ally.Node.Position));
        }

        Energy = level.energyManager.currentEnergy;
        Enemies.Clear();
        foreach (var enemy in level.charManager.enermies)
        {
            if (!enemy.health.IsAlive || !Battlefield.IsOnScreen(enemy.Node.Position))
                continue;

            // Insertion behind every enemy as near as this one keeps the order stable.
            var i = Enemies.Count;
            while (i > 0 && Enemies[i - 1].Node.Position.Y > enemy.Node.Position.Y)
                i--;
            Enemies.Insert(i, enemy);
        }
    }

    public int Cost(TypeAlly kind) => level.dataConfig.configsForAlly[(int)kind].dataConfigForTypeCharBase.Energy;

    public int Count(TypeAlly kind)
    {
        var count = 0;
        foreach (var defender in defenders)
            count += defender.Kind == kind ? 1 : 0;
        return count;
    }

    /// <summary>The drag over the first free stretch of a row that is worth a drag, as far as a budget goes.</summary>
    public Stroke? Fill(TypeAlly kind, float y, int budget, int atLeast = 1, float fromX = -Edge, float toX = Edge)
    {
        var width = AllyTemplates.Footprints[(int)kind].X;
        spots.Clear();
        for (var x = Math.Max(fromX, -Edge); x <= Math.Min(toX, Edge) && spots.Count < budget / Cost(kind); x += 0.05f)
        {
            if ((spots.Count == 0 || x - spots[^1] >= width) && IsFree(new Vector2(x, y), kind))
                spots.Add(x);
        }

        return spots.Count >= atLeast ? new Stroke(kind, spots[0], Math.Min(spots[^1] + 0.3f, Edge + 0.05f), y) : null;
    }

    private bool IsFree(Vector2 spot, TypeAlly kind)
    {
        var room = AllyTemplates.Footprints[(int)kind] / 2 + new Vector2(0.47f, 0.5f);
        foreach (var other in defenders)
        {
            if (Math.Abs(other.Position.X - spot.X) < room.X && Math.Abs(other.Position.Y - spot.Y) < room.Y)
                return false;
        }

        return true;
    }
}
