/*
 * Assembles the gem and gold counters of the top bar and the red messages for a price that the
 * player cannot pay. Build makes the parts that both counters share; BuildGem and BuildCoin then
 * attach the component that fills the empty label and wires the add button when it starts. The two
 * public message methods differ in their translation term.
 */
namespace Holdline.Game.Lobby.Counters;

/// <summary>Builds the currency counters and the not-enough messages.</summary>
public static class CounterLayout
{
    /// <summary>The middle of the top bar.</summary>
    public const float Y = 875;

    public static Node BuildGem()
    {
        var (root, text, add) = Build("Gem", "ui/icons/gem", 14);
        return root.Add(new UiGem { text = text, btnAdd = add }).Node;
    }

    public static Node BuildCoin()
    {
        var (root, text, add) = Build("Gold", "ui/icons/coin", 356);
        return root.Add(new UiCoin { text = text, btnAdd = add }).Node;
    }

    public static UiNotEnough NotEnoughGold(this Node parent, float x, float y, float width = 520) =>
        NotEnough(parent, "NotEnough_Gold", x, y, width);

    public static UiNotEnough NotEnoughGem(this Node parent, float x, float y, float width = 520) =>
        NotEnough(parent, "NotEnough_Gem", x, y, width);

    private static UiNotEnough NotEnough(Node parent, string term, float x, float y, float width)
    {
        var text = parent.Term(term, x, y, width, 70, 48);
        text.Color = Palette.Red;
        // Stays hidden until UiNotEnough.Play activates the node, which then rises 110 units in
        // 1.1 seconds.
        return text.Node.Hidden().Add(new UiNotEnough { offsetY = 110, timeMove = 1.1f, text = text });
    }

    private static (Node Root, Label Text, Button Add) Build(string name, string icon, float x)
    {
        // The parts are placed around x: the gold icon begins at 356 - 124 - 40 = 192, clear of
        // the gem button's end at 14 + 120 + 36 = 170.
        var root = new Node(name + "Counter") { LocalPosition = new Vector2(x, Y) };
        root.Picture("ui/frames/pill", 8, 0, 296, 76);
        root.Picture(icon, -124, 0, 80, 80);
        var add = root.Button("Add" + name, ButtonStyle.Green, 120, 0, 72, 76);
        add.Node.Picture("ui/icons/plus", 0, 4, 44, 44);
        return (root, root.Text("", 0, 0, 156, 64, 46), add);
    }
}
