/*
 * Checks the playtest command's closing JSON line, the robot's handling of a level that cannot
 * end, and the figures that HitchWatch gathers during battles. The command tests parse and run it
 * with captured output; the others join a robot to a game directly. A watch is made before its
 * robot plays, so that it is there when the battle begins.
 */
using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;

namespace Holdline.Tools.Tests.Playtesting;

public sealed class PlaytestTests
{
    [Fact]
    public void TheIdlePlayerGivesUpAndTheLastLineSaysSo()
    {
        using var output = new StringWriter();

        var code = PlaytestCommand.Create().Parse("--player idle --json").Invoke(new InvocationConfiguration { Output = output });

        Assert.Equal(0, code);
        // The record must close the output, so that a caller can read just the last line.
        Assert.EndsWith("""{"levels_won":0,"losses":10,"max_attempts":10,"errors":0}""", output.ToString().TrimEnd());
    }

    [Fact]
    public void ALevelThatNeverEndsIsAnErrorAndNoLoss()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        // Index 1 is level 2. With no turns left it sends no enemies, so there is nothing to win
        // against or lose to.
        design.Game.DataLevels[1].DataTurnEnermy.Clear();
        using var game = GameDriver.Start(level: 2, options: new GameOptions { Design = design });

        var report = new Robot(game, Player.Idle).PlayTo(2);

        // Each attempt ends as an error and counts as neither win nor loss, and the robot still
        // gives up after its usual number of attempts.
        Assert.Equal((0, 0, Robot.MostAttempts), (report.LevelsWon, report.Losses, report.Errors.Count));
        Assert.All(report.Errors, error => Assert.StartsWith("Level 2: The level never ends", error));
    }

    [Fact]
    public void TheHitchesModeTimesEveryFrameOfTheBattleAndListsTheLongestInOrder()
    {
        using var game = new GameDriver();
        using var watch = new HitchWatch(game);

        var report = new Robot(game, Player.Sensible).PlayTo(1);

        // The battle runs from the parting of the clouds, through the level's play time, to the result screen.
        var seconds = report.Levels[0].Last!.Seconds;
        // At 60 frames a second, with up to 30 seconds more for what lies around the play time: 40
        // seconds of play allow 2400 to 4200 frames.
        Assert.InRange(watch.Frames, seconds * 60, seconds * 60 + 60 * 30);
        double[] percentiles = [watch.Percentile(0.5), watch.Percentile(0.99), watch.Percentile(0.999), watch.MaxMilliseconds];
        // A higher percentile may never be less than a lower one, and the maximum tops them all.
        Assert.Equal(percentiles.Order(), percentiles);
        Assert.True(percentiles[0] > 0);
        var longest = watch.Longest.Select(hitch => hitch.Cost.Milliseconds).ToList();
        Assert.Equal(12, longest.Count);
        Assert.Equal(longest.OrderDescending(), longest);
        // The maximum and the list must agree on the longest frame.
        Assert.Equal(watch.MaxMilliseconds, longest[0]);
        var busiest = watch.Busiest.Select(hitch => hitch.Cost.WorkMilliseconds).ToList();
        Assert.Equal(busiest.OrderDescending(), busiest);
        // The work is a part of the frame's time, so it can never exceed it.
        Assert.All(watch.Busiest, hitch => Assert.InRange(hitch.Cost.WorkMilliseconds, 0, hitch.Cost.Milliseconds));
        // The level's clock runs on a little under the result screen.
        Assert.All(watch.Longest, hitch => Assert.Equal((1, true), (hitch.Level, hitch.Second < seconds + 5)));
    }

    [Fact]
    public void TheRobotLeavesNextToNoGarbageBetweenTheFrameStepsOfABattle()
    {
        using var game = new GameDriver();
        using var watch = new HitchWatch(game);

        new Robot(game, Player.Sensible).PlayTo(1);

        // Garbage made between the steps would bring collections into the frames that are being timed. About two bytes a
        // frame are left, for what a battle sets up once; a query or a list made at each glance comes to several more.
        Assert.InRange(watch.BytesBetweenSteps, 0, watch.Frames * 4);
        // Shows that allocations are being counted at all; otherwise the low figure above could
        // come from a counter that stands still.
        Assert.InRange(watch.StepBytes, 1, long.MaxValue);
    }

    [Fact]
    public void TheHitchesModeAddsItsFiguresToTheJson()
    {
        using var output = new StringWriter();

        var code = PlaytestCommand.Create().Parse("--to 1 --hitches --json").Invoke(new InvocationConfiguration { Output = output });

        Assert.Equal(0, code);
        // The output holds more than the record, so only its last line is parsed.
        var record = System.Text.Json.Nodes.JsonNode.Parse(output.ToString().TrimEnd().Split('\n')[^1])!.AsObject();
        Assert.Equal(1, (int)record["levels_won"]!);
        // More than 2000 frames is over 33 seconds at 60 a second, so the figures come from a
        // whole battle and not a few frames.
        Assert.True((long)record["battle_frames"]! > 2000);
        Assert.All(["frame_ms_p999", "frame_ms_max", "frames_over_8ms", "gc0", "gc1", "gc2", "bytes_between_steps_per_frame"], key => Assert.NotNull(record[key]));
        Assert.Contains("The frame step in battles", output.ToString());
    }
}
