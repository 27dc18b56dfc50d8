/*
 * Runs the monkey briefly, once through its command to check the summary and exit code, and then
 * directly by seed to check that a run can be repeated.
 */
using System.CommandLine;
using Holdline.Tools.Monkey;

namespace Holdline.Tools.Tests.Monkey;

public sealed class MonkeyTests
{
    [Fact]
    public void AShortRunGetsAroundAndBreaksNothing()
    {
        var (code, output) = Run("--seed 1 --minutes 10 --json");

        Assert.True(code == 0, output);
        // The leading [1-9] rules out a run that wins no battle and so proves little.
        Assert.Matches(@"Battles: [1-9]\d* won", output);
        Assert.Matches("""\n\{"actions":[1-9]\d+,"failures":0\}\s*$""", output);
    }

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        var (first, again, other) = (new MonkeyRun(2).Play(1), new MonkeyRun(2).Play(1), new MonkeyRun(3).Play(1));

        Assert.Equal(first.Journal.Recent, again.Journal.Recent);
        // A different seed must differ, or the equality above could come from a journal that never
        // varies.
        Assert.NotEqual(first.Journal.Recent, other.Journal.Recent);
    }

    private static (int Code, string Output) Run(string arguments)
    {
        using var output = new StringWriter();
        return (MonkeyCommand.Create().Parse(arguments).Invoke(new InvocationConfiguration { Output = output }), $"{output}");
    }
}
