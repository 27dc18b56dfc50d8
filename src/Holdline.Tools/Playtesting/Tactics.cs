using Holdline.Game.Battle;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Playtesting;

/// <summary>Chooses the next drag: a wall of barrels, then fighters, then shooters, all kept whole.</summary>
public static class Tactics
{
    private const float WallY = -0.6f;
    private const float MeleeY = -1.9f;
    private const float LastRowY = Battlefield.LineY + 0.7f;
    private const int MeleeWanted = 7;
    private const int ShootersPerFighter = 2;

    /// <summary>Held back from new shooters while enemies are about, for mending the wall.</summary>
    private const int Reserve = 6;

    private static readonly float[] RangedRows = [-3.3f, -4.55f, -5.8f, -7.05f, -8.3f];

    public static Stroke? Choose(BattleView view) => StopBreach(view) ?? MendWall(view) ?? Recruit(view);

    /// <summary>Fills the road from the line upwards with one kind, whatever comes.</summary>
    public static Stroke? Blindly(BattleView view, TypeAlly kind)
    {
        for (var row = 0; row < 12; row++)
        {
            if (view.Fill(kind, LastRowY + 1.35f * row, view.Energy, atLeast: 2) is { } stroke)
                return stroke;
        }

        return null;
    }

    /// <summary>Puts something in the way of an enemy that has come through the wall.</summary>
    private static Stroke? StopBreach(BattleView view)
    {
        if (view.Enemies is not [{ Node.Position: { Y: < MeleeY - 1 } at } enemy, ..])
            return null;

        var kind = enemy.isFlying ? TypeAlly.RangeAlly : enemy.isBoss ? TypeAlly.Barel : TypeAlly.MeleeAlly;
        for (var step = 1; step <= 4; step++)
        {
            var y = Math.Max(LastRowY, at.Y - 1.2f * step);
            if (view.Fill(kind, y, view.Energy, fromX: at.X - 1.3f, toX: at.X + 1.3f) is { } stroke)
                return stroke;
        }

        return null;
    }

    /// <summary>Barrels kill nothing, so the wall waits while there is nobody behind it and little energy.</summary>
    private static Stroke? MendWall(BattleView view) =>
        view.Count(TypeAlly.RangeAlly) > 0 || view.Energy > 50 ? view.Fill(TypeAlly.Barel, WallY, view.Energy) : null;

    private static Stroke? Recruit(BattleView view)
    {
        var (melee, ranged) = (view.Count(TypeAlly.MeleeAlly), view.Count(TypeAlly.RangeAlly));
        var budget = view.Energy - (view.Enemies.Count > 0 ? Reserve : 0);
        var fighters = view.Fill(TypeAlly.MeleeAlly, MeleeY, budget, atLeast: 2);
        if (melee <= Math.Min(MeleeWanted - 2, ranged / ShootersPerFighter))
            return fighters;

        foreach (var y in RangedRows)
        {
            if (view.Fill(TypeAlly.RangeAlly, y, budget, atLeast: 2) is { } shooters)
                return shooters;
        }

        return budget >= 3 * view.Cost(TypeAlly.RangeAlly) ? fighters : null;
    }
}
