using Holdline.Game.Core.Services;
using Holdline.Game.Lobby.Daily;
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

    /// <summary>In the lobby the notice leaves Play free; over a popup it dims the popup whole, never half of it.</summary>
    [Fact]
    public void TheNoticeCoversNoPartOfAPopupThatStaysInReach()
    {
        var save = SaveSetup.AtLevel(1);
        save.Remove("date time");
        using var game = new GameDriver(save).WaitForScene();
        var reports = game.Services.SaveReports;
        game.WaitFor<UiDailyReward>().Run(1);

        reports.Report(SaveTrouble.WriteFailed);
        game.Run(1);
        Assert.NotNull(game.Reachable(Close));
        Assert.All(["Close", "Claim"], name => Assert.Null(game.Reachable(name)));

        game.Click(Close).Run(1);
        Assert.All(["Close", "Claim"], name => Assert.NotNull(game.Reachable(name)));
        game.Click("Close").Run(1);
        reports.Report(SaveTrouble.WriteFailed);
        game.Run(1);
        Assert.NotNull(game.Reachable(Close));
        Assert.NotNull(game.Reachable("Play"));
    }
}
