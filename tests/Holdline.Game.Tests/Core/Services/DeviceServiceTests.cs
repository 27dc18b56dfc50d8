/*
 * Covers what the game asks of the device and what it tells the player about the save: vibration,
 * reminders, the review request, the store page and the save notices. A fake service records the
 * calls and can be made to fail, which must never stop the game. Save troubles are reported
 * straight to the service, and the tests follow how the notice and its strip take turns on the
 * screen.
 */
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Services;

public sealed class DeviceServiceTests
{
    [Fact]
    public void VibrationObeysItsSettingAndAFailingDeviceIsOnlyLogged()
    {
        using var game = new GameDriver();
        game.Root.vibrateManager.Vibate(100);
        game.Services.FailDeviceCalls = true;
        game.Root.vibrateManager.Vibate(200);
        game.Services.FailDeviceCalls = false;
        game.Data.SetSetting(TypeSetting.Haptic, false);
        game.Root.vibrateManager.Vibate(300);

        // Of the three calls, 100 arrives, 200 fails and leaves the one complaint, and 300 is held
        // back by the setting without a word.
        Assert.Equal([100], game.Services.Vibrations);
        Assert.Contains("vibrate", Assert.Single(game.Complaints).Message);
    }

    [Fact]
    public void EveryStartSchedulesTheRemindersAfresh()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        design.Notifications.pushInfors = [new PushInfor { Day = 1, Hour = 20, minutes = 5, Title = "Come back" }];
        using var game = new GameDriver(options: new GameOptions { Design = design }).Run(3.5f);
        // One day after the start on 11 March, at the hour and minute of the design data. The 3
        // seconds come from the moment of scheduling.
        Assert.Equal(new DateTime(2026, 3, 12, 20, 5, 3), Assert.Single(game.Services.Reminders).Due);

        game.Calendar.Advance(TimeSpan.FromDays(20));
        game.Restart().Run(3.5f);
        // Twenty days later the date is counted from the new start: 31 March plus one day. A
        // single reminder is left, so the restart replaced the old one instead of adding to it.
        Assert.Equal(new DateTime(2026, 4, 1, 20, 5, 6), Assert.Single(game.Services.Reminders).Due);
    }

    /// <summary>
    /// A failed request never gets as far as a launch, while a failed launch still counts as one.
    /// Both end on the store page.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 1, 1)]
    public void AReviewIsAskedForOnceAndFallsBackToTheStorePage(bool requestFails, bool launchFails, int launches, int pages)
    {
        using var game = new GameDriver();
        (game.Services.FailReviewRequests, game.Services.FailReviewLaunches) = (requestFails, launchFails);
        Assert.Empty(game.Step().Services.OpenedUrls);

        game.Find<RateManager>().RateAndReview();
        // The second call comes after the first is done and must add neither a launch nor a page.
        game.Run(0.1f).Find<RateManager>().RateAndReview();
        game.Run(0.1f);

        Assert.Equal((1, launches, pages), (game.Saved("Rate"), game.Services.ReviewsLaunched, game.Services.OpenedUrls.Count));
    }

    /// <summary>
    /// The path and the id are added to a web address. An empty text, a file address and a bare
    /// word open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/", "https://store.example/store/apps/details?id=holdline")]
    [InlineData("", null)]
    [InlineData("file:///usr/bin", null)]
    [InlineData("calculator", null)]
    public void OnlyAWebAddressIsOpenedAsTheStore(string address, string? opened)
    {
        using var game = new GameDriver();
        game.Services.Address = address;

        ReviewFlow.DirectlyOpen();

        Assert.Equal(opened, game.Services.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void ThePlayerIsToldOfEachTroubleWithTheSaveInTurn()
    {
        using var game = new GameDriver();
        var text = game.Find<UiSaveNotice>().textTrouble;
        game.Services.SaveReports.Report(SaveTrouble.Recovered);
        // Two troubles are waiting before the first is read; the second must not replace it but
        // wait until it is closed.
        game.Services.SaveReports.Report(SaveTrouble.WriteFailed);

        game.WaitForScene();
        Assert.Contains("backup was loaded", text.Text);
        game.Click("CloseSaveNotice").Run(0.5f);
        Assert.Contains("cannot be saved", text.Text);
        Assert.Null(game.Click("CloseSaveNotice").Run(0.5f).Reachable("CloseSaveNotice"));
    }

    [Fact]
    public void WhileTheSaveKeepsFailingAStripSaysSoUntilASaveSucceeds()
    {
        using var game = new GameDriver();
        var notice = game.Find<UiSaveNotice>();
        var strip = notice.strip.FindBelow<Label>().Single();
        // This trouble lasts: closing its notice does not end it, only Withdraw does.
        game.Services.SaveReports.Report(SaveTrouble.FolderInTheWay);

        game.WaitForScene();
        Assert.Contains("a folder named preferences.json", notice.textTrouble.Text);
        // While the notice is open, the strip would say the same thing twice, so it stays hidden.
        Assert.False(strip.Node.IsActiveInHierarchy);

        // Put away, the notice leaves the strip, which gives way to other notices and comes back after them.
        game.Click("CloseSaveNotice").Run(30);
        Assert.True(strip.Node.IsActiveInHierarchy);
        Assert.Equal("Your progress is not being saved", strip.Text);
        game.Services.SaveReports.Report(SaveTrouble.Mended);
        game.Run(0.5f);
        Assert.False(strip.Node.IsActiveInHierarchy);
        // The other notice did not end the lasting trouble, so the strip returns once that notice
        // is closed.
        game.Click("CloseSaveNotice").Run(0.5f);
        Assert.True(strip.Node.IsActiveInHierarchy);

        // Withdrawing takes the strip away without a notice of its own.
        game.Services.SaveReports.Withdraw(SaveTrouble.FolderInTheWay);
        game.Run(0.1f);
        Assert.False(strip.Node.IsActiveInHierarchy);
        Assert.Null(game.Reachable("CloseSaveNotice"));
    }
}
