/*
 * Lets robots play the campaign and holds the results to ranges of wins, losses, attempts and
 * times. A sensible player must get through all the levels and beyond, one who reads the hints
 * must keep up with one who does not, and players with a poor strategy must get stuck within
 * bounds. The ranges describe the balance of the shipped levels, so a change to those can break
 * these tests without any change to the code.
 */
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;

namespace Holdline.Tools.Tests.Playtesting;

/// <summary>The balance of the shipped campaign, as the robot finds it from a fresh save.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void ASensiblePlayerWinsEveryLevelThoughNotAllAtOnceAndPlaysOn()
    {
        using var game = new GameDriver();
        var robot = new Robot(game, Player.Sensible);

        var report = robot.PlayTo(LevelRule.Levels);

        Assert.Empty(report.Errors);
        Assert.Equal(LevelRule.Levels, report.LevelsWon);
        // Bounded on both sides: too few losses would make the campaign too easy, too many too
        // hard.
        Assert.InRange(report.Losses, 5, 20);
        Assert.All(report.Levels, level =>
        {
            // Levels 1 to 5 must be won at the first attempt; from level 6 on, up to four are
            // allowed.
            Assert.InRange(level.Attempts, 1, level.Level <= 5 ? 1 : 4);
            Assert.InRange(level.Last!.Seconds, 25, 120);
            Assert.InRange(level.Last.LongestLull, 0, 8);
        });

        // The same robot goes on from where it stood, and the new report counts only the levels
        // won in this call, hence 2 below.
        var beyond = robot.PlayTo(LevelRule.Levels + 2);

        Assert.Empty(beyond.Errors);
        Assert.Equal(2, beyond.LevelsWon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoReadsEveryHintWinsTheFirstLevelsAndLosesAtMostOnceMoreThanOneWhoActsAtOnce(bool isSloppy)
    {
        const int Levels = 10;
        // On this seed a reader whose slow motion ends too soon loses the first level.
        const int Seed = 3;
        // Five seconds, give or take the rounding to frames.
        const double SecondsToRead = 4.9;
        using var readingGame = new GameDriver(seed: Seed);
        // Set up before the robot plays, so that it sees the hints from the first level on.
        var watch = new ReadingWatch(readingGame, SecondsToRead);
        var reader = new Robot(readingGame, Player.Reader with { IsSloppy = isSloppy }, Seed).PlayTo(Levels);
        using var hastyGame = new GameDriver(seed: Seed);
        var hasty = new Robot(hastyGame, Player.Sensible, Seed).PlayTo(Levels);

        Assert.Empty(reader.Errors);
        Assert.Empty(watch.Unread);
        Assert.Equal(Levels, reader.LevelsWon);
        Assert.All(reader.Levels.Take(3), level => Assert.Equal(1, level.Attempts));
        // If the hasty player loses 2 times, the reader may lose up to 3. Both games use one seed,
        // to compare like with like.
        Assert.InRange(reader.Losses, 0, hasty.Losses + 1);
    }

    [Theory]
    [InlineData(false, null, 5, 18)]
    [InlineData(true, TypeAlly.Barel, 0, 0)]
    [InlineData(true, TypeAlly.MeleeAlly, 0, 19)]
    [InlineData(true, TypeAlly.RangeAlly, 0, 39)]
    public void NeitherHoardingGoldNorDraggingOneKindGetsFar(bool shops, TypeAlly? onlyKind, int fewestWins, int mostWins)
    {
        using var game = new GameDriver();

        // Aims one level past the most that is allowed, so that a player who does too well is
        // caught: with a limit of 18 it plays for 19.
        var report = new Robot(game, Player.Sensible with { Shops = shops, OnlyKind = onlyKind }).PlayTo(mostWins + 1);

        Assert.Empty(report.Errors);
        Assert.InRange(report.LevelsWon, fewestWins, mostWins);
    }
}
