using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Battle;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Playtesting;

/// <summary>Plays the real game as a person would: by the pointer alone, from the lobby into each battle and back.</summary>
public sealed class Robot
{
    public const int MostAttempts = 10;

    /// <summary>Bombs and heroes are scarce, so they are kept for a level that has been lost this often.</summary>
    private const int LossesBeforeItems = 2;

    private readonly GameDriver game;
    private readonly Player player;
    private readonly Hand hand;

    public Robot(GameDriver game, Player player, int seed = 1) =>
        (this.game, this.player, hand) = (game, player, new Hand(game, seed, player.ReadSeconds));

    /// <summary>Plays from the game's level until it has won the last one asked for, or gives up.</summary>
    public PlaytestReport PlayTo(int lastLevel, Action<LevelReport>? onLevel = null)
    {
        game.AllowsErrors = true;
        var report = new PlaytestReport();
        for (var level = game.Data.GetLevel(); level <= lastLevel; level++)
        {
            var row = PlayLevel(level, report);
            report.Levels.Add(row);
            onLevel?.Invoke(row);
            if (!row.IsWon)
                break;
        }

        return report;
    }

    /// <summary>Closes all that stands between the player and the lobby's play button.</summary>
    public void ReachLobby() => Persist(
        () => !LevelManagerMainGame.IsPresent && game.Reachable("Play") != null, "the lobby's play button");

    /// <summary>Goes from the lobby into the level, and plays it until it is decided.</summary>
    public Attempt Fight(bool usesItems = false)
    {
        game.Click("Play");
        Persist(() => LevelManagerMainGame.IsPresent, "the level");
        return new Commander(game, hand, player).Fight(usesItems);
    }

    private LevelReport PlayLevel(int level, PlaytestReport report)
    {
        var row = new LevelReport(level, 0, null, 0);
        while (!row.IsWon && row.Attempts < MostAttempts)
        {
            row = row with { Attempts = row.Attempts + 1, Last = null };
            try
            {
                row = Try(row);
                report.Losses += row.IsWon ? 0 : 1;
            }
            catch (Exception e) when (e is not ContentException)
            {
                // As after a crash, the player starts the game again on the same save.
                report.Errors.Add(Invariant($"Level {level}: {(e is TimeoutException ? e.Message : e)}"));
                game.Restart();
            }

            report.Errors.AddRange(game.Complaints
                .Where(entry => entry.Level == LogLevel.Error)
                .Select(entry => Invariant($"Level {level}: {entry.Message}")));
            game.Complaints.Clear();
        }

        return row;
    }

    private LevelReport Try(LevelReport row)
    {
        ReachLobby();
        if (player.Shops)
        {
            // The offers and the upgrade panel come a moment after the lobby.
            game.Run(1);
            ReachLobby();
            new Quartermaster(game, hand).Shop();
            ReachLobby();
        }

        var gold = game.Data.GetGold();
        var attempt = Fight(usesItems: row.Attempts > LossesBeforeItems);
        ReachLobby();
        if (game.Data.GetLevel() != row.Level + (attempt.IsWon ? 1 : 0))
            throw new InvalidOperationException(Invariant($"After {attempt} the player is at level {game.Data.GetLevel()}."));

        return row with { Last = attempt, Gold = row.Gold + game.Data.GetGold() - gold };
    }

    private void Persist(Func<bool> isThere, string what)
    {
        for (var tries = 0; game.Root.IsChangingScene || !isThere(); tries++)
        {
            if (tries == 100)
                throw new TimeoutException($"Found no way to {what}.");

            hand.Pause();
            if (!isThere())
                hand.Dismiss();
        }
    }
}
