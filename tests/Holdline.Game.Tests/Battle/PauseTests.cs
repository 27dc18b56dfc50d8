/*
 * Lays pauses, slow motions and adverts over one another and reads Stage.Time.Scale, which is 0
 * under a pause, 0.1 in the tutorial's or the strike's slow motion and 1 when nothing holds time.
 * Battles start from GameDriver or, where items matter, from ItemArena; Interrupt opens and closes
 * one named pause, and CopyHand plays a tutorial step by following the hint. The last theory asks
 * which moments let the A key send the drone. Many checks run the game inside the asserted
 * expression, so the order within it matters.
 */
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

/// <summary>Each screen that pauses or slows the battle gives back, when it ends, what it interrupted.</summary>
public class PauseTests
{
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    [Theory]
    [InlineData("settings")]
    [InlineData("no internet")]
    [InlineData("advert")]
    public void TheFirstLevelsSlowMotionOutlastsLongReadingAndAPauseAndEndsWithItsLastStep(string pause)
    {
        using var game = GameDriver.Start(level: 1).WaitForAdvertSupply();
        game.Root.GoToLevel();
        // Nothing is pressed during these six seconds, nor in the six after the first copied step:
        // this is the long reading that the slow motion has to outlast.
        game.WaitForScene().Run(6);
        CopyHand(game);
        game.Run(6);

        Interrupt(game, pause);
        // Back at 0.1 and not 1, so ending the interruption released its own hold and left the
        // tutorial's in place.
        Assert.Equal(0.1f, game.Run(6).Stage.Time.Scale);

        while (Level.uiManagerMainGame.uiTutorial.isTutorialChoose)
            CopyHand(game.Run(5));

        // The undecided result shows that the scale returned to 1 in a running battle and not
        // through the level's end.
        Assert.Equal((GameResult.NoDeciced, 1), (Level.gameResult, game.Stage.Time.Scale));
    }

    [Fact]
    public void TheStrikesSlowMotionOutlastsAPopupAndAnInternetCheckAndEndsAtTheBlast()
    {
        using var arena = ItemArena(items: 1);
        var game = arena.Game;
        game.Click("Bomb");
        // The popup opens while the strike's slow motion is on, and the full stop wins over the
        // 0.1.
        Assert.Equal(0, game.Click("HeroInfo").Stage.Time.Scale);

        game.Click("Close").Root.CheckInternet();
        Assert.Equal(0.1f, game.Stage.Time.Scale);

        // By now the strike is over, and neither the popup nor the internet check may have left a
        // hold behind.
        Assert.Equal(1, game.Run(2).Stage.Time.Scale);
    }

    [Fact]
    public void ABattleStaysStillUnderARewardedAdvertWhileAWelcomeBackCardOverItComesAndGoes()
    {
        using var arena = ItemArena(items: 0);
        var (game, walker) = (arena.Game, arena.Enemy("walker", 0, 8).Node);
        RemoteConfigData.useOpenAds = true;
        // There are no bombs in hand, so this press leads to a rewarded advert.
        game.Click("Bomb");
        game.Stage.SetInBackground(true);
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        game.Stage.SetInBackground(false);
        // One card is the rewarded advert, the other the one that a minute in the background
        // brings up on the return.
        Assert.Equal(2, game.Step().Stage.FindAll<UiAdvertCard>().Count());

        game.Click("LeaveAdvert");
        Assert.Single(game.Stage.FindAll<UiAdvertCard>());
        var at = walker.Position;
        // The tuple is evaluated from left to right, so the five seconds have run before the
        // walker's place is read and compared with the earlier one.
        Assert.Equal((0, at), (game.Run(5).Stage.Time.Scale, walker.Position));

        game.WatchAdvert();
        // The watched advert launches the bomb, which turns the pause into the strike's 0.1.
        Assert.Equal((0.1f, GameResult.NoDeciced), (game.Stage.Time.Scale, Level.gameResult));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseStopsTheGameWhicheverOfItAndASlowMotionCameFirst(bool isPauseFirst)
    {
        using var game = GameDriver.Start();
        var (pause, slowMotion) = (new TimeHold("pause"), new TimeHold("slow motion", 0.5f));
        (isPauseFirst ? pause : slowMotion).Take();
        (isPauseFirst ? slowMotion : pause).Take();
        // The step in the first element comes before Delta is read in the second. Both orders of
        // taking must give 0.
        Assert.Equal((0, 0), (game.Step().Stage.Time.Scale, game.Stage.Time.Delta));

        pause.Release();
        // With the pause gone the slow motion still holds, so a frame moves the game by half its
        // length.
        Assert.Equal((0.5f, 0.5f * GameDriver.Frame), (game.Step().Stage.Time.Scale, game.Stage.Time.Delta));
    }

    [Theory]
    [InlineData("Bomb", false, 0)]
    [InlineData("Bomb", true, 0.1f)]
    [InlineData("Hero", false, 0)]
    [InlineData("Hero", true, 1)]
    public void AnItemPopupStaysPausedUnderAFailedOrSkippedAdvertAndAWatchedOneLaunches(
        string name, bool isWatched, float scaleAfter)
    {
        using var arena = ItemArena(items: 0);
        var game = arena.Game.Click($"{name}Info").Click("Watch");
        if (isWatched)
            game.WatchAdvert();
        else
            game.SkipAdvert();
        // After a watched advert the bomb runs in its slow motion at 0.1 and the hero at full
        // speed; after a skipped one the popup still holds the battle at 0.
        Assert.Equal(scaleAfter, game.Run(0.2f).Stage.Time.Scale);

        if (!isWatched)
        {
            // The second failure is of another kind: the advert is in supply but cannot be
            // displayed, and the popup must stay open all the same.
            game.Services.Adverts.FailDisplays = true;
            game.WaitForAdvertSupply().Click("Watch");
            Assert.Equal((true, 0), (game.Shows<UiItemShow>(), game.Stage.Time.Scale));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostLevelStaysStillBehindItsScreenAfterItsAdvert(bool isWatched)
    {
        using var game = GameDriver.AfterBattle(11, GameResult.Lose, gold: 30).WaitForAdvertSupply().Click("Reward");
        if (isWatched)
            game.WatchAdvert();
        else
            game.SkipAdvert();

        Assert.Equal(0, game.Run(0.5f).Stage.Time.Scale);
    }

    [Theory]
    [InlineData("low energy", true)]
    [InlineData("plenty of energy", false)]
    [InlineData("no drone on this level", false)]
    [InlineData("paused", false)]
    [InlineData("level over", false)]
    public void TheAKeySendsOnlyTheDroneThatAPlacementWouldSend(string moment, bool flies)
    {
        // DataLevels counts from 0, so entry 10 is level 11. Its flag is turned off for one case
        // only.
        using var arena = new Arena(level: 11, tune: design => design.Game.DataLevels[10].isEnergySub = moment != "no drone on this level");
        var (game, energy) = (arena.Game, arena.Level.energyManager);
        energy.SubEnergy(Arena.Energy);
        game.Run(16);
        // Guards the check below: a drone already in flight would look as if the key had sent it.
        Assert.False(energy.dron.IsMoving);

        // Two moments need nothing here: low energy is the state left by SubEnergy, and the level
        // without a drone was set up at the start.
        if (moment == "plenty of energy")
            energy.AddEnergy(32);
        else if (moment == "paused")
            game.Click("Settings");
        else if (moment == "level over")
            arena.Level.OnEndGame(GameResult.Win);

        Assert.Equal(flies, game.PressKey('A').Run(0.5f).Find<DronEnergy>()!.IsMoving);

        // Once it has landed, the next comes no sooner than a placement's would.
        if (flies)
            Assert.False(game.Run(9).PressKey('A').Run(0.5f).Find<DronEnergy>()!.IsMoving);
    }

    private static void Interrupt(GameDriver game, string pause)
    {
        // Each case checks for a scale of 0 before it ends the pause, so the caller knows that
        // time really was interrupted.
        switch (pause)
        {
            case "settings":
                game.Click("Settings");
                Assert.Equal(0, game.Run(6).Stage.Time.Scale);
                game.Click("Setting/Close");
                break;
            case "no internet":
                game.Services.IsReachable = false;
                game.Root.CheckInternet();
                Assert.Equal(0, game.Run(6).Stage.Time.Scale);
                game.Services.IsReachable = true;
                game.Click("Wifi");
                break;
            default:
                AdsManager.Instance.ShowRewarded(() => { }, "Test");
                Assert.Equal(0, game.Step().Stage.Time.Scale);
                game.WatchAdvert();
                break;
        }
    }

    private static void CopyHand(GameDriver game)
    {
        // Fails unless exactly one hint is live, so a tutorial that shows none or two is caught
        // here.
        var hand = Assert.Single(game.Stage.FindAll<HandHint>(), hand => hand.IsLive);
        game.DragOnScreen(hand.Node.Position, hand.Node.Position + hand.Drag).Run(0.4f);
    }

    /// <summary>
    /// Gives the same number of bombs and heroes. With 0 their buttons have to go through an
    /// advert, so the supply is awaited before the battle.
    /// </summary>
    private static Arena ItemArena(int items) => new(level: 11, prepare: game =>
    {
        game.Data.AddNumberBoom(items);
        game.Data.AddNumberHero(items);
        game.WaitForAdvertSupply();
    });
}
