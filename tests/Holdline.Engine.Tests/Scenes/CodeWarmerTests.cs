/*
 * Awaits a full warm-up of the engine's assembly, then checks that a second request returns a
 * finished task and leaves the count of prepared items unchanged.
 */
using Holdline.Engine.Scenes;

namespace Holdline.Engine.Tests.Scenes;

public class CodeWarmerTests
{
    [Fact]
    public async Task The_engine_is_compiled_once_and_a_second_request_finds_it_done()
    {
        var assembly = typeof(Stage).Assembly;
        await CodeWarmer.Begin(assembly);
        var prepared = CodeWarmer.Prepared;

        Assert.InRange(prepared, assembly.GetTypes().Length, int.MaxValue);
        Assert.True(CodeWarmer.Begin(assembly).IsCompleted);
        Assert.Equal(prepared, CodeWarmer.Prepared);
    }
}
