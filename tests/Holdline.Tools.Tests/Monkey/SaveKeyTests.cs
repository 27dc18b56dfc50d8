using Holdline.Tools.Monkey;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;
using RobotPlayer = Holdline.Tools.Playtesting.Player;

namespace Holdline.Tools.Tests.Monkey;

public sealed class SaveKeyTests
{
    /// <summary>A key that is not declared is neither read with its default nor mended, nor spoilt by the monkey.</summary>
    [Fact]
    public void EveryKeyThatACampaignOrTheMonkeyLeavesInTheSaveIsDeclared()
    {
        using var game = new GameDriver();
        var written = new HashSet<string>();
        game.Stepped += () => written.UnionWith(game.Store.Load().Keys);
        var campaign = new Robot(game, RobotPlayer.Sensible).PlayTo(4);
        var declared = game.Data.Keys.All.Select(key => key.Name).ToHashSet();
        var monkey = new MonkeyRun(seed: 5).Play(minutes: 4);

        Assert.Equal(4, campaign.LevelsWon);
        Assert.Empty(monkey.Failures);
        Assert.DoesNotContain(written.Union(monkey.SavedKeys), key => !declared.Contains(key));
    }
}
