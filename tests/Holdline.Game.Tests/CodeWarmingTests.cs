using Holdline.Engine.Scenes;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests;

public class CodeWarmingTests
{
    /// <remarks>The warmer runs once a process, so no other test here may warm.</remarks>
    [Fact]
    public async Task OnlyARunThatWarmsUpCompilesTheCodeAhead()
    {
        // Started as the launcher starts it, but with the options that the tests and tools play with.
        var options = new GameOptions();
        var warming = HoldlineGame.WarmCode(options);
        using (var game = new GameDriver(options: options))
            game.WaitForScene().Run(1);

        Assert.True(warming.IsCompleted);
        Assert.Equal(0, CodeWarmer.Prepared);

        await HoldlineGame.WarmCode(options with { WarmsUp = true });
        Assert.InRange(CodeWarmer.Prepared, typeof(HoldlineGame).Assembly.GetTypes().Length, int.MaxValue);
    }
}
