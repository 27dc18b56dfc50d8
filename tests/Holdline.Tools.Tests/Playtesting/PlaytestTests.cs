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
        Assert.EndsWith("""{"levels_won":0,"losses":10,"max_attempts":10,"errors":0}""", output.ToString().TrimEnd());
    }

    [Fact]
    public void ALevelThatNeverEndsIsAnErrorAndNoLoss()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        design.Game.DataLevels[1].DataTurnEnermy.Clear();
        using var game = GameDriver.Start(level: 2, options: new GameOptions { Design = design });

        var report = new Robot(game, Player.Idle).PlayTo(2);

        Assert.Equal((0, 0, Robot.MostAttempts), (report.LevelsWon, report.Losses, report.Errors.Count));
        Assert.All(report.Errors, error => Assert.StartsWith("Level 2: The level never ends", error));
    }
}
