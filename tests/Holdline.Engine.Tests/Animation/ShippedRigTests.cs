/*
 * Looks up each rig in the located content folder, so a faulty file throws and one without
 * animations fails.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;

namespace Holdline.Engine.Tests.Animation;

public class ShippedRigTests
{
    [Fact]
    public void Every_rig_loads()
    {
        var content = ContentFolder.Locate();
        var rigs = new RigLibrary(content, new SpriteLibrary(content));
        Assert.All(rigs.Names, name => Assert.NotEmpty(rigs[name].Animations));
    }
}
