using Holdline.Engine;
using Holdline.Game.Core.PlayerData;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey;

/// <summary>Deals the saves that the monkey plays from: poor and rich, weak and strong, and now and then nonsense.</summary>
internal sealed class Saves(Dice dice, SaveKeys keys)
{
    /// <summary>The levels with a tutorial, an offer or a boss, and one past the last record.</summary>
    private static readonly int[] Landmarks = [1, 3, 4, 6, 7, 8, 9, 10, 14, 15, 16, 25, 30, 45, 60, 75];

    private static readonly object[] Nonsense =
        [0, -1, 7, 99, 901, 100_000, int.MaxValue, int.MinValue, "", "12", "soon", "2026/13/45 99:99:99", "9999/12/31 23:59:59"];

    /// <summary>Every key that the game saves, so that no value escapes being spoilt.</summary>
    private readonly string[] spoilable = [.. keys.All.Select(key => key.Name)];

    private readonly List<int> undealt = [];

    public Dictionary<string, object> Deal()
    {
        var level = dice.Chance(0.8f) ? NextLandmark() : dice.Range(1, 70);
        var save = SaveSetup.AtLevel(level, dice.Pick(0, 90, 2_000, 500_000), dice.Pick(0, 25, 400, 20_000));
        save["Boom"] = dice.Range(0, 3);
        save["Hero"] = dice.Range(0, 3);
        var strength = dice.Pick(0, 1, 2, 2);
        foreach (var key in SaveKeys.Upgrade.Keys)
            save[key.Name] = 1 + level * strength;
        if (dice.Chance(0.4f))
            save.Remove("date time");

        for (var spoilt = dice.Chance(0.25f) ? dice.Range(1, 8) : 0; spoilt > 0; spoilt--)
            save[dice.Pick(spoilable)] = dice.Pick(Nonsense);
        return save;
    }

    private int NextLandmark()
    {
        if (undealt.Count == 0)
            undealt.AddRange(Landmarks);
        var level = dice.Pick<int>(undealt);
        undealt.Remove(level);
        return level;
    }
}
