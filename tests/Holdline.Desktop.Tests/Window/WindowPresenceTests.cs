using Holdline.Desktop.Window;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Desktop.Tests.Window;

public sealed class WindowPresenceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleWaitsWhileThePlayerIsAwayAndOnlyAReturnFromTheBackgroundWelcomesThemBack(bool isMinimized)
    {
        using var arena = new Arena(level: 4);
        var (game, walker) = (arena.Game, arena.Enemy("walker", 0, 8).Node);
        RemoteConfigData.useOpenAds = true;
        var soundPauses = new List<bool>();
        var presence = new WindowPresence(game.Stage, soundPauses.Add);

        // A trip to the background too short for an advert makes this a player who has been away before.
        presence.Frame(GameDriver.Frame, isMinimized: true, hasFocus: false);
        presence.Frame(GameDriver.Frame, isMinimized: false, hasFocus: true);
        Assert.False(game.Shows<UiAdvertCard>());
        soundPauses.Clear();

        var (at, frame) = (walker.Position, game.Stage.Time.Frame);
        for (var frames = 0; frames < 10 * WindowPresence.AwayFrameRate; frames++)
            Assert.False(presence.Frame(1f / WindowPresence.AwayFrameRate, isMinimized, hasFocus: false));
        game.Calendar.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal((WindowPresence.AwayFrameRate, isMinimized), (presence.FrameRate, presence.IsMinimized));
        Assert.Equal((at, frame), (walker.Position, game.Stage.Time.Frame));
        Assert.Equal([true], soundPauses);

        Assert.True(presence.Frame(GameDriver.Frame, isMinimized: false, hasFocus: true));
        Assert.Equal((isMinimized, game.Stage.Time.TargetFrameRate), (game.Shows<UiAdvertCard>(), presence.FrameRate));
        Assert.Equal([true, false], soundPauses);
        if (isMinimized)
            game.Click("LeaveAdvert");

        game.Run(1);
        Assert.NotEqual(at, walker.Position);
    }

    /// <summary>The system may end a minimised game without a word, so what is not saved yet is saved as it goes.</summary>
    [Fact]
    public void MinimisingSavesWhatIsNotSavedYet()
    {
        using var game = GameDriver.Start(level: 12, gold: 10);
        var presence = new WindowPresence(game.Stage, _ => { });

        // Outside any frame, as the game's own handlers of the background may change things.
        game.Data.AddGold(50);
        presence.Frame(GameDriver.Frame, isMinimized: true, hasFocus: false);

        Assert.Equal(60, game.Saved("Gold"));
    }
}
