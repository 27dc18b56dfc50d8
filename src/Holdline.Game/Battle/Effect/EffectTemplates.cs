/*
 * Builds the node trees of the battle's effects. Status visuals are registered by path and run
 * until something else removes them; one-shot effects play on start and release themselves after a
 * fixed time; hits, blocks and energy bolts are pooled effects, which wait for Play and then
 * return to their stock.
 */
namespace Holdline.Game.Battle;

/// <summary>The templates of the battle's effects.</summary>
public static class EffectTemplates
{
    public static void Register(TemplateLibrary templates)
    {
        // Stores a function and not a node, so that each call builds a tree of its own.
        templates[Fire.Path] = () => OnStatus(new EffectBase(), Looks.Burning);
        templates[Battle.Poison.Path] = () => OnStatus(new EffectPoison(), Looks.Fumes);
    }

    /// <summary>Adds an idle emitter to a node.</summary>
    public static ParticleEmitter Emitter(this Node node, ParticleStyle[] look, sbyte layer = DrawLayer.Effects) =>
        node.Add(new ParticleEmitter(look) { Layer = layer });

    public static Node Blast() => OneShot(Looks.Blast);

    public static Node FireBlast() => OneShot(Looks.FireBlast);

    public static Node PoisonBlast() => OneShot(Looks.PoisonBlast);

    public static Node CurseBurst() => OneShot(Looks.CurseBurst);

    public static Node MagicBurst() => OneShot(Looks.MagicBurst);

    public static Node Summoned() => OneShot(Looks.Summoned);

    public static Node Fizzle() => OneShot(Looks.Wreckage);

    public static Node Heal() => OneShot(Looks.Heal);

    public static Node Rise() => OneShot(Looks.Rise);

    public static Node Hit()
    {
        var node = new Node("Hit").Hidden();
        // The 0.3 seconds just cover the look, whose sparks live up to 0.28.
        return node.Add(new EffectAttack { particleSystem = node.Emitter(Looks.Hit), timeToDeActive = 0.3f }).Node;
    }

    public static Node Block()
    {
        var node = new Node("Block").Hidden();
        return node.Add(new EffectBlock { particleSystem = node.Emitter(Looks.Block), timeToDeActive = 0.3f }).Node;
    }

    public static Node Energy()
    {
        var node = new Node("Energy").Hidden();
        var bolt = node.Child("Bolt").Add(new SpriteRenderer("ui/icons/energy") { Layer = DrawLayer.Signs });
        // Set once here, because Play resets the position and alpha but not the scale.
        bolt.Node.LocalScale = new Vector2(0.55f);
        return node.Add(new EffectEnergy { spriteEnergy = bolt }).Node;
    }

    private static Node OneShot(ParticleStyle[] look)
    {
        var node = new Node("Effect");
        // A look must be over within 1.1 seconds; the grave in Rise, for one, takes 0.9.
        return node.Add(new EffectBoomPoison { particle = node.Emitter(look), timeAlive = 1.1f }).Node;
    }

    /// <summary>A status shows its visual at a quarter of its size, so that is made up for here.</summary>
    private static Node OnStatus(EffectBase effect, ParticleStyle[] look)
    {
        var node = new Node("Status");
        // The scale sits on a child, so the status can set the root to 0.25 and the particles come
        // out at 4 × 0.25 = 1.
        var source = node.Adopt(new Node("Particles") { LocalScale = new Vector2(4) });
        // Nothing in EffectBase or EffectPoison starts the particles by itself, so the emitter has
        // to.
        effect.particle = source.Add(new ParticleEmitter(look) { PlaysOnEnable = true });
        return node.Add(effect).Node;
    }
}
