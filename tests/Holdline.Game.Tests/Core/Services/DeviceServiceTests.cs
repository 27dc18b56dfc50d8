using Holdline.Engine.Storage;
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

        Assert.Equal([100], game.Services.Vibrations);
        Assert.Contains("vibrate", Assert.Single(game.Complaints).Message);
    }

    [Fact]
    public void EveryStartSchedulesTheRemindersAfresh()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        design.Notifications.pushInfors = [new PushInfor { Day = 1, Hour = 20, minutes = 5, Title = "Come back" }];
        using var game = new GameDriver(options: new GameOptions { Design = design }).Run(3.5f);
        Assert.Equal(new DateTime(2026, 3, 12, 20, 5, 3), Assert.Single(game.Services.Reminders).Due);

        game.Calendar.Advance(TimeSpan.FromDays(20));
        game.Restart().Run(3.5f);
        Assert.Equal(new DateTime(2026, 4, 1, 20, 5, 6), Assert.Single(game.Services.Reminders).Due);
    }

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
        game.Run(0.1f).Find<RateManager>().RateAndReview();
        game.Run(0.1f);

        Assert.Equal((1, launches, pages), (game.Saved("Rate"), game.Services.ReviewsLaunched, game.Services.OpenedUrls.Count));
    }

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
        game.Services.SaveReports.Report(SaveTrouble.WriteFailed);

        game.WaitForScene();
        Assert.Contains("backup was loaded", text.Text);
        game.Click("CloseSaveNotice").Run(0.5f);
        Assert.Contains("cannot be saved", text.Text);
        Assert.Null(game.Click("CloseSaveNotice").Run(0.5f).Reachable("CloseSaveNotice"));
    }
}
