using Holdline.Game.Battle;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Playtesting;

/// <summary>One glance at a battle. It holds what the screen shows, and nothing of health or of the turns to come.</summary>
public sealed class BattleView(LevelManagerMainGame level)
{
    private const float Edge = 3.25f;

    private readonly List<(TypeAlly Kind, Vector2 Position)> defenders =
    [
        .. level.charManager.allies
            .Where(ally => ally.IsAlive)
            .Select(ally => (ally.Node.Find<Ally>()?.typeAlly ?? TypeAlly.Barel, ally.Node.Position)),
    ];

    public int Energy { get; } = level.energyManager.currentEnergy;

    /// <summary>The enemies on the screen, the one nearest to the line first.</summary>
    public List<Enermy> Enemies { get; } =
    [
        .. level.charManager.enermies
            .Where(enemy => enemy.health.IsAlive && Battlefield.IsOnScreen(enemy.Node.Position))
            .OrderBy(enemy => enemy.Node.Position.Y),
    ];

    public int Cost(TypeAlly kind) => level.dataConfig.configsForAlly[(int)kind].dataConfigForTypeCharBase.Energy;

    public int Count(TypeAlly kind) => defenders.Count(defender => defender.Kind == kind);

    /// <summary>The drag over the first free stretch of a row that is worth a drag, as far as a budget goes.</summary>
    public Stroke? Fill(TypeAlly kind, float y, int budget, int atLeast = 1, float fromX = -Edge, float toX = Edge)
    {
        var width = AllyTemplates.Footprints[(int)kind].X;
        var spots = new List<float>();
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
        return !defenders.Exists(other =>
            Math.Abs(other.Position.X - spot.X) < room.X && Math.Abs(other.Position.Y - spot.Y) < room.Y);
    }
}
