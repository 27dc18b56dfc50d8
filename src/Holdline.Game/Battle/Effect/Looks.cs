namespace Holdline.Game.Battle;

/// <summary>The battle's particle effects. Those of blasts are drawn for a radius of one unit, and scaled by their user.</summary>
public static class Looks
{
    private static readonly Color Smoke = Color.Hex(0x6d6880);
    private static readonly Color Toxic = Color.Hex(0x9be64a);

    private static readonly ParticleStyle Ring = new("effects/shockwave") { Burst = 1, Lifetime = 0.3f, Size = 0.3f, Growth = 3.4f };
    private static readonly ParticleStyle Flash = new("effects/glow") { Burst = 1, Lifetime = 0.25f, Size = 1.8f, IsAdditive = true };
    private static readonly ParticleStyle Pop = new("effects/hit") { Burst = 1, Lifetime = 0.18f, Size = 0.55f, Growth = 1.7f, Rotation = (0, 360) };

    private static readonly ParticleStyle Sparks = new("effects/spark")
    {
        Burst = 3, Lifetime = (0.15f, 0.28f), Speed = (160, 320), Drag = 4, Size = (0.3f, 0.5f), FacesDirection = true, Color = Palette.Gold,
    };

    private static readonly ParticleStyle Puffs = new("effects/puff")
    {
        Burst = 5, Lifetime = (0.45f, 0.8f), Speed = (90, 170), Drag = 3.5f, Size = (0.35f, 0.55f), Growth = 1.5f, Rotation = (0, 360), Gravity = -40,
    };

    private static readonly ParticleStyle Flames = new("effects/flame")
    {
        Lifetime = (0.35f, 0.55f), Speed = (40, 80), Spread = 30, Size = (0.5f, 0.75f), Growth = 0.35f, FadeIn = 0.15f,
    };

    private static readonly ParticleStyle Trail = new("effects/puff")
    {
        Rate = 24, Lifetime = 0.3f, Size = 0.25f, Growth = 1.8f, Rotation = (0, 360), FadeOut = 0.9f, StaysBehind = true,
    };

    public static readonly ParticleStyle[] Hit = [Pop, Sparks];
    public static readonly ParticleStyle[] Block = [Pop with { Sprite = "effects/block", Size = 0.7f, Rotation = 0 }, Sparks with { Color = Color.White }];
    public static readonly ParticleStyle[] Dust = [Puffs with { Lifetime = 0.35f, Size = 0.3f, Gravity = 0, Color = Color.White.Faded(0.7f) }];
    public static readonly ParticleStyle[] Puff = [Puffs with { Burst = 3, Lifetime = 0.35f, Size = 0.3f }];
    public static readonly ParticleStyle[] Embers = [Sparks with { Sprite = "effects/ember", Color = Color.White }];
    public static readonly ParticleStyle[] Wick = [Flames with { Rate = 10, Size = 0.35f, Speed = 30 }];
    public static readonly ParticleStyle[] Fuse = [Sparks with { Rate = 25 }, Flash with { Rate = 6, Lifetime = 0.12f, Color = Palette.Red }];
    public static readonly ParticleStyle[] Burning = [Flames with { Rate = 12, Area = new(40, 40) }];
    public static readonly ParticleStyle[] SmokeTrail = [Trail];
    public static readonly ParticleStyle[] FireTrail = [Trail with { Sprite = "effects/ember", Size = 0.6f, Growth = 0.3f, Area = new(14, 14) }];
    public static readonly ParticleStyle[] MagicTrail = [Trail with { Sprite = "effects/star", Size = 0.5f, Growth = 0.3f, Area = new(70, 70), Color = Palette.Gem }];
    public static readonly ParticleStyle[] WindTrail = [Trail with { Offset = new(0, -80), Size = 0.5f, Speed = (60, 160), Lifetime = 0.5f }];

    public static readonly ParticleStyle[] Fumes =
    [
        Flames with { Sprite = "effects/fume", Rate = 5, Area = new(36, 36), Growth = 1.4f, Size = 0.45f, Lifetime = 0.7f },
        Flames with { Sprite = "effects/bubble", Rate = 5, Area = new(44, 44), Growth = 1.2f, Size = 0.4f },
    ];

    public static readonly ParticleStyle[] Wreckage =
    [
        Puffs with { Color = Smoke },
        new("effects/debris") { Burst = 6, Speed = (180, 330), Spread = 130, Gravity = 1100, Spin = (-500, 500), Size = (0.4f, 0.7f) },
    ];

    public static readonly ParticleStyle[] Blast =
    [
        Puffs with { Color = Smoke, Delay = 0.05f },
        Ring,
        Pop with { Sprite = "effects/burst", Lifetime = 0.28f, Size = 0.5f, Growth = 2 },
        Sparks with { Burst = 5 },
    ];

    public static readonly ParticleStyle[] FireBlast =
        [Ring with { Color = Palette.Gold }, Flash with { Color = Color.Hex(0xff8a3a) }, Flames with { Burst = 9, Area = new(110, 80), Lifetime = (0.4f, 0.8f) }];

    public static readonly ParticleStyle[] PoisonBlast =
        [Ring with { Color = Toxic }, Pop with { Sprite = "effects/splat", Lifetime = 0.45f }, Puffs with { Sprite = "effects/fume" }];

    public static readonly ParticleStyle[] Shock =
        [Ring with { Color = Palette.Energy }, Sparks with { Sprite = "effects/bolt", Burst = 5, Speed = (200, 280), Color = Color.White }];

    public static readonly ParticleStyle[] Heal =
        [Flash with { Color = Palette.Green, Lifetime = 0.5f }, Flames with { Sprite = "effects/heal", Burst = 4, Area = new(60, 50), Lifetime = 0.8f, Growth = 1 }];

    public static readonly ParticleStyle[] Rise =
        [new("effects/grave") { Burst = 1, Lifetime = 0.9f, Offset = new(0, -30), Size = 0.4f, Growth = 2.5f, FadeOut = 0.3f }, .. Wreckage];

    public static readonly ParticleStyle[] Beam =
    [
        new("bullets/beam") { Rate = 40, Lifetime = 0.09f, Size = (0.96f, 1.04f) },
        Flash with { Burst = 0, Rate = 20, Lifetime = 0.12f, Size = 1.2f, Color = Palette.Energy },
        Sparks with { Burst = 0, Rate = 30, Direction = 0, Spread = 14, Speed = (900, 1600), Color = Color.White },
    ];
}
