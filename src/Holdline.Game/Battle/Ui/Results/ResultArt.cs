/*
 * Draws the backdrops of the two result screens onto a node that the caller supplies. Victory and
 * Defeat each lay a dark cover first, then glow, figures and particles, and both use Title for the
 * ribbon with the heading. ResultLayout calls them before it adds amounts and buttons, so the
 * scenery lies behind those. Nothing is kept between calls except the particle styles, which are
 * only read.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>The scenery of the win and lose screens.</summary>
public static class ResultArt
{
    /// <summary>
    /// The squad and the graveyard are placed relative to this height, at 407 and 392, so they move
    /// along with the ribbon.
    /// </summary>
    private const float RibbonY = 352;

    private static readonly ParticleStyle Rain = new("results/raindrop")
    {
        Rate = 70,
        Area = new Vector2(1500, 2000),
        Direction = 260,
        Spread = 0,
        Speed = (900, 1300),
        Size = (0.7f, 1.3f),
        FadeIn = 0.2f,
    };

    private static readonly ParticleStyle Flutter = new("effects/confetti")
    {
        Rate = 3,
        Area = new Vector2(1200, 40),
        Direction = 270,
        Spread = 40,
        Speed = (160, 320),
        Lifetime = (2.5f, 4),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Size = (0.8f, 1.3f),
    };

    /// <summary>Soldiers cheer round a winged shield under falling confetti.</summary>
    public static void Victory(Node screen)
    {
        screen.Cover(Color.Hex(0x141a4a).Faded(0.9f));
        screen.Picture("effects/glow", 0, 560, 1900, 1900).Color = Palette.Sky.Faded(0.75f);
        screen.Rays(0, 600, 1400).Color = Color.Hex(0xbfe8ff).Faded(0.7f);
        Color[] colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Gem];
        // One style for each colour, each a copy made by "with", so the shared Flutter stays as it
        // is. The rate of 3 counts for each colour, not for the four together.
        screen.Particles("Flutter", 0, 980, Array.ConvertAll(colors, color => Flutter with { Color = color }));
        screen.Picture("results/crest", 0, 625, 700, 480).Node.Entering(0.1f);
        // For i = -1, 0, 1 the stars stand at x = -135, 0, 135 and enter at 0.35, 0.5 and 0.65,
        // from left to right. The middle one is larger and 34 higher. Rotations of 18, 0 and -18
        // fan them outwards, since a positive angle turns anticlockwise.
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 150 : 116;
            var star = screen.Picture("ui/icons/star-on", i * 135, i == 0 ? 872 : 838, size, size).Node;
            star.Entering(0.5f + i * 0.15f).LocalRotation = i * -18;
        }

        var squad = screen.Child("Squad", 0, RibbonY + 55).Entering(0.2f);
        squad.Figure("melee", "baton-1", "cheer", -350, 0, new Vector2(2.2f));
        // The negative x scale mirrors the figure, so that the pair stands symmetrically about the
        // centre.
        squad.Figure("melee", "sword-1", "cheer", 350, 0, new Vector2(-2.2f, 2.2f)).Advance(0.3f);
        Title(screen, "Result_Win");
        screen.Twinkles(0, 640, 900, 500);
        screen.Confetti(0, 560);
    }

    /// <summary>Zombies prowl round a soldier's grave in the rain.</summary>
    public static void Defeat(Node screen)
    {
        screen.Cover(Color.Hex(0x1a1024).Faded(0.92f));
        screen.Picture("effects/glow", 0, 620, 1600, 1600).Color = Color.Hex(0x7b3fb0).Faded(0.7f);
        var yard = screen.Child("Graveyard", 0, RibbonY + 40).Entering(0.1f);
        yard.Picture("results/graveyard", 0, 260, 940, 560);
        yard.Figure("walker", "walker-1", "idle", -290, 22, new Vector2(2.2f));
        yard.Figure("walker", "walker-2", "idle", 290, 22, new Vector2(-2.2f, 2.2f)).Advance(0.5f);
        // Each bat has its own period, so that the three do not bob in step.
        foreach (var (x, y, size, period) in new[] { (-250, 440, 110, 1.1f), (-345, 365, 70, 0.8f), (300, 420, 86, 0.95f) })
            yard.Picture("results/bat", x, y, size, size).Node.Add(new Flourish { Bob = new Vector2(5, 12), Period = period });

        Title(screen, "Result_Lose", "results/ribbon-torn");
        screen.Particles("Rain", 60, 300, [Rain]);
    }

    private static void Title(Node screen, string term, string frame = "ui/frames/ribbon")
    {
        // The entrance sits on the outer node and the scale on the picture inside it, so neither
        // changes the other's node. The scale also covers the heading, a child of the picture: the
        // 780 by 140 ribbon comes out at 1014 by 182.
        var ribbon = screen.Child("Title", 0, RibbonY).Entering(0).Picture(frame, 0, 0, 780, 140).Node;
        ribbon.Term(term, 0, 18, 560, 96, 66);
        ribbon.LocalScale = new Vector2(1.3f);
    }
}
