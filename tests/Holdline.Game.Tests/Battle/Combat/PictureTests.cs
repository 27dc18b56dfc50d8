using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Tools.Playing;
using static Holdline.Game.Tests.Battle.Combat.CombatSteps;

namespace Holdline.Game.Tests.Battle.Combat;

/// <summary>What a hit and a death look like: the squash, the flash, the bob of a barrel and the fade.</summary>
public sealed class PictureTests : IDisposable
{
    private const float Tick = 0.05f;

    private readonly Arena arena = new Arena().Endless();

    private GameDriver Game => arena.Game;

    /// <summary>
    /// Ordinary units squash tall, then wide, then back, 0.1 s each, and flash up and down in 0.15 s each way; a boss
    /// only flashes, and a barrel only bobs, once however often it is hit.
    /// </summary>
    [Theory]
    [InlineData("walker", true, true)]
    [InlineData("ogre", false, true)]
    [InlineData("barrel", false, false)]
    public void AHitSquashesAndFlashesOrBobs(string who, bool squashes, bool flashes)
    {
        var (thing, health) = Place(who);
        var (render, bobs) = (thing.render, !squashes && !flashes);

        health.SubHealth(1);
        var seen = new Dictionary<float, (Vector2 Scale, float Glow, float Bob)>();
        for (var step = 1; step <= 6; step++)
        {
            Game.Step(Tick);
            if (bobs && step <= 3)
                health.SubHealth(1);
            var bob = MathF.Round(render.Node.LocalY, 3);
            seen[MathF.Round(step * Tick, 2)] = (Rounded(render.mesh.LocalScale), Glow(render), bob);
        }

        var (tall, wide) = squashes ? (new Vector2(0.8f, 1.2f), new Vector2(1.2f, 0.8f)) : (Vector2.One, Vector2.One);
        Assert.Equal((tall, bobs ? -0.1f : 0), (seen[0.1f].Scale, seen[0.1f].Bob));
        Assert.Equal((wide, 0f), (seen[0.2f].Scale, seen[0.2f].Bob));
        Assert.Equal((Vector2.One, 0f, 0f), seen[0.3f]);
        Assert.Equal(flashes ? Figure.FullGlow : 0, seen[0.15f].Glow, 1);
        foreach (var halfway in new[] { 0.05f, 0.25f })
            Assert.InRange(seen[halfway].Glow, flashes ? 1 : 0, flashes ? Figure.FullGlow - 1 : 0);
    }

    /// <summary>The dead flash once, unless they are flat pictures, and fade out over a second after their own delay.</summary>
    [Theory]
    [InlineData("walker", true)]
    [InlineData("ogre", true)]
    [InlineData("barrel", false)]
    public void TheDeadFlashAndFadeAfterTheirDelay(string who, bool flashes)
    {
        var (thing, health) = Place(who);
        var delay = thing is CharacterBase unit ? unit.timeAnimationDie : ((DynamicObject)thing).timeAnimationDie;
        health.Kill();

        Advance(0.15f);
        Assert.Equal(flashes ? Figure.FullGlow : 0, Glow(thing.render), 1);
        if (delay > 0)
            Assert.Equal(0, Fade(thing.render), 3);

        Advance(delay - 0.15f + (RenderControl.FadeSeconds / 2));
        Assert.InRange(Fade(thing.render), 0.2f, Figure.FullFade - 0.2f);

        Advance((RenderControl.FadeSeconds / 2) - Tick);
        Assert.InRange(Fade(thing.render), Figure.FullFade - 0.1f, Figure.FullFade);
    }

    /// <summary>Once the death animation has begun, no verb but a fall or a break plays over it, whatever asks.</summary>
    [Fact]
    public void TheDeadPlayNothingButTheirDeath()
    {
        var enemy = arena.Enemy("walker", 0, 5).Dummy();
        var rig = enemy.Node.FindBelow<Rig>().First();
        var animation = enemy.render.animation;
        Action[] verbs =
        [
            () => animation.Idle(true),
            () => animation.Run(true),
            () => animation.Attack(false, null, null),
            () => animation.AttackLeft(false, null, null),
            () => animation.AttackRight(false, null, null),
            () => animation.Skill(false, null, null),
            () => animation.GetHit(false),
        ];
        enemy.health.Kill();
        Game.Step();

        var played = verbs.Select(verb =>
        {
            verb();
            Game.Step();
            return rig.CurrentAnimation();
        });

        Assert.All(played, name => Assert.Equal("dead", name));
    }

    public void Dispose() => arena.Dispose();

    private static float Glow(RenderControl render) => render.figures.Max(figure => figure.HitEffectGlow);

    private static Vector2 Rounded(Vector2 scale) => new(MathF.Round(scale.X, 2), MathF.Round(scale.Y, 2));

    private static float Fade(RenderControl render) => render.figures.Min(figure => figure.FadeAmount);

    /// <summary>Lets time pass in even steps, so that every wait ends on a step.</summary>
    private void Advance(float seconds)
    {
        for (var steps = MathF.Round(seconds / Tick); steps > 0; steps--)
            Game.Step(Tick);
    }

    private (ObjectBase Thing, HealthBase Health) Place(string who)
    {
        if (who == "barrel")
        {
            var barrel = arena.Barrel(0, -2).Tough();
            Game.Run(0.2f);
            return (barrel.Node.Get<ObjectBase>(), barrel);
        }

        var enemy = arena.Enemy(who, 0, 5).Dummy();
        Game.Run(0.2f);
        return (enemy, enemy.health);
    }
}
