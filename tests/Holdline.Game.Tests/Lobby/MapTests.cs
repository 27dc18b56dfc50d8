/*
 * Starts the whole game at a chosen level and checks the lobby's map panel and the map browser.
 * The first test reads the dots, the two pictures and the battlefield at once, on level data it
 * has trimmed and marked itself. The second walks the browser by button presses and reads each
 * page through the local function Page. Maps are 15 levels long here, so level 16 opens the second
 * one.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Map;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

public sealed class MapTests
{
    [Theory]
    [InlineData(15, 14, "maps/city/picture", "maps/desert/picture", "Map/Map1/TypeMap 1")]
    [InlineData(16, 0, "maps/desert/picture", "maps/neon/picture", "Map/Map2/TypeMap 3")]
    [InlineData(60, 14, "maps/mountain/picture", "maps/coming-soon", "Map/Map4/TypeMap 4")]
    [InlineData(76, 14, "maps/mountain/picture", "maps/coming-soon", "Map/Map4/TypeMap 3")]
    public void TheLobbyShowsWhereThePlayerStands(int level, int done, string picture, string next, string battlefield)
    {
        var design = DesignData.Load(ContentFolder.Locate());
        // With 60 levels kept, level 76 lies past the end: its battlefield is level 16's again (75
        // % 60 = 15, Shape3), while picture and dots stay at the end of the last map.
        var levels = design.Game.DataLevels = design.Game.DataLevels[..60];
        levels.ForEach(record => record.DataMap.TypeShapeMap = TypeShapeMap.Shape1);
        (levels[15].DataMap.TypeShapeMap, levels[^1].DataMap.TypeShapeMap) = (TypeShapeMap.Shape3, TypeShapeMap.Shape4);
        using var game = new GameDriver(SaveSetup.AtLevel(level), new GameOptions { Design = design });
        // Registered under the expected path only, so the single "Expected" node found below
        // proves which battlefield was built.
        game.Stage.Templates[battlefield] = () => new Node("Expected");

        var map = game.WaitForScene().Find<UiMap>();

        Assert.Equal(
            [.. Enumerable.Repeat(map.spriteOn, done), map.spriteCurrent, .. Enumerable.Repeat(map.spriteOff, 14 - done)],
            map.imgsLevel.Select(dot => dot.Sprite));
        Assert.Equal((picture, next), (map.imgCurrentMap.Image.Sprite.Name, map.imgNextMap.Image.Sprite.Name));
        Assert.Single(game.Stage.Scene.Subtree(), node => node.Name == "Expected");
    }

    [Fact]
    public void TheBrowserLeafsFromTheFirstMapToWhatIsComingAndReopensOnTheCurrentOne()
    {
        using var game = GameDriver.Start(level: 17).Click("Map");
        var browser = game.Find<UiMapRender>();
        Assert.Equal(("Desert Highway", "You are fighting here. Hold the line!", false), Page());

        game.Click("Previous");
        Assert.Equal(("Downtown", "Cleared! These streets are safe again.", false), Page());
        Assert.Null(game.Reachable("Previous"));

        game.Click("Next").Click("Next");
        Assert.Equal(("Neon Town", "Clear Desert Highway to unlock this map.", true), Page());
        game.PressKey('K');
        // The locked page names the map to clear first, so its text begins with Desert Highway in
        // Korean.
        Assert.StartsWith("사막 고속도로", browser.textDesciption.Text, StringComparison.Ordinal);

        game.PressKey('E').Click("Next").Click("Next");
        Assert.Equal(("Coming soon", "", false), Page());
        Assert.Null(game.Reachable("Next"));

        // The browser was left on its last page, so the title shows that reopening returns to the
        // map of level 17.
        game.Click("UiMapRender/Close").Click("NextMap");
        Assert.Equal("Desert Highway", browser.textTitle.Text);

        (string, string, bool) Page() => (browser.textTitle.Text, browser.textDesciption.Text, browser.imgLock.IsLive);
    }
}
