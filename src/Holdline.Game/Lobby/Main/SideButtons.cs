/*
 * Creates six captioned buttons, three to a column, as soon as it is constructed. Each is a
 * SideButton whose panel sits on a hidden holder, so showing the panel's node reveals button,
 * caption and badge together.
 */
namespace Holdline.Game.Lobby.Main;

/// <summary>Builds the two columns of buttons at the lobby's edges.</summary>
public sealed class SideButtons(Node parent)
{
    private const float Left = -424;
    private const float Right = 424;
    private const float TopRow = 367;
    private const float RowStep = 211;

    public SideButton Shop { get; } = Build(parent, "Shop", "ui/icons/shop", Left, 0);

    public SideButton Barrack { get; } = Build(parent, "Barrack", "packs/pistol-1", Left, 1);

    public SideButton Starter { get; } = Build(parent, "StarterOffer", "ui/icons/gift", Left, 2, ButtonStyle.Purple);

    public SideButton Spin { get; } = Build(parent, "Spin", "ui/icons/wheel", Right, 0);

    public SideButton Quests { get; } = Build(parent, "Quests", "ui/icons/quests", Right, 1);

    public SideButton NoAds { get; } = Build(parent, "NoAdsOffer", "ui/icons/no-adverts", Right, 2, ButtonStyle.Purple);

    private static SideButton Build(Node parent, string name, string icon, float x, int row, string frame = ButtonStyle.Navy)
    {
        // Rows count down from the top: 367, 156 and -55 for rows 0, 1 and 2.
        var holder = parent.Child(name + "Holder", x, TopRow - row * RowStep).Hidden();
        var button = holder.Button(name, frame, 0, 0, 156, 156);
        button.Node.Picture(icon, 0, 12, 104, 104);
        // The name is also part of the translation term, so "Shop" looks up "Lobby_Shop" and
        // renaming a button changes its caption's term.
        button.Node.Term("Lobby_" + name, 0, -78, 200, 56, 38);
        return new SideButton(holder.Add(new UiCanvas()), button, button.Node.Badge(66, 66));
    }
}
