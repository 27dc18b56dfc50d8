/*
 * Assembles three parts of the battle HUD as node trees and returns the component that runs each.
 * Every bar starts hidden, and its component holds references to the pictures and labels it will
 * change. Labels made with empty text get their content later, from ElementUiChooseChar.Init and
 * UiEnergy.FillBar. Only the battle bar has a part per unit kind, built by BuildChoice.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the battle bar, the energy bar and the boss bar.</summary>
public static class BarLayout
{
    /// <summary>The height at which the battle bar's buttons sit.</summary>
    public const float RowY = -787;

    /// <summary>
    /// Buttons stand 206 apart, so 14 units lie between neighbours. A chosen button grows to 1.1,
    /// about 211 wide, and still clears the next by about 4.
    /// </summary>
    private static readonly Vector2 ChoiceSize = new(192, 132);

    /// <summary>Where a kind's button is on the screen.</summary>
    public static Vector2 PlaceOf(TypeAlly kind) => new(((int)kind - 1) * 206, RowY);

    public static UiChooseChar BuildChoices(Node hud)
    {
        var bar = hud.Child("BattleBar").Hidden();
        bar.Picture("ui/frames/panel-dark", 0, -860, Screen.Width + 16, 340).Node.Add(new Control());
        // Enum.GetValues yields the kinds in ascending value, which is the order that
        // UiChooseChar's list promises.
        var choices = Array.ConvertAll(Enum.GetValues<TypeAlly>(), kind => BuildChoice(bar, kind));
        return bar.Add(new UiChooseChar { elementUiChooseChars = choices });
    }

    public static UiEnergy BuildEnergy(Node hud)
    {
        var bar = hud.Child("EnergyBar", 0, -682).Hidden();
        var fill = bar.Bar("ui/frames/bar-cyan", 10, 0, 490, 54);
        bar.Picture("ui/icons/energy", -246, 4, 88, 88);
        // Stays hidden until UiEnergy.FillBar is called with isTutorial set, which shows it for
        // three seconds.
        var hint = bar.Bubble("Energy_Hint", 0, 170, 620, 130).Hidden();
        hint.Picture("ui/icons/arrow-down", 0, -96, 70, 70).Node.Add(new Flourish { Bob = new Vector2(0, 8), Period = 0.6f });
        return bar.Add(new UiEnergy { imageFill = fill, textEnergy = bar.Text("", 10, 1, 300, 54, 36), objTutorial = hint });
    }

    public static UiHealthBoss BuildBossBar(Node hud)
    {
        var bar = hud.Child("BossBar", 0, 815).Hidden();
        var fill = bar.Bar("ui/frames/bar-red", 16, 0, 580, 52);
        bar.Picture("ui/icons/skull", -274, 2, 84, 84);
        return bar.Add(new UiHealthBoss { imgFill = fill, isScale = true, scaleOffset = 0.3f, timeScale = 0.3f });
    }

    private static ElementUiChooseChar BuildChoice(Node bar, TypeAlly kind)
    {
        // The button has a node of its own inside, because its press and the choice both change a scale.
        var element = bar.Child("Choice", PlaceOf(kind).X, RowY);
        var button = element.Button(kind.ToString(), ButtonStyle.Navy, 0, 0, ChoiceSize.X, ChoiceSize.Y);
        var face = button.Node;
        // The icon, portrait, cost and cover all hang from the button's node, so they shrink and
        // grow with its press.
        face.Picture("ui/icons/energy", 50, 30, 42, 42);
        var choice = new ElementUiChooseChar
        {
            id = kind,
            btnChoose = button,
            imgBg = face.Get<Image>(),
            imgRender = face.Picture("packs/hero", -34, 8, 114, 112),
            textEnergy = face.Text("", 50, -16, 76, 56, 46),
            imgHide = face.Picture(ButtonStyle.Grey, 0, 0, ChoiceSize.X, ChoiceSize.Y),
        };
        choice.imgHide.Color = Palette.Outline.Faded(0.4f);
        return element.Add(choice);
    }
}
