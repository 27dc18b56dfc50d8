using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Playtesting;

/// <summary>Plays the battle that is on the screen to its end.</summary>
public sealed class Commander(GameDriver game, Hand hand, Player player)
{
    private const float LongestGameSeconds = 240;

    /// <summary>How often a sloppy player taps a unit's button a second time.</summary>
    private const float SecondTaps = 0.3f;

    /// <summary>The first tutorial runs at a tenth of the speed for as long as it is ignored.</summary>
    private static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(15);

    /// <summary>The battle bar's button for each kind of unit.</summary>
    private static readonly string[] BarButtons = [.. Enum.GetValues<TypeAlly>().Select(kind => $"BattleBar/{kind}")];

    /// <param name="usesItems">Whether to spend a bomb or a hero when the wall gives way.</param>
    /// <exception cref="TimeoutException">The level does not end.</exception>
    public Attempt Fight(bool usesItems)
    {
        var level = LevelManagerMainGame.Instance;
        var deadline = game.Calendar.GetUtcNow() + LongestSitting;
        var (lastSeen, longestLull) = (0f, 0f);
        var view = new BattleView(level);
        while (level.gameResult == GameResult.NoDeciced)
        {
            if (level.GetTimePlay() > LongestGameSeconds || game.Calendar.GetUtcNow() > deadline)
            {
                throw new TimeoutException(
                    Invariant($"The level never ends: {level.charManager.enermies.Count} enemies are left."));
            }

            view.Look();
            if (view.Enemies.Count > 0)
                lastSeen = level.GetTimePlay();

            longestLull = Math.Max(longestLull, level.GetTimePlay() - lastSeen);
            Act(level, view, usesItems);
            hand.Pause();
        }

        var units = level.charManager;
        return new Attempt(
            level.gameResult == GameResult.Win, level.GetTimePlay(), units.numberEnermyDieNeedToWin, longestLull);
    }

    private void Act(LevelManagerMainGame level, BattleView view, bool usesItems)
    {
        if (hand.ReadHints())
            return;

        var isCovered = game.Stage.Ui.ControlAt(Vector2.Zero) is not SqawnSystem;
        var isPaused = game.Stage.Time.IsPaused;
        if (((isCovered || isPaused) && hand.Dismiss()) || !player.Fights)
            return;

        // A pause that no popup explains is a tutorial's, which waits for its item or for a choice of unit.
        if ((isPaused || (usesItems && IsOverrun(view))) && UseItem())
            return;

        if ((player.OnlyKind is { } kind ? Tactics.Blindly(view, kind) : Tactics.Choose(view)) is not { } stroke)
            return;

        var button = BarButtons[(int)stroke.Kind];
        if (!level.uiManagerMainGame.uiChooseChar.elementUiChooseChars[(int)stroke.Kind].isChoosing)
        {
            if (!hand.TryClick(button))
                return;
            if (player.IsSloppy && hand.Sometimes(SecondTaps))
                hand.TryClick(button);
            if (hand.ReadHints())
                return;
        }

        hand.Drag(stroke.FromX, player.IsSloppy ? hand.Somewhere(stroke.FromX, stroke.ToX) : stroke.ToX, stroke.Y);
    }

    private static bool IsOverrun(BattleView view) => view.Enemies is [{ Node.Position.Y: < -4 }, ..];

    private bool UseItem() =>
        (game.Data.GetNumberHero() > 0 && hand.TryClick("Hero")) || (game.Data.GetNumberBoom() > 0 && hand.TryClick("Bomb"));
}
