/*
 * Plays the rating panel that follows level 3, once with five stars and once with fewer stars and
 * a written answer, and checks the saved level, the review requests and that the panel does not
 * return.
 */
using Holdline.Engine.Ui;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Root;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class RateTests
{
    [Fact]
    public void FiveStarsWithCloseAskForOneReviewAndRaiseTheLevelOnce()
    {
        using var game = GameDriver.AfterBattle(3, GameResult.Win).Run(2);
        // The win is saved before the panel is touched, so the same 4 at the end shows that
        // closing it adds no level.
        Assert.Equal(4, game.Saved("Level"));
        game.Tap(game.Reachable("Star5")!.Node.Position).Tap(game.Reachable("Close")!.Node.Position).WaitFor<LobbyManager>(5);
        Assert.Equal((4, 1, 1), (game.Saved("Level"), game.Saved("Rate"), game.Services.ReviewsLaunched));
    }

    [Fact]
    public void FewerStarsOpenAFieldThatKeepsItsLettersAndThePanelComesOnlyOnce()
    {
        using var game = GameDriver.AfterBattle(3, GameResult.Lose).Click("Star4").Click("Star2").Click("Feedback");
        // Star2 after Star4 lowers the rating, leaving two stars lit.
        Assert.Equal([true, true, false, false, false], game.Find<RateCheat>().StarOn.Select(star => star.Active));
        foreach (var letter in "eajk")
        {
            // Sent as text and as a key press, since a key such as A has its own use in battle.
            game.Stage.Input.Type(letter);
            game.PressKey(char.ToUpperInvariant(letter));
        }

        Assert.Equal(("eajk", "English"), (game.Find<TextField>().Text, game.Stage.Translator.Language));
        Assert.True(game.Data.GetFirstDron(), "the letter A launched the drone");
        game.Click("Done").WaitForScene();
        Assert.Equal((3, 0), (game.Saved("Level"), game.Services.ReviewsLaunched));
        Assert.Equal(4, game.DecideNextLevel(GameResult.Win).Saved("Level"));
    }
}
