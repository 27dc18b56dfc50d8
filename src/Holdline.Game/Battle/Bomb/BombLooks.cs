/*
 * Describes the strike's effects as lists of layers, each list played by one emitter. Most layers
 * are copies of a few base styles with some values replaced, so a change to a base reaches every
 * copy that doesn't override it. Target is timed to the bomb's one-second fall: its sight lives
 * for 1, and its dust starts at 0.6 and lasts 0.4. BombLayout attaches the lists, and AnimBoom
 * plays Target at the release and Blast at the impact.
 */
namespace Holdline.Game.Battle;

/// <summary>The particle effects of the bomb strike.</summary>
public static class BombLooks
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours and base styles must stay
    /// above the lists that use them. A list moved above Puff would copy from null and fail as the
    /// class loads.
    /// </summary>
    private static readonly Color Fire = Color.Hex(0xff9a3a);
    private static readonly Color Glare = Color.Hex(0xfff3c4);
    private static readonly Color Smoke = Color.Hex(0x5b5470);

    private static readonly ParticleStyle Puff = new("effects/puff") { Rotation = (0, 360), Growth = 1.8f };
    /// <summary>
    /// Blast uses it twice: as it stands, over after 0.6, and as a fiery second wave that starts at
    /// 0.12 and ends at 0.82.
    /// </summary>
    private static readonly ParticleStyle Ring = new("effects/shockwave") { Burst = 1, Lifetime = 0.6f, Size = 2, Growth = 9 };

    /// <summary>
    /// Also the base of the embers in Blast, which keep its lifetime, speed, spin and fade but
    /// scatter all around and fall more slowly under a gravity of 500.
    /// </summary>
    private static readonly ParticleStyle Shrapnel = new("effects/debris")
    {
        Burst = 34,
        Lifetime = (0.8f, 1.4f),
        Speed = (600, 1700),
        Spread = 170,
        Gravity = 2400,
        Spin = (-600, 600),
        Size = (0.9f, 2),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// One list serves all four exhausts of the plane, so an edit changes them together.
    /// </summary>
    public static readonly ParticleStyle[] Exhaust =
        [Puff with { Rate = 45, Lifetime = 0.45f, Size = 0.5f, FadeOut = 0.9f, StaysBehind = true }];

    public static readonly ParticleStyle[] Slipstream =
        [Puff with { Rate = 22, Offset = new(0, 80), Area = new(40, 10), Size = 0.4f, FadeOut = 0.9f, StaysBehind = true }];

    /// <summary>The sight that closes on the spot, and the dust that the bomb drives before it.</summary>
    public static readonly ParticleStyle[] Target =
    [
        Puff with { Delay = 0.6f, Rate = 40, Duration = 0.4f, Speed = (300, 500), Size = 0.5f, Color = Color.White.Faded(0.5f) },
        new("battle/target") { Burst = 1, Lifetime = 1, Size = 2, Growth = 0.5f, Spin = 90, FadeIn = 0.2f, FadeOut = 0.05f },
    ];

    public static readonly ParticleStyle[] Blast =
    [
        Ring with { Color = Fire, Delay = 0.12f, Lifetime = 0.7f },
        Ring,
        Puff with { Burst = 36, Lifetime = (0.9f, 1.5f), Speed = (1100, 1700), Drag = 3, Size = (1.2f, 2), Color = Smoke },
        new("effects/flame") { Rate = 60, Duration = 0.8f, Area = new(900, 1300), Speed = 90, Spread = 20, Size = (1.2f, 2.2f) },
        Puff with
        {
            Burst = 26,
            Lifetime = (0.6f, 1.1f),
            Speed = (500, 1100),
            Drag = 3.5f,
            Size = (1.4f, 2.2f),
            Color = Palette.Gold,
            EndColor = Palette.Red,
        },
        new("battle/mushroom") { Burst = 1, Delay = 0.08f, Lifetime = 1.5f, Size = 0.7f, Growth = 2.1f, FadeOut = 0.3f },
        Shrapnel,
        Shrapnel with { Sprite = "effects/ember", Burst = 60, Spread = 360, Gravity = 500, Drag = 1.5f, Size = (0.7f, 1.5f) },
        new("effects/burst") { Burst = 1, Lifetime = 0.3f, Size = 3, Growth = 3, Rotation = (0, 360) },
        new("effects/glow") { Burst = 1, Lifetime = 0.45f, Size = 40, FadeOut = 1, IsAdditive = true, Color = Glare },
    ];
}
