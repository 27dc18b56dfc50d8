using Holdline.Engine.Drawing;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>Whatever is on screen can be painted: a missing picture or term shows only then.</summary>
public sealed class AlwaysDrawable(GameDriver game) : Invariant(game)
{
    private const int FramesBetweenPaintings = 20;

    private readonly Painter painter = new();

    public override void Check()
    {
        if (Game.Stage.Time.Frame % FramesBetweenPaintings == 0)
            painter.Paint(Game.Stage);
    }
}
