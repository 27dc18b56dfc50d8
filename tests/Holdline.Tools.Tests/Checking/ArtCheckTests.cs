/*
 * Holds the rig and sprite rules to the problems they must report, on tiny rigs and drawings
 * written inline. A test hands Check one rule and its files; Check writes them to a scratch
 * folder, loads the design data from there and returns the rule's problems as text, in which the
 * test looks for the file and the fault.
 */
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking;
using Holdline.Tools.Checking.Rules;

namespace Holdline.Tools.Tests.Checking;

public sealed class ArtCheckTests
{
    private const string Hit = "'events': [{ 'time': 0, 'name': 'hit' }]";

    [Theory]
    [InlineData("odd", "'attack': { 'duration': 1 }", "'attack', events: a name with")]
    [InlineData("odd", $"'swipe': {{ 'duration': 1, {Hit} }}", "'swipe', name: its events")]
    [InlineData("odd", $"'attack_skill': {{ 'duration': 1, {Hit} }}", "more than one")]
    [InlineData("odd", $"'attack': {{ 'duration': 1, {Hit} }}", "lacks \"dead\"")]
    [InlineData("odd", "'run': { 'duration': 1, 'events': [{ 'time': 0, 'name': 'hti' }] }", "nothing listens for 'hti'")]
    [InlineData("odd", "'run': { 'duration': 0 }", "duration")]
    [InlineData("pharaoh", "'break_out': { 'duration': 1 }, 'breakfast': { 'duration': 1 }", "2 names contain")]
    public void AMisnamedAnimationIsCaught(string rig, string animations, string message)
    {
        var problems = Check(
            new RigRule(),
            ("rigs/coffin.json", "{ 'animations': { 'break': { 'duration': 1 } } }"),
            ($"rigs/{rig}.json", $"{{ 'animations': {{ {animations} }} }}"));

        // Both parts must stand in the same problem, so a like message about coffin.json does not
        // pass.
        Assert.Contains(problems, problem => problem.Contains($"{rig}.json") && problem.Contains(message));
    }

    [Fact]
    public void EveryBrokenSpriteIsListed()
    {
        var problems = Check(
            new SpriteRule(),
            ("art/a.svg", "<svg/>"),
            ("art/b.svg", "<svg viewBox='0 0 1 1'><g></svg>"),
            ("art/c.svg", "<svg viewBox='0 0 1 1'>\n<text/><use href='#own'/></svg>"),
            ("art/d.svg", "<svg viewBox='0 0 1 1'><use href='a.svg'/></svg>"));

        // The dot does not match a line break, so this wants one line for each sprite, in this
        // order.
        Assert.Matches(
            "^.*a.svg: .*viewBox.*\n.*b.svg: .*\nart/c.svg: line 2, text.*\nart/d.svg: .*$",
            string.Join('\n', problems));
    }

    /// <summary>
    /// Single quotes in a text become double ones in the file, as JSON needs, so a sample cannot
    /// hold an apostrophe of its own.
    /// </summary>
    private static List<string> Check(IRule rule, params (string File, string Text)[] files)
    {
        using var content = new ScratchContent();
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(content.Folder.PathOf(file.Split('/')[0]));
            File.WriteAllText(content.Folder.PathOf(file), text.Replace('\'', '"'));
        }

        return new Inspection(content.Folder, DesignData.Load(content.Folder)).Run(rule);
    }
}
