using Holdline.Game.Core.Records;

namespace Holdline.Tools.Playtesting;

/// <summary>A way of playing for the robot to follow.</summary>
/// <param name="Name">What the command line calls it.</param>
/// <param name="Fights">Whether it places units.</param>
/// <param name="Shops">Whether it spends its winnings on upgrades and classes.</param>
public sealed record Player(string Name, bool Fights, bool Shops)
{
    public static readonly Player Sensible = new("sensible", Fights: true, Shops: true);
    public static readonly Player NoUpgrades = new("no-upgrades", Fights: true, Shops: false);
    public static readonly Player Idle = new("idle", Fights: false, Shops: false);

    /// <summary>Plays as the sensible player does, but reads every hint and popup before doing what it asks.</summary>
    public static readonly Player Reader = Sensible with { Name = "reader", ReadSeconds = 5 };

    public static readonly IReadOnlyList<Player> All = [Sensible, NoUpgrades, Idle, Reader];

    /// <summary>If set, the player pays the battle no heed and fills the road with this kind alone.</summary>
    public TypeAlly? OnlyKind { get; init; }

    /// <summary>The real seconds for which the player looks at each new hint or popup before it acts.</summary>
    public float ReadSeconds { get; init; }

    /// <summary>Draws rows of any length up to the one it meant, and sometimes taps a unit's button twice.</summary>
    public bool IsSloppy { get; init; }
}
