namespace Holdline.Game.Battle;

/// <summary>The registry of the units in play, in the order of their arrival, and the kill count that wins the level.</summary>
public sealed class CharManager
{
    public readonly List<CharacterBase> characterBases = [];

    /// <summary>Soldiers, the hero and barrels: all that enemies can attack.</summary>
    public readonly List<HealthBase> allies = [];
    public readonly List<Enermy> enermies = [];
    public int numberEnermyDieNeedToWin;
    public int numberEnermyDie;

    public void AddCharBase(CharacterBase unit) => characterBases.Add(unit);

    public void RemoveCharBase(CharacterBase unit) => characterBases.Remove(unit);

    public void AddAlly(HealthBase ally) => allies.Add(ally);

    public void RemoveAlly(HealthBase ally) => allies.Remove(ally);

    public void AddEnermy(Enermy enermy) => enermies.Add(enermy);

    /// <summary>Every removal counts as a kill.</summary>
    public void RemoveEnermy(Enermy enermy)
    {
        numberEnermyDie++;
        CheckWin();
        enermies.Remove(enermy);
    }

    public void AddEnermyNeedToWin() => numberEnermyDieNeedToWin++;

    public void AddNewSpecialEnermy() => AddEnermyNeedToWin();

    public void CheckWin()
    {
        if (numberEnermyDie >= numberEnermyDieNeedToWin)
            LevelManagerMainGame.Instance.OnEndGame(GameResult.Win);
    }

    /// <summary>The nearest living enemy within a radius; of two equally near, the one that came first.</summary>
    public Enermy? NearestEnemy(Vector2 from, float radius, Func<Enermy, bool>? accepts = null)
    {
        var search = new NearestSearch(from, radius);
        Enermy? nearest = null;
        foreach (var enemy in enermies)
        {
            if (search.IsNearer(enemy.Node.Position) && enemy.health.IsAlive && (accepts?.Invoke(enemy) ?? true))
                nearest = search.Take(enemy);
        }

        return nearest;
    }

    /// <summary>The nearest living defender within a radius; of two equally near, the one that came first.</summary>
    public HealthBase? NearestDefender(Vector2 from, float radius)
    {
        var search = new NearestSearch(from, radius);
        HealthBase? nearest = null;
        foreach (var ally in allies)
        {
            if (search.IsNearer(ally.Node.Position) && ally.IsAlive)
                nearest = search.Take(ally);
        }

        return nearest;
    }

    private struct NearestSearch(Vector2 from, float radius)
    {
        private float best = MathF.BitIncrement(radius * radius);
        private float last;

        public bool IsNearer(Vector2 point) => (last = Vector2.DistanceSquared(from, point)) < best;

        public T Take<T>(T candidate)
        {
            best = last;
            return candidate;
        }
    }
}
