/*
 * Fills a popup with an enemy's translated name and description, and spawns under parentObj the
 * picture template that PicturePath finds from the enemy's id.
 */
using static System.FormattableString;

namespace Holdline.Game.Battle.Ui;

/// <summary>The popup that introduces a kind of enemy.</summary>
public sealed class UiNewEnermy : UiPausingPopup
{
    public const string Path = "Ui/UiNewEnermy";

    public required Label textName;
    public required Label textDescription;
    public required Node parentObj;

    /// <summary>
    /// Init looks the template up by exactly this string: id 3 gives "Ui/NewEnermy/Enermy 3".
    /// </summary>
    public static string PicturePath(int id) => Invariant($"Ui/NewEnermy/Enermy {id}");

    public void Init(string _name, string _decription, int _id)
    {
        textName.ShowTranslated(_name);
        textDescription.ShowTranslated(_decription);
        Stage.Spawn(Stage.Templates[PicturePath(_id)], parentObj);
    }
}
