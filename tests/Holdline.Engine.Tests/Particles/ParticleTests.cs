/*
 * Checks when particles are born, how they fly and when they vanish. The Emitter helper puts an
 * emitter on the stage and plays it; a test then runs frames or calls Advance and reads the
 * painted items. Positions are painted in pixels, 64 to a unit of the world.
 */
using Holdline.Engine.Drawing;
using Holdline.Engine.Particles;

namespace Holdline.Engine.Tests.Particles;

public class ParticleTests : ScratchStage
{
    [Fact]
    public void Layers_start_after_their_delay_and_the_emitter_ends_by_itself()
    {
        var emitter = Emitter(
            new("a") { Rate = 10, Duration = 0.35f, Delay = 0.5f, Lifetime = 1 },
            new("b") { Burst = 2, Lifetime = 1 });
        Run(0.4f);
        Assert.Equal("bb", Painted());
        Run(0.5f);
        // Layer "a" gives off particles from 0.5 to 0.85, which makes three at a rate of 10. They
        // are painted first because their style comes first, though "b" was born earlier.
        Assert.Equal("aaabb", Painted());
        Run(1);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_particles_live_on_and_switching_off_does_not()
    {
        var emitter = Emitter(new ParticleStyle("a") { Rate = 5, Lifetime = 9 });
        for (var frame = 0; frame < 65; frame++)
        {
            // Calling Play on a running emitter must not start it over, or the rate would never
            // add up to a particle.
            emitter.Play();
            Run();
        }

        emitter.Stop();
        Run(1);
        Assert.Equal(5, emitter.ParticleCount);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        Assert.Empty(Paint());
    }

    /// <summary>
    /// After one second without drag y is 100 - 50 / 2 = 75. With drag 2 the flight shortens to 100
    /// × (1 - e⁻²) / 2 = 43.23 and the fall to 14.19.
    /// </summary>
    [Theory]
    [InlineData(0, false, 64, 100 - 25)]
    [InlineData(0, true, 0, 100 - 25)]
    [InlineData(2, false, 64, 43.23f - 14.19f)]
    public void A_particle_flies_in_its_nodes_direction_and_falls_down_the_screen(float drag, bool staysBehind, float x, float y)
    {
        var emitter = Emitter(new ParticleStyle("a")
        {
            Burst = 1,
            Lifetime = 2,
            Speed = 100,
            Direction = 0,
            Spread = 0,
            Gravity = 50,
            Drag = drag,
            StaysBehind = staysBehind,
            EndColor = Color.Hex(0),
            FadeOut = 1,
        });
        emitter.Node.LocalRotation = 90;
        // The burst is born here, with the node turned but still at x 0. Moving the node
        // afterwards shows whether the particle goes along, to 64, or stays behind.
        Run();
        emitter.Node.LocalX = 1;
        emitter.Advance(1);

        var item = Assert.Single(Paint());
        AssertNear(new(x, y), item.Transform.Translation);
        Assert.Equal(new Color(128, 128, 128, 128), item.Color);
    }

    [Fact]
    public void Only_a_real_time_emitter_runs_in_a_pause_and_none_draws_on_the_dice_of_play()
    {
        Stage.Time.Scale = 0;
        Emitter(new ParticleStyle("a") { Burst = 1 });
        Emitter(new ParticleStyle("b") { Burst = 1 }).IsRealTime = true;
        Run();
        Assert.Equal("b", Painted());
        // A fresh dice with the same seed gives the same first number only if the emitters have
        // drawn none from the stage's.
        Assert.Equal(new Dice(Options().Seed).Range(0f, 1f), Stage.Dice.Range(0f, 1f));
    }

    [Fact]
    public void A_steady_stream_makes_no_garbage() =>
        Assert.Equal(0, GarbageOf(Emitter(new ParticleStyle("a") { Burst = 1, Rate = 100, Speed = (10, 50) }).Play));

    /// <summary>
    /// A frame passes before Play, so the times in the tests count from Play and not from the
    /// emitter's creation.
    /// </summary>
    private ParticleEmitter Emitter(params ParticleStyle[] styles)
    {
        var emitter = Stage.Scene.Child("Emitter").Add(new ParticleEmitter(styles));
        Run();
        emitter.Play();
        return emitter;
    }
}
