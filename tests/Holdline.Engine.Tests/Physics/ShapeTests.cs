/*
 * Checks the geometry of colliders, first with worked cases and then with random bodies.
 * Overlapping asks the physics for what lies in an upright box. The random test holds the contacts
 * raised by a step against such queries, so two ways to the same answer must agree, in their order
 * as well.
 */
using CsCheck;
using Holdline.Engine.Physics;
using Holdline.Engine.Scenes;
using Holdline.Engine.Timing;

namespace Holdline.Engine.Tests.Physics;

/// <summary>
/// The cases lie close to either side of a border. For the box it is 2 + 0.5 = 2.5, where mere
/// touching does not count. At (2.45, 0.95) the probe's corner is inside the box but 0.64 from the
/// centre of the capsule's round end, which reaches only 0.5.
/// </summary>
public sealed class ShapeTests : TestStage
{
    /// <summary>The shape is 4 by 1 (a circle: 1 across), and is probed with a box of size 1.</summary>
    [Theory]
    [InlineData("circle", 0, 1, 0.8f, 0.8f, true)]
    [InlineData("circle", 0, 1, 0.9f, 0.9f, false)]
    [InlineData("circle", 0, -2, 1.4f, 0, true)]
    [InlineData("box", 0, 1, 2.45f, 0.95f, true)]
    [InlineData("box", 0, 1, 2.5f, 0, false)]
    [InlineData("box", 90, 1, 0, 2.4f, true)]
    [InlineData("box", 90, 1, 1.1f, 0, false)]
    [InlineData("box", 45, 1, 1.8f, 1.8f, true)]
    [InlineData("box", 45, 1, 1, -1, false)]
    [InlineData("capsule", 0, 1, 2.45f, 0, true)]
    [InlineData("capsule", 0, 1, 2.45f, 0.95f, false)]
    [InlineData("capsule", 45, 1, 0.8f, -0.8f, true)]
    [InlineData("capsule", 45, 1, 0.9f, -0.9f, false)]
    [InlineData("capsule", 45, 1, 2, 1, true)]
    public void ShapesTurnAndScaleWithTheirNode(string kind, float degrees, float scaleX, float x, float y, bool overlaps)
    {
        var node = Stage.Scene.Adopt(new Node("shape") { LocalRotation = degrees, LocalScale = new Vector2(scaleX, 1) });
        node.Add(Make(kind, new Vector2(4, 1)));
        Assert.Equal(overlaps, Overlapping(new Vector2(x, y), Vector2.One).Count == 1);
    }

    [Fact]
    public void TheOffsetTurnsAndMirrorsWithTheParent()
    {
        var parent = Stage.Scene.Adopt(new Node("arm") { LocalScale = new Vector2(-2, 2), LocalRotation = 90 });
        parent.Child("beam").Add(new BoxCollider { Offset = new Vector2(3, 0) });
        // The parent's scale comes before its rotation: (3, 0) becomes (-6, 0) and then, turned by
        // 90 degrees, (0, -6).
        Assert.Single(Overlapping(new Vector2(0, -6), Vector2.One));
    }

    [Fact]
    public void AStepFindsWhatTestingEveryPairFinds()
    {
        // Most bodies crowd together so that they overlap; a few lie far off or are very large, to
        // strain the search for pairs.
        var place = Gen.Frequency((20, Gen.Float[-6, 6]), (1, Gen.Float[-500, 500]));
        var side = Gen.Frequency((8, Gen.Float[0.1f, 3]), (1, Gen.Float[3, 30]));
        string[] kinds = ["circle", "box", "capsule"];
        var body = Gen.Select(Gen.Int[0, 2].Select(i => kinds[i]), place, place, side, side, Gen.Float[0, 360]);
        body.Array[1, 60].Sample(
            bodies =>
            {
                var root = Stage.Scene.Child("root");
                var probes = new List<Probe>();
                foreach (var (kind, x, y, width, height, degrees) in bodies)
                {
                    var node = root.Child(kind, x, y);
                    var collider = node.Add(Make(kind, new Vector2(width, height)));
                    // Only boxes left upright can be probes, because the query they are compared
                    // with takes no rotation. The other bodies are turned.
                    if (collider is BoxCollider box && degrees < 180)
                        probes.Add(node.Add(new Probe(box)));
                    else
                        node.LocalRotation = degrees;
                }

                Stage.Step(Clock.PhysicsStep);
                // The query also finds the probe's own box, which never touches itself and is
                // taken out.
                var pairs = probes.ConvertAll(probe => (
                    Expected: Overlapping(probe.Node.Position, probe.Box.Size).Except([probe.Box]), probe.Touched));
                // The stage is cleared before anything is asserted, so that a failing sample
                // leaves no bodies behind for the next one.
                root.Destroy();
                Stage.Step(0);
                Assert.All(pairs, pair => Assert.Equal(pair.Expected, pair.Touched));
            },
            iter: 300,
            threads: 1);
    }

    private static Collider Make(string kind, Vector2 size) => kind switch
    {
        "circle" => new CircleCollider { Radius = size.Y / 2 },
        "box" => new BoxCollider { Size = size },
        _ => new CapsuleCollider { Size = size },
    };

    private List<Collider> Overlapping(Vector2 center, Vector2 size)
    {
        var found = new List<Collider>();
        Stage.Physics.OverlapBox(center, size, ~0, found);
        return found;
    }

    private sealed class Probe(BoxCollider box) : Component, IContactListener
    {
        public BoxCollider Box => box;

        public List<Collider> Touched { get; } = [];

        public void OnTriggerEnter(Collider other) => Touched.Add(other);
    }
}
