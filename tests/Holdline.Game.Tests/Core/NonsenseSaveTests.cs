using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core;

public sealed class NonsenseSaveTests
{
    [Theory]
    [InlineData("Level", 0, 1)]
    [InlineData("CurrentMap", 7, 1)]
    [InlineData("CurrentMap", -1, 1)]
    [InlineData("Gold", -5, 0)]
    [InlineData("Boom", int.MinValue, 0)]
    [InlineData("idPackEquidMeleeAlly", -1, 0)]
    [InlineData("idPackEquidRangeAlly", 99, 0)]
    [InlineData("idClassEquidBarel", 99, 0)]
    [InlineData("AllyBarel", 0, 1)]
    [InlineData("AllyRangeAlly", int.MaxValue, int.MaxValue)]
    [InlineData("Level", int.MaxValue, int.MaxValue)]
    [InlineData("Gold", "100", 0)]
    [InlineData("AllyBarel", "2", 0)]
    [InlineData("FreeGoldShop", 5, 0)]
    [InlineData("TutorialShop", 7, 0)]
    [InlineData("SettingMusic", -1, 1)]
    [InlineData("UnlockAllyMeleeAlly00", 2, 1)]
    [InlineData("ProcessDailyQuestUsingGem", -3, 0)]
    [InlineData("LevelPackAllyBarel01", -1, 0)]
    public void ASaveWithAValueOutOfRangeIsPlayableAndKeepsTheRest(string key, object value, int becomes)
    {
        using var game = GameDriver.Start(level: 20, gems: 7, saved: [(key, value)]);
        game.Run(0.5f).Click("Play").WaitForScene();

        var isMended = !value.Equals(becomes);
        Assert.Equal((becomes, 7), (game.Saved(key), game.Saved("Gem")));
        Assert.Equal(isMended, game.Complaints.Count == 1);
        Assert.Equal(isMended ? 1 : 0, game.Store.SetAsideCount);
        Assert.True(float.IsFinite(AllyStats.OfPack(TypeAlly.RangeAlly, 0).Health));
    }
}
