/*
 * Checks that a faulty rig file is refused while it loads, and that a loaded rig refuses names it
 * does not have. Each faulty body is laid over the dummy rig that the base class writes, so a case
 * needs to hold only its fault. Both tests want the file's name in the message beside the fault.
 */
using Holdline.Engine.Storage;

namespace Holdline.Engine.Tests.Animation;

public class RigLibraryTests : RigStage
{
    /// <summary>
    /// Bones join those of the basis, so a case can clash with them: root hung from tip closes a
    /// circle, as tip hangs from arm and arm from root.
    /// </summary>
    [Theory]
    [InlineData("'bones': [{ 'name': 'leg', 'parent': 'hip' }]", "no bone 'hip'")]
    [InlineData("'bones': [{ 'name': 'root', 'parent': 'tip' }]", "circle")]
    [InlineData("'bones': [{ 'name': 'leg' }, { 'name': 'leg' }]", "'leg' is there twice")]
    [InlineData("'bones': [{ 'name': 'leg', 'rotate': 3 }]", "'rotate'")]
    [InlineData("'bones': [{ 'x': 3 }]", "'name'")]
    [InlineData("'skins': { 'odd': { 'hat': 'a' } }", "skin 'odd': there is no slot 'hat'")]
    [InlineData("'skins': { 'odd': { 'gun': 'z' } }", "no sprite 'z'")]
    [InlineData("'aim': { 'bone': 'hip' }", "aim: there is no bone 'hip'")]
    [InlineData("'animations': { 'run': { 'duration': 0 } }", "duration")]
    [InlineData("'animations': { 'run': { 'duration': 1, 'events': [{ 'time': 2, 'name': 'hit' }] } }", "'hit' lies outside")]
    [InlineData("'animations': { 'run': { 'duration': 1, 'bones': { 'arm': { 'z': [[0, 1]] } } } }", "no channel 'z'")]
    [InlineData("'animations': { 'run': { 'duration': 1, 'bones': { 'arm': { 'x': [[0, 1, 'up']] } } } }", "no ease 'up'")]
    [InlineData("'animations': { 'run': { 'duration': 1, 'bones': { 'arm': { 'x': [[0]] } } } }", "[time, value]")]
    [InlineData("'animations': { 'run': { 'duration': 1, 'bones': { 'arm': { 'x': [[1, 0], [0, 0]] } } } }", "order of time")]
    [InlineData("", "extends itself", "broken")]
    [InlineData("", "no rig 'nobody'", "nobody")]
    public void A_broken_rig_is_refused_with_its_file_and_fault(string body, string message, string basis = "dummy")
    {
        // Single quotes keep the cases readable and become double ones here. An empty body would
        // leave a comma after the basis, which TrimEnd removes.
        Write("rigs/broken.json", $"{{ {$"'extends': '{basis}', {body}".TrimEnd(',', ' ')} }}".Replace('\'', '"'));
        var fault = Assert.Throws<ContentException>(Stage.Rigs.PreloadAll);
        Assert.Contains("broken.json", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void Asking_for_what_a_rig_lacks_names_its_file()
    {
        var rig = NewRig();
        Action[] requests = [() => rig.Play(0, "odd", false), () => rig.SetSkin("odd"), () => rig.Attach("odd")];
        Assert.All(requests, request => Assert.Matches("dummy.json.*'odd'", Assert.Throws<ContentException>(request).Message));
    }
}
