/*
 * Defines a few private base styles and derives the public looks from them, each look being an
 * array of styles that one emitter plays together. A copy made using "with" keeps every setting it
 * doesn't name, so a change to a base style reaches all the looks that don't override it. Static
 * fields are set from top to bottom, so the colors and base styles must stay above the looks that
 * read them, including those that go through Glitter and Burst. The arrays are shared between
 * emitters, so their elements must not be replaced.
 */
namespace Holdline.Game.Battle;

/// <summary>The battle's particle effects. Blasts are drawn for a radius of one unit, and scaled by their user.</summary>
public static class Looks
{
    private static readonly Color Smoke = Color.Hex(0xc9c4d6);
    private static readonly Color Soot = Color.Hex(0x3a3347);
    private static readonly Color Blaze = Color.Hex(0xff8a3a);
    private static readonly Color Toxic = Color.Hex(0x9be64a);
    private static readonly Color Arcane = Color.Hex(0xc77dff);
    private static readonly Color LaserPink = Color.Hex(0xff5ad9);

    /// <summary>
    /// Size times Growth, 0.3 × 3.4, is about 1.02, so changing either one alters how far the ring
    /// of a blast reaches.
    /// </summary>
    private static readonly ParticleStyle Ring = new("effects/shockwave")
    {
        Burst = 1,
        Lifetime = 0.26f,
        Size = 0.3f,
        Growth = 3.4f,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Copies that add a Rate keep this Burst of 1 as well, unless they set it to 0 as Beam does.
    /// </summary>
    private static readonly ParticleStyle Flash = new("effects/glow")
    {
        Burst = 1,
        Lifetime = 0.25f,
        Size = 1.8f,
        IsAdditive = true,
    };

    private static readonly ParticleStyle Pop = new("effects/hit")
    {
        Burst = 1,
        Lifetime = 0.18f,
        Size = 0.55f,
        Growth = 1.7f,
        Rotation = (0, 360),
    };

    /// <summary>
    /// The gold tint passes to copies, so those with a sprite that has its own colors, such as
    /// Embers and Shock, set the color to white.
    /// </summary>
    private static readonly ParticleStyle Sparks = new("effects/spark")
    {
        Burst = 3,
        Lifetime = (0.15f, 0.28f),
        Speed = (160, 320),
        Drag = 4,
        Size = (0.3f, 0.5f),
        FacesDirection = true,
        Color = Palette.Gold,
    };

    /// <summary>
    /// The negative gravity lifts the smoke, where Debris has a positive one and falls.
    /// </summary>
    private static readonly ParticleStyle Puffs = new("effects/puff")
    {
        Burst = 5,
        Lifetime = (0.45f, 0.8f),
        Speed = (110, 200),
        Drag = 3.5f,
        Size = (0.3f, 0.5f),
        Growth = 1.5f,
        Rotation = (0, 360),
        Gravity = -120,
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so a look that uses it has to give at least one. Growth below 1
    /// makes the flames shrink; fumes, bubbles and hearts override it.
    /// </summary>
    private static readonly ParticleStyle Flames = new("effects/flame")
    {
        Lifetime = (0.35f, 0.55f),
        Speed = (40, 80),
        Spread = 30,
        Size = (0.5f, 0.75f),
        Growth = 0.35f,
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Emits by rate alone and leaves its particles where they were born, which is what draws a
    /// line behind a moving bullet.
    /// </summary>
    private static readonly ParticleStyle Trail = new("effects/puff")
    {
        Rate = 45,
        Lifetime = 0.25f,
        Size = (0.18f, 0.28f),
        Growth = 2,
        Rotation = (0, 360),
        FadeOut = 0.9f,
        StaysBehind = true,
    };

    /// <summary>
    /// Names no lifetime, so the default of ParticleStyle applies, also in the looks that copy it.
    /// </summary>
    private static readonly ParticleStyle Debris = new("effects/debris")
    {
        Burst = 7,
        Speed = (240, 420),
        Spread = 130,
        Gravity = 1400,
        Spin = (-500, 500),
        Size = (0.45f, 0.8f),
    };

    public static readonly ParticleStyle[] Hit = [Pop, Sparks];

    /// <summary>
    /// Rotation 0 cancels the random turn that Pop gives, so the block sprite is always upright.
    /// </summary>
    public static readonly ParticleStyle[] Block =
        [Pop with { Sprite = "effects/block", Size = 0.7f, Rotation = 0 }, Sparks with { Color = Color.White }];

    /// <summary>
    /// Gravity 0 takes away the lift of Puffs, so the dust stays low.
    /// </summary>
    public static readonly ParticleStyle[] Dust =
        [Puffs with { Lifetime = 0.35f, Size = 0.3f, Gravity = 0, Color = Color.White.Faded(0.7f) }];

    public static readonly ParticleStyle[] Wreckage = [Puffs with { Color = Smoke }, Debris, Pop with { Size = 0.8f }];

    public static readonly ParticleStyle[] Puff = [Puffs with { Burst = 3, Lifetime = 0.3f, Size = 0.25f }];

    public static readonly ParticleStyle[] Embers = [Sparks with { Sprite = "effects/ember", Color = Color.White }];

    public static readonly ParticleStyle[] Wick = [Flames with { Rate = 10, Size = 0.35f, Speed = 30 }];

    /// <summary>
    /// The sparks keep their Burst of 3 on top of the rate, so the fuse starts with a small flare
    /// and then burns steadily.
    /// </summary>
    public static readonly ParticleStyle[] Fuse =
        [Sparks with { Rate = 25 }, Flash with { Rate = 6, Lifetime = 0.12f, Color = Palette.Red }];

    public static readonly ParticleStyle[] Burning =
        [Flames with { Burst = 2, Rate = 11, Area = new(46, 40), Speed = (80, 140), Size = (0.65f, 0.95f) }];

    /// <summary>
    /// Both styles override the shrinking of Flames with a Growth above 1, so fumes and bubbles
    /// swell as they rise.
    /// </summary>
    public static readonly ParticleStyle[] Fumes =
    [
        Flames with { Sprite = "effects/fume", Rate = 4, Area = new(40, 36), Growth = 1.4f, Size = 0.4f, Lifetime = 0.7f },
        Flames with { Sprite = "effects/bubble", Rate = 7, Area = new(56, 44), Growth = 1.3f, Speed = (110, 170) },
    ];

    public static readonly ParticleStyle[] SmokeTrail = [Trail];

    public static readonly ParticleStyle[] FireTrail =
        [Trail with { Sprite = "effects/ember", Rate = 30, Size = (0.8f, 1.3f), Growth = 0.3f, Area = new(22, 22) }];

    public static readonly ParticleStyle[] PoisonTrail = [Trail with { Sprite = "effects/fume", Rate = 20, Growth = 1.2f }];

    public static readonly ParticleStyle[] CurseTrail = [Glitter(Toxic, 40)];

    /// <summary>
    /// At 12 a second and 0.25 seconds each, about three glows overlap, which makes one steady halo
    /// around the bullet.
    /// </summary>
    public static readonly ParticleStyle[] MagicTrail =
        [Flash with { Rate = 12, Size = 2.6f, Color = Arcane.Faded(0.6f) }, Glitter(Arcane, 120)];

    /// <summary>
    /// Debris is made for a single burst, so here it gets Burst 0 and a rate, and StaysBehind,
    /// which Trail has already.
    /// </summary>
    public static readonly ParticleStyle[] WindTrail =
    [
        Trail with { Rate = 24, Offset = new(0, -80), Size = 0.35f, Speed = (120, 260), Lifetime = 0.45f },
        Debris with { Burst = 0, Rate = 12, Area = new(120, 120), StaysBehind = true },
    ];

    /// <summary>
    /// The smoke is held back by 0.06 seconds, so that the flash and the burst are seen before it
    /// covers them.
    /// </summary>
    public static readonly ParticleStyle[] Blast =
    [
        Puffs with { Burst = 6, Color = Smoke, EndColor = Soot, Delay = 0.06f },
        Flash with { Color = Blaze.Faded(0.7f) },
        Ring,
        Pop with { Sprite = "effects/burst", Lifetime = 0.22f, Size = 0.55f, Growth = 1.8f, FadeOut = 0.3f },
        Sparks with { Burst = 6, Speed = (300, 480) },
    ];

    public static readonly ParticleStyle[] FireBlast =
    [
        Ring with { Color = Palette.Gold },
        Flash with { Color = Blaze },
        Flames with { Burst = 9, Area = new(110, 80), Lifetime = (0.4f, 0.8f) },
    ];

    public static readonly ParticleStyle[] PoisonBlast =
    [
        Ring with { Color = Toxic },
        Pop with { Sprite = "effects/splat", Lifetime = 0.45f },
        Puffs with { Sprite = "effects/fume" },
    ];

    public static readonly ParticleStyle[] CurseBurst = Burst(Toxic, 1);

    public static readonly ParticleStyle[] MagicBurst = Burst(Arcane, 1.8f);

    public static readonly ParticleStyle[] Shock =
    [
        Ring with { Color = Palette.Energy.Faded(0.7f), Lifetime = 0.2f },
        Sparks with { Sprite = "effects/bolt", Burst = 6, Speed = (260, 340), Color = Color.White },
    ];

    public static readonly ParticleStyle[] Heal =
    [
        Flash with { Color = Palette.Green.Faded(0.35f), Lifetime = 0.5f, Size = 1.4f },
        Flames with { Sprite = "effects/heal", Burst = 2, Area = new(60, 50), Lifetime = 0.8f, Growth = 1 },
    ];

    /// <summary>
    /// The grave lives 0.9 seconds, the longest here, and has to fit in the 1.1 seconds of a
    /// one-shot effect.
    /// </summary>
    public static readonly ParticleStyle[] Rise =
    [
        new("effects/grave") { Burst = 1, Lifetime = 0.9f, Offset = new(0, -30), Size = 0.4f, Growth = 2.5f, FadeOut = 0.3f },
        Puffs with { Color = Smoke },
        Debris,
    ];

    public static readonly ParticleStyle[] Summoned = [Puffs with { Sprite = "effects/fume", Size = 0.6f, Lifetime = 0.45f }];

    /// <summary>
    /// At 40 a second and 0.09 seconds each, three or four copies of the ray overlap, so it looks
    /// unbroken. Burst 0 stops the glow and sparks from adding a flare at the start.
    /// </summary>
    public static readonly ParticleStyle[] Beam =
    [
        new("bullets/beam") { Rate = 40, Lifetime = 0.09f, Size = (0.96f, 1.04f) },
        Flash with { Burst = 0, Rate = 20, Lifetime = 0.12f, Size = 1.2f, Color = Palette.Energy },
        Sparks with { Burst = 0, Rate = 30, Direction = 0, Spread = 14, Speed = (900, 1600), Color = Color.White },
    ];

    /// <summary>Copies of the ray, laid over each other, make it flicker and then die away.</summary>
    public static readonly ParticleStyle[] Laser =
    [
        new("bullets/laser") { Burst = 1, Rate = 14, Duration = 0.6f, Lifetime = 0.25f, Size = (0.95f, 1.05f) },
        Flash with { Rate = 14, Duration = 0.6f, Size = 2.4f, Color = LaserPink },
        Sparks with { Rate = 70, Duration = 0.6f, Offset = new(450, 0), Area = new(860, 60), Size = 0.7f, Color = Color.White },
    ];

    /// <summary>
    /// Keeps Trail's rate of 45, so with a lifetime of 0.4 seconds about 18 stars are alive at
    /// once. The width only spreads where they are born.
    /// </summary>
    private static ParticleStyle Glitter(Color color, float width) =>
        Trail with { Sprite = "effects/star", Size = 0.6f, Growth = 0.3f, Lifetime = 0.4f, Area = new(width), Color = color };

    /// <summary>
    /// The radius scales the sizes of the flash and ring and the speed of the stars, but no
    /// lifetime. For 1.8 the flash is 3.96, the ring 0.54 and the speed 270 to 630. The stars don't
    /// take the color passed in: they keep the gold of Sparks.
    /// </summary>
    private static ParticleStyle[] Burst(Color color, float radius) =>
    [
        Flash with { Color = color, Size = 2.2f * radius, Lifetime = 0.35f },
        Ring with { Color = color, Size = 0.3f * radius },
        Sparks with { Sprite = "effects/star", Burst = 10, Lifetime = 0.45f, Speed = (150 * radius, 350 * radius), Size = 0.7f },
    ];
}
