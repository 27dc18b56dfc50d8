namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the tutorials' hints. Nothing in them takes a press.</summary>
public static class TutorialLayout
{
    /// <summary>For each kind, the placements after which the first level's tutorial moves on.</summary>
    public static readonly IReadOnlyList<int> Counts = [6, 5, 5];

    private const float RowHalfWidth = 3.2f * Screen.PixelsPerUnit;

    /// <summary>For each kind, the battlefield y of the row that the hand draws: barrels in front, guns behind.</summary>
    private static readonly float[] Rows = [-2, -4.2f, -6.4f];

    public static UiTutorial Build(Node hud)
    {
        var hints = hud.Canvas("Tutorial", CanvasOrder.Hints);
        return hints.Add(new UiTutorial
        {
            listObjTutorialChoose = [.. Enum.GetValues<TypeAlly>().SelectMany(kind => Lesson(hints, kind))],
            objTutorialBoom = Press(hints, "Bomb", SupportLayout.BombPlace, new Vector2(186)),
            objTutorialHero = Press(hints, "Hero", SupportLayout.HeroPlace, new Vector2(186)),
            objTutorialLv4 = Choose(hints, TypeAlly.RangeAlly, "Upgraded"),
        });
    }

    private static Node[] Lesson(Node hints, TypeAlly kind) => [Choose(hints, kind, $"Choose{kind}"), Place(hints, kind)];

    private static Node Choose(Node hints, TypeAlly kind, string name) =>
        Press(hints, name, BarLayout.PlaceOf(kind), new Vector2(224, 166));

    private static Node Press(Node hints, string name, Vector2 place, Vector2 size)
    {
        var hint = Advice(hints, name);

        // The shade lies under the bars, which so stay lit.
        hint.Canvas("Shade", CanvasOrder.Battlefield).Add(new Image("ui/frames/flat") { Color = Palette.Dim.Faded(0.45f) });
        var focus = hint.Picture(size.X == size.Y ? "battle/focus-round" : "battle/focus", place.X, place.Y, size.X, size.Y);
        focus.Node.Add(new Flourish { Breath = 0.04f, Period = 0.9f });

        // The hand reaches down from above and from the middle, clear of the banner strip and the screen's edge.
        hint.Hand(place.X, place.Y + 20).LocalScale = new Vector2(place.X > 0 ? -1 : 1, -1);
        return hint;
    }

    private static Node Place(Node hints, TypeAlly kind)
    {
        var hint = Advice(hints, $"Place{kind}");
        var y = Rows[(int)kind] * Screen.PixelsPerUnit;
        hint.Picture("battle/drag-guide", 0, y, 480, 96);
        hint.Hand(-RowHalfWidth, y, new Vector2(2 * RowHalfWidth, 0));
        return hint;
    }

    /// <summary>A hidden hint in which the hero says a line.</summary>
    private static Node Advice(Node hints, string name)
    {
        var hint = hints.Child($"Hint{name}").Hidden();
        var bubble = hint.Picture("ui/frames/bubble", 40, 200, 860, 220).Node;
        bubble.Paragraph($"Tutorial_{name}", 62, 4, 660, 170, 48);
        var speaker = bubble.Picture("ui/frames/round-blue", -400, 10, 200, 200).Node;
        speaker.Picture("ui/icons/hero", 0, 10, 150, 150).Node.Add(new Flourish { Breath = 0.03f });
        bubble.Add(new UiCanvas { isShowWhenStart = true, isScale = true, scaleOffset = 0.7f, timeScale = 0.2f });
        return hint;
    }
}
