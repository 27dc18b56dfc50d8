/*
 * Assembles the upgrade panel, the hint laid over it and the popup for a new pack. BuildPanel
 * makes a card for each TypeAlly through BuildCard, which places the parts and passes them to an
 * ElementUpgrade that runs the card from then on. BuildTutorial repeats the cards' spacing and
 * button height from the shared constants, so its arrows and hand follow when those change.
 * BuildUnlock returns the popup, which a card fills when its last node is reached.
 */
using Holdline.Engine.Particles;
using Holdline.Game.Lobby.Counters;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>Builds the upgrade panel, its tutorial and the unlock popup.</summary>
public static class UpgradeLayout
{
    /// <summary>
    /// CardY places the whole panel, CardStep is the distance between the centres of neighbouring
    /// cards, and ButtonY is measured from a card's centre.
    /// </summary>
    private const float CardY = -578;
    private const float CardStep = 342;
    private const float ButtonY = -172;

    private static readonly ParticleStyle Stars = new("effects/star")
    {
        Burst = 14,
        Speed = (350, 750),
        Drag = 4,
        Lifetime = (0.45f, 0.7f),
        Size = (0.5f, 1),
        Spin = (-300, 300),
        Color = Palette.Gold,
    };

    private static readonly ParticleStyle Arrows = new("ui/icons/upgrade")
    {
        Burst = 4,
        Area = new Vector2(240, 100),
        Spread = 0,
        Speed = (160, 300),
        Lifetime = 0.6f,
        Size = (0.35f, 0.55f),
    };

    public static Node BuildPanel(DesignData design)
    {
        var root = new Node("UiUpgrade") { LocalPosition = new Vector2(0, CardY) };
        // The cards are made in the order of the enum's values, and UiUpgrade.Init turns each list
        // index back into a TypeAlly. The values therefore have to run from 0 without gaps.
        root.Add(new UiUpgrade
        {
            isMove = true,
            typeMoveUi = TypeMoveUi.Y,
            moveOffset = -640,
            timeMove = 0.18f,
            elementUpgrades = [.. Enum.GetValues<TypeAlly>().Select(kind => BuildCard(root, kind, design))],
        });
        return root;
    }

    /// <summary>Advice only: it takes no presses, so a player who cannot or will not upgrade can always play on.</summary>
    public static Node BuildTutorial(Node hints)
    {
        var root = hints.Child("UpgradeTutorial").Hidden();
        root.Bubble("Upgrade_Hint", 0, 110, 670, 200);
        // Puts an arrow at -342, 0 and 342, the same columns that BuildCard gives the kinds 0, 1
        // and 2.
        for (var card = -1; card <= 1; card++)
        {
            var arrow = root.Picture("ui/icons/arrow-down", card * CardStep, -292, 84, 84);
            arrow.Node.Add(new Flourish { Bob = new Vector2(0, 10) });
        }

        // The button's height is relative to the card, so the panel's own offset is added: -578 -
        // 172 = -750. An x of 100 falls on the right part of the middle card's button, which
        // reaches 143 to either side.
        root.Hand(100, CardY + ButtonY);
        return root;
    }

    public static UiUnlock BuildUnlock(Node popups)
    {
        var popup = popups.Popup("UiUnlock", "Unlock_Title", 840, 1040);
        var unlock = popup.Root.Add(new UiUnlock
        {
            uiScale = popup.Pop,
            showcase = PackLayout.Showcase(popup.Panel, 140),
            btnContinue = popup.Panel.TextButton("Continue", "Unlock_Continue", ButtonStyle.Green, 0, -375, 460, 150),
        });
        popup.Root.Confetti(0, 250);
        return unlock;
    }

    private static ElementUpgrade BuildCard(Node panel, TypeAlly kind, DesignData design)
    {
        // Subtracting 1 centres three kinds round the middle one. A fourth would stand at 684,
        // beyond the right-hand card.
        var card = panel.Picture("lobby/card", ((int)kind - 1) * CardStep, 0, 330, 500).Node;
        card.Name = $"Upgrade{kind}";
        var view = PackLayout.View(card, kind, design, feetY: -30, nodesY: -88, zoom: 1.6f);
        // The three buttons lie on the same spot, and ElementUpgrade.ShowPrice leaves one of them
        // active.
        var (gold, textCoin) = Price("Gold", "ui/icons/coin", ButtonStyle.Yellow);
        var (gem, textGem) = Price("Gem", "ui/icons/gem", ButtonStyle.Purple);
        var (advert, textAdvert) = Price("Advert", "ui/icons/advert", ButtonStyle.Blue);
        // Set once here, because ShowPrice writes only the gold and gem texts.
        textAdvert.Term = "Upgrade_Free";
        // A grey frame as large as the gold button, sent behind its other children so that the
        // coin and price stay visible over it.
        var off = gold.Node.Picture(ButtonStyle.Grey, 0, 0, gold.Node.Size.X, gold.Node.Size.Y);
        off.Node.SendToBack();
        return card.Add(new ElementUpgrade
        {
            view = view,
            textLevel = card.Term($"Upgrade_{kind}", 0, 211, 290, 56, 38),
            btnGold = gold,
            btnGem = gem,
            btnReward = advert,
            textCoin = textCoin,
            textGem = textGem,
            imagesButtonOff = off.Node,
            levelUpEffect = card.Child("LevelUp", 0, 50).Add(new ParticleEmitter(Stars, Arrows) { IsRealTime = true }),
            objNotEnoughGold = card.NotEnoughGold(0, -90, 320),
            objNotEnoughGem = card.NotEnoughGem(0, -90, 320),
        });

        (ButtonExtension, Label) Price(string name, string icon, string frame) =>
            card.PriceButton(name, icon, frame, 0, ButtonY, 286, 108);
    }
}
