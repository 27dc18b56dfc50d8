/*
 * Draws a sheet of sample text on a bare stage, with no game running, to show how labels size,
 * shrink, wrap, align and mix scripts. Row puts a panel and a label at the same height through
 * Place, and Paragraph supplies the settings for the wrapped samples.
 */
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;

namespace Holdline.Tools.Gallery;

/// <summary>A specimen of the lettering: sizes, scripts, wrapping and shrinking.</summary>
public static class SpecimenScenes
{
    public static IEnumerable<Scene> All => [new("specimen-text", Lettering)];

    private static void Lettering(Studio studio)
    {
        using var stage = Studio.BareStage();
        var canvas = stage.Scene.Child("Canvas").Add(new Canvas { Order = 0 }).Node;
        Place(canvas, 0, 1220, 2060).Add(new Image("maps/city/ground"));
        // Rows are placed by their centres and sit 10 apart: 820 and 640 are 180 apart with
        // heights of 170. Changing a height means moving the rows below it.
        Row(820, 170, new Label { FontSize = 110, Text = "LEVEL 12" });
        Row(640, 170, new Label { FontSize = 64, Text = "12450 레벨 レベル", Color = Color.Hex(0xffc531) });
        Row(460, 170, new Label { FontSize = 80, Text = "A line far too long for its box shrinks to fit" });
        Row(230, 270, Paragraph("Drag a row of barrels across the street, then put soldiers behind it.\nHold the line!"));
        Row(-50, 270, Paragraph("ドラッグしてバレルを並べ、その後ろに兵士を配置しましょう。「防衛線」を守り抜け！"));
        Row(-330, 270, Paragraph("드래그하여 거리에 통을 놓고 그 뒤에 병사를 배치하세요. 방어선을 지키세요!"));
        Row(-560, 170, new Label { FontSize = 30, Text = "Small print, to the left", Align = TextAlign.Left });
        Row(-740, 170, new Label { FontSize = 40, Text = "Привет ★ to the right", Align = TextAlign.Right });
        // A step of zero length updates the stage without moving time, before the picture is
        // taken.
        stage.Step(0);
        studio.Snap();

        void Row(float y, float height, Label label)
        {
            // The label's box is smaller than the panel, leaving 40 at each side and 25 above and
            // below; a row of 170 gives the text 120.
            Place(canvas, y, 900, height).Add(new Image("ui/frames/panel"));
            Place(canvas, y, 820, height - 50).Add(label);
        }
    }

    /// <summary>
    /// Wrapped text keeps one size and dark, unoutlined letters that read on the panel.
    /// </summary>
    private static Label Paragraph(string text) =>
        new() { FontSize = 48, Text = text, Wraps = true, IsOutlined = false, Color = Color.Hex(0x231a2e) };

    private static Node Place(Node canvas, float y, float width, float height)
    {
        var node = canvas.Child("Specimen");
        (node.LocalPosition, node.Size) = (new Vector2(0, y), new Vector2(width, height));
        return node;
    }
}
