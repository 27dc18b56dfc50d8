using Holdline.Engine.Particles;

namespace Holdline.Game.Core.Screens;

public static partial class Kit
{
    private static readonly ParticleStyle Twinkle = new("effects/spark")
    {
        Rate = 9,
        Lifetime = (0.6f, 1.1f),
        Size = (0.5f, 1.2f),
        FadeIn = 0.4f,
        Color = Color.Hex(0xfff3b0),
    };

    private static readonly ParticleStyle Streamer = new("effects/confetti")
    {
        Burst = 18,
        Lifetime = (1.2f, 2),
        Speed = (500, 1700),
        Spread = 200,
        Gravity = 900,
        Drag = 2.2f,
        Rotation = (0, 360),
        Spin = (-400, 400),
        Size = (0.8f, 1.4f),
        FadeOut = 0.3f,
    };

    /// <summary>A dark window with a sunburst and twinkles in it, to put a prize into.</summary>
    public static Node Showcase(this Node parent, float x, float y, float width, float height)
    {
        var frame = parent.Picture("ui/frames/panel-dark", x, y, width, height).Node;
        var window = frame.Box("Showcase", 0, 4, width - 24, height - 36);
        window.ClipsChildren = true;
        window.Picture("effects/glow", 0, 0, width * 2.4f, width * 2.4f).Color = Color.Hex(0x9a5cff);
        window.Rays(0, 0, width * 1.3f).Alpha = 0.55f;
        window.Picture("effects/glow", 0, 0, height * 1.2f, height * 1.2f).Color = Twinkle.Color;
        window.Twinkles(0, 0, width, height);
        return window;
    }

    /// <summary>Glints that come and go within an ellipse for as long as it is shown.</summary>
    public static ParticleEmitter Twinkles(this Node parent, float x, float y, float width, float height) =>
        parent.Particles("Twinkles", x, y, [Twinkle with { Area = new Vector2(width, height) }]);

    /// <summary>A burst of confetti each time that it is shown.</summary>
    public static ParticleEmitter Confetti(this Node parent, float x, float y)
    {
        Color[] colors = [Palette.Gold, Palette.Red, Palette.Sky, Palette.Green, Palette.Gem];
        return parent.Particles("Confetti", x, y, Array.ConvertAll(colors, color => Streamer with { Color = color }));
    }

    /// <summary>Particles that play in real time for as long as they are shown.</summary>
    public static ParticleEmitter Particles(this Node parent, string name, float x, float y, ParticleStyle[] styles) =>
        parent.Child(name, x, y).Add(new ParticleEmitter(styles) { PlaysOnEnable = true, IsRealTime = true });
}
