/*
 * Draws one contact sheet of the packs, each cell holding the barracks picture on the left and the
 * battle figure on the right. Shoot reads the pictures from DesignData, names the skin for each by
 * kind and index, and lays them out in rows of five. Look then builds the figure for that skin.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Drawing;
using Holdline.Engine.Ui;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Gallery;

/// <summary>Every pack on one sheet: its picture in the barracks beside its look in battle.</summary>
public static class PackScenes
{
    private const int Columns = 5;

    public static IEnumerable<Scene> All => [new("packs", Shoot)];

    private static void Shoot(Studio studio)
    {
        using var sheet = new ContactSheet("Packs");
        var design = DesignData.Load(sheet.Stage.Content);
        // The picture's index also selects the skin name, so both must keep the same order. The
        // list is needed because the row count sets the strip height.
        var rows = Enum.GetValues<TypeAlly>()
            .SelectMany(kind => design.Unlock[kind].spritesRenderFollowLevel.Select((picture, index) =>
                (Kind: kind, Picture: picture, Skin: design.SkinChar.GetNameSkin((int)kind, index))))
            .Chunk(Columns)
            .ToList();

        foreach (var row in rows)
        {
            var caption = string.Join(",  ", row.Select(pack => pack.Skin));
            var cells = sheet.Strip(caption, Columns, ContactSheet.StripHeight(rows.Count));
            // Zip stops at the shorter side, so a last row with two packs fills only two cells.
            foreach (var (cell, (kind, picture, skin)) in cells.Zip(row))
            {
                // In a cell 200 wide, the picture's box is 100 wide and centred at -50, and the
                // figure stands at 35.
                var half = cell.Size with { X = cell.Size.X / 2 };
                ContactSheet.Box(cell, new Vector2(-half.X / 2, 0), half).Add(new Image(picture));
                var unit = cell.Child("Unit", half.X * 0.35f, -half.Y * 0.36f).Add(Look(kind, skin));
                unit.Node.LocalScale = new Vector2(0.88f);
            }
        }

        studio.Snap();
    }

    private static Figure Look(TypeAlly kind, string skin)
    {
        // A kind without a rig is drawn as a plain barrel sprite instead.
        if (AllyClasses.RigOf(kind) is not { } name)
            return new SpriteRenderer(AllyClasses.BarrelSprite(skin));

        var rig = new Rig(name);
        rig.SetSkin(skin);
        rig.Play(0, "idle", loop: true);
        return rig;
    }
}
