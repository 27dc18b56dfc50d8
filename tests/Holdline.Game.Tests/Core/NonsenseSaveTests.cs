/*
 * Starts the game on saves that hold one bad entry and checks that the game remains playable. The
 * first test covers numbers and texts out of range, the second covers date stamps. In both, a told
 * trouble means exactly one complaint in the log and one count of a save set aside in the store.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core;

public sealed class NonsenseSaveTests
{
    /// <summary>
    /// A value can be told without being changed, as with Level 50, and a text that reads as a
    /// number in range is taken silently: "100" becomes 100 and " 2" becomes 2. A text is held to
    /// the same range as a number, so "7" for TutorialShop becomes 0 just as 7 does.
    /// </summary>
    [Theory]
    [InlineData("Level", 0, 1, true)]
    [InlineData("CurrentMap", 7, 1, true)]
    [InlineData("CurrentMap", -1, 1, true)]
    [InlineData("CurrentMap", 3, 1, true)]
    [InlineData("CurrentMap", 0, 1, true)]
    [InlineData("Gold", -5, 0, true)]
    [InlineData("Boom", int.MinValue, 0, true)]
    [InlineData("idPackEquidMeleeAlly", -1, 0, true)]
    [InlineData("idPackEquidRangeAlly", 99, 0, true)]
    [InlineData("idClassEquidBarel", 99, 0, true)]
    [InlineData("AllyBarel", 0, 1, true)]
    [InlineData("AllyRangeAlly", int.MaxValue, int.MaxValue, false)]
    [InlineData("Level", int.MaxValue, int.MaxValue, true)]
    [InlineData("Level", 50, 50, true)]
    [InlineData("Gold", "100", 100, false)]
    [InlineData("AllyBarel", " 2", 2, false)]
    [InlineData("Gold", "much", 0, true)]
    [InlineData("TutorialShop", "7", 0, true)]
    [InlineData("FreeGoldShop", 5, 0, true)]
    [InlineData("TutorialShop", 7, 0, true)]
    [InlineData("SettingMusic", -1, 1, true)]
    [InlineData("UnlockAllyMeleeAlly00", 2, 1, true)]
    [InlineData("ProcessDailyQuestUsingGem", -3, 0, true)]
    [InlineData("LevelPackAllyBarel01", -1, 0, true)]
    [InlineData("CountFailInGame", 0, 1, true)]
    [InlineData("IsRemoveAds", 2, 0, true)]
    [InlineData("CheckHasShowRewardBarel", 3, 0, true)]
    [InlineData("SpinPrizeGold", 1_000_000, 0, true)]
    [InlineData("SpinPrizeSkin", 901, 0, true)]
    [InlineData("SpinPrizeSkin", 399, 0, true)]
    public void ASaveWithAValueOutOfRangeIsPlayableAndKeepsTheRest(string key, object value, int becomes, bool isTold)
    {
        using var game = GameDriver.Start(level: 20, gems: 7, saved: [(key, value)]);
        // Going on into a battle proves more than loading does, since a bad map, pack or class
        // number would be used as an index there.
        game.Run(0.5f).Click("Play").WaitForScene();

        // The 7 gems stand for the rest of the save, which must survive the repair of one entry.
        Assert.Equal((becomes, 7), (game.Saved(key), game.Saved("Gem")));
        Assert.Equal(isTold, game.Complaints.Count == 1);
        Assert.Equal(isTold ? 1 : 0, game.Store.SetAsideCount);
        // An upgrade level of int.MaxValue is accepted as it is, so the growth of the stats must
        // not run into infinity or NaN.
        Assert.True(float.IsFinite(AllyStats.OfPack(TypeAlly.RangeAlly, 0).Health));
    }

    /// <summary>Left out, these would give the daily reward, the spin or the starter offer again.</summary>
    [Theory]
    [InlineData("date time", "yesterday")]
    [InlineData("RewardSpinLobby", 20260311)]
    [InlineData("TimeStartStartPack", "2026/03/11 25:00:00")]
    public void AStampThatIsNoDateGivesNothingAgainAndIsTold(string key, object value)
    {
        // The stamps fail in three ways: a word, a number where a text is expected, and a date
        // with an hour of 25.
        using var game = GameDriver.Start(level: 10, saved: [(key, value)]);

        var data = game.Data;
        // The bad stamp is replaced by one that can be read, so the check below has a date to
        // compare with.
        Assert.NotNull(Stamp.Read(game.Store.Load()[key] as string));
        Assert.False(key switch { "date time" => data.CheckDaily(), "RewardSpinLobby" => data.GetRewardSpin(), _ => data.CheckTimeStartPack() });
        Assert.Single(game.Complaints);
        Assert.Equal(1, game.Store.SetAsideCount);
    }
}
