using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Services;

public sealed class SaveNoticeTests
{
    private const string Close = "CloseSaveNotice";

    [Fact]
    public void TheWriteFailedNoticeGoesOnceTheDiskTakesTheSaveAgain()
    {
        using var game = GameDriver.Start();
        var reports = game.Services.SaveReports;

        reports.Report(SaveTrouble.WriteFailed);
        game.Run(1);
        Assert.NotNull(game.Reachable(Close));

        reports.Withdraw(SaveTrouble.WriteFailed);
        game.Run(1);
        Assert.Null(game.Reachable(Close));

        // A spell of failures that ends before its notice is shown leaves nothing to show.
        reports.Report(SaveTrouble.WriteFailed);
        reports.Withdraw(SaveTrouble.WriteFailed);
        game.Run(1);
        Assert.Null(game.Reachable(Close));

        // Only the player puts away the word of a damaged save.
        reports.Report(SaveTrouble.Recovered);
        game.Run(1);
        reports.Withdraw(SaveTrouble.WriteFailed);
        game.Run(1).Click(Close).Run(1);
        Assert.Null(game.Reachable(Close));
    }
}
