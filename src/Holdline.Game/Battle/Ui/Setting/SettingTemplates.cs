/*
 * Registers the settings popup under two paths, one for the lobby and one for the battle, and
 * builds it when a template is called for. Build lays out one row for each entry of Rows, lets
 * Toggle fill it with a switch, and adds the home and replay buttons in battle only. The finished
 * controls go to a UiSetting on the popup's root, and each switch is run by its own
 * ElementUiSetting.
 */
namespace Holdline.Game.Battle.Ui.Setting;

/// <summary>Builds the settings popups of the lobby and of the battle.</summary>
public static class SettingTemplates
{
    public const string InLobby = "Ui/UiSetting";
    public const string InBattle = "Ui/UiSettingMainGame";

    private const float RowStep = 176;
    private const float KnobReach = 54;

    private static readonly (TypeSetting Setting, string Icon, string Frame)[] Rows =
    [
        (TypeSetting.Music, "ui/icons/music", ButtonStyle.Purple),
        (TypeSetting.Sound, "ui/icons/sound", ButtonStyle.Blue),
        (TypeSetting.Haptic, "ui/icons/haptic", ButtonStyle.Yellow),
    ];

    /// <summary>
    /// Stores factories and builds nothing yet, so the sprites of the current stage are looked up
    /// only when a popup is made.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        templates[InLobby] = () => Build(isInBattle: false);
        templates[InBattle] = () => Build(isInBattle: true);
    }

    private static Node Build(bool isInBattle)
    {
        // The taller panel makes room for the buttons under the rows. At 870, top is 263, the rows
        // stand at 263, 87 and -89, and the buttons at -281. At 680 the rows stand at 168, -8 and
        // -184.
        var height = isInBattle && UiSetting.OffersLeaving ? 870 : 680;
        var popup = Kit.Popup("Setting", "Setting_Title", 860, height);
        var top = height / 2f - 172;
        popup.Root.Add(new UiSetting
        {
            uiScale = popup.Pop,
            btnClose = popup.AddClose(),
            btnHome = Exit("Home", "ui/icons/home", ButtonStyle.Blue, -195),
            btnReplay = Exit("Replay", "ui/icons/replay", ButtonStyle.Green, 195),
            elementUiSettings = [.. Rows.Select((row, i) => Toggle(RowAt(i), row.Setting, row.Icon, row.Frame))],
        });
        return popup.Root;

        Node RowAt(int i) => popup.Panel.Picture("ui/frames/row", 0, top - i * RowStep, 760, 160).Node;

        // Gives null in the lobby, so UiSetting has no home or replay button there. The name
        // serves twice, as the button's name and in its term: "Home" gives "Setting_Home".
        Button? Exit(string name, string icon, string frame, float x)
        {
            if (!isInBattle)
                return null;

            var (button, label) = popup.Panel.PriceButton(name, icon, frame, x, top - 3 * RowStep - 16, 370, 150);
            label.Term = $"Setting_{name}";
            return button;
        }
    }

    /// <summary>
    /// The track and the knob are built in the "on" state whatever is stored; ElementUiSetting.Init
    /// then sets the pictures and the knob's place from the saved setting.
    /// </summary>
    private static ElementUiSetting Toggle(Node row, TypeSetting setting, string icon, string frame)
    {
        row.Picture(frame, -298, 4, 116, 116).Node.Picture(icon, 0, Kit.FaceLift, 76, 76);
        // The term is made from the enum member's name, as in "Setting_Music", so renaming a
        // member changes the term that is looked up.
        row.Paragraph($"Setting_{setting}", -50, 6, 330, 90, 56).Align = TextAlign.Left;
        var button = row.Button(setting.ToString(), "settings/track-on", 245, 4, 210, 130);
        return row.Add(new ElementUiSetting
        {
            typeSetting = setting,
            spritesBg = OnAndOff("settings/track"),
            spritesBtn = OnAndOff("settings/knob"),
            btn = button,
            imgBg = button.Node.Get<Image>(),
            imgBtn = button.Node.Picture("settings/knob-on", KnobReach, 0, 108, 108),
            zOff = -KnobReach,
            zOn = KnobReach,
        });
    }

    /// <summary>
    /// The order matters: ElementUiSetting takes index 0 for on and 1 for off.
    /// </summary>
    private static List<Sprite> OnAndOff(string sprite) =>
        [Stage.Current.Sprites[$"{sprite}-on"], Stage.Current.Sprites[$"{sprite}-off"]];
}
