/*
 * Checks where bones end up and what is painted once animations, aiming, skins and parents have
 * had their say. The tests work on the dummy rig, in which 64 units of the file make one unit of
 * the world, and read the result through BonePosition, attached nodes or the painted items.
 */
namespace Holdline.Engine.Tests.Animation;

public class RigPoseTests : RigStage
{
    [Theory]
    [InlineData("\"x\": [[0, 0], [1, 64]]", 2 + 0.1464f)]
    [InlineData("\"x\": [[0, 0], [1, 64, \"linear\"]]", 2.25f)]
    [InlineData("\"x\": [[0, 0], [1, 64, \"in\"]]", 2.0625f)]
    [InlineData("\"x\": [[0, 0], [1, 64, \"out\"]]", 2.4375f)]
    [InlineData("\"x\": [[0, 0], [0.25, 64, \"step\"], [1, 0, \"step\"]]", 3)]
    [InlineData("\"x\": [[0.5, 64], [1, 0]]", 3)]
    [InlineData("\"scaleX\": [[0, 3]]", 6)]
    public void Keys_are_eased_and_work_on_the_set_up_pose(string channel, float tipX)
    {
        // The new arm replaces the inherited one whole, so its y of 64 is gone, and it may name a
        // parent listed after it. Its scale of 2 puts the tip at 2 before any key works.
        Write("rigs/keyed.json", $$"""
            {
              "extends": "dummy",
              "bones": [{ "name": "arm", "parent": "new", "scaleX": 2 }, { "name": "new", "parent": "root" }],
              "animations": { "idle": { "duration": 1, "bones": { "arm": { {{channel}} } } } }
            }
            """);
        var rig = NewRig("keyed");
        rig.Play(0, "idle", loop: true);
        // A loop of 1 second stands at 0.25 after 1.25. There "in" gives 0.25² = 0.0625 and "out"
        // 1 - 0.75² = 0.4375, while a key without an ease follows a cosine: (1 - cos 45°) / 2 =
        // 0.1464.
        rig.Advance(1.25f);
        AssertNear(new(tipX, 0), rig.BonePosition("tip"));
    }

    [Fact]
    public void The_second_track_overrides_only_what_it_keys_until_a_reset()
    {
        var rig = NewRig();
        rig.Play(0, "slide", loop: false);
        rig.Play(1, "duck", loop: false);
        rig.Advance(3);
        // Slide alone would end at (1, 2). Duck keys only y, so x stays with the first track and y
        // becomes 1 - 1 = 0.
        AssertNear(new(1, 0), rig.BonePosition("arm"));
        Assert.Equal("a", Painted());

        rig.Reset();
        AssertNear(new(0, 1), rig.BonePosition("arm"));
        Assert.Equal("ab", Painted());
    }

    [Fact]
    public void One_animation_fades_into_the_next()
    {
        var rig = NewRig();
        rig.Play(0, "duck", loop: false);
        rig.Advance(2);
        rig.Play(0, "idle", loop: true);
        rig.Advance(0.04f);
        Assert.InRange(rig.BonePosition("arm").Y, 0.2f, 0.8f);
        rig.Advance(0.2f);
        AssertNear(new(0, 1), rig.BonePosition("arm"));
    }

    [Theory]
    [InlineData(1, 3, 4, 0.6f, 0.8f)]
    [InlineData(-1, -3, 4, -0.6f, 0.8f)]
    [InlineData(-1, 0, -9, -0.707f, -0.707f)]
    public void The_aim_bone_points_at_its_target_within_limits(float facing, float x, float y, float wayX, float wayY)
    {
        var rig = NewRig();
        var muzzle = rig.Attach("tip");
        var (joint, way) = (new Vector2(2, 1), new Vector2(wayX, wayY));
        (rig.Node.LocalX, rig.Node.LocalScale, rig.AimTarget) = (2, new(facing, 1), Stage.Scene.Child("Target"));
        // Painting first makes a pose for the target's old place, which must not outlast the move
        // below.
        Paint();

        rig.AimTarget.Position = joint + new Vector2(x, y);
        Run();
        AssertNear(joint + way, muzzle.Position);
        AssertNear(joint + way * 2, muzzle.Child("Beam", 1).Position);

        rig.Play(0, "recoil", loop: false);
        // The recoil adds its 90 degrees to the aim, and a mirrored rig turns the other way.
        // Nothing played on the track before, so there is no fade to wait for.
        AssertNear(joint + new Vector2(-way.Y, way.X) * facing, rig.BonePosition("tip"));
    }

    [Fact]
    public void Bones_are_where_they_are_drawn_in_the_world_and_on_a_canvas()
    {
        var (inWorld, onCanvas) = (NewRig(), NewRig(parent: NewCanvas()));
        AssertNear(new(1, 1), inWorld.BonePosition("tip"));
        AssertNear(new(64, 64), onCanvas.BonePosition("tip"));
        Assert.All([Paint()[1], Paint()[3]], gun => AssertNear(new(64, 64), gun.Transform.Translation));
    }

    [Fact]
    public void Skins_overrides_and_the_glow_choose_what_is_drawn()
    {
        var (rig, _) = (NewRig(), NewRig());
        rig.SetSkin("fancy");
        rig.OverrideSprite(Stage.Sprites["a"], Stage.Sprites["b"]);
        rig.HitEffectGlow = 10;
        // The gun is painted twice, the second time as its glow; the shadow has "glows" off. The
        // other rig keeps its own skin and sprites.
        Assert.Equal("bcc" + "ab", Painted());
        Assert.True(Paint()[2].IsAdditive);
    }
}
