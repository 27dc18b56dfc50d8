/*
 * Builds the rating panel, hidden, under a canvas: a popup with a decorated window, a row of star
 * buttons and a feedback panel that stays hidden at first. Build hands these nodes to a RateCheat
 * on the "Rate" root and then wires the clicks to it. The close button and the feedback panel's
 * Done button both end in RateCheat.TurnOff.
 */
using static System.FormattableString;

namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the rate panel.</summary>
public static class RateLayout
{
    private const int Stars = 5;

    public static RateCheat Build(Node canvas)
    {
        var root = canvas.Child("Rate").Hidden();
        var popup = root.Popup("RatePanel", "Rate_Title", 900, 800);
        var panel = popup.Panel;
        panel.LocalY = 220;
        var window = panel.Showcase(0, 145, 800, 330);
        window.Picture("results/heart", 0, 0, 250, 250).Node.Add(new Flourish { Breath = 0.06f, Period = 0.9f });
        window.Figure("melee", "baton-1", "cheer", -265, -130, new Vector2(2));
        window.Figure("melee", "fists-1", "cheer", 265, -130, new Vector2(-2, 2)).Advance(0.3f);
        panel.Paragraph("Rate_Text", 0, -95, 780, 130, 46);

        // Count runs from 1 to 5, so the stars stand at x = -312, -156, 0, 156 and 312, centred on
        // the panel.
        var stars = Enumerable.Range(1, Stars)
            .Select(count => panel.Button(Invariant($"Star{count}"), "ui/icons/star-off", (count - 3) * 156, -255, 148, 148))
            .ToList();
        var feedback = panel.Picture("ui/frames/panel", 0, -670, 900, 520).Node.Hidden().Entering(0);
        BuildField(feedback);
        // StarOn keeps the order of the buttons, because OnClickBelow5 lights by index: a count of
        // 3 shows the first three.
        var rate = root.Add(new RateCheat
        {
            TextInput = feedback,
            CheatPanel = popup.Root.Add(new UiPopup { uiScale = popup.Pop }),
            StarOn = [.. stars.Select(star => star.Node.Picture("ui/icons/star-on", 0, 0, 148, 148).Node.Hidden())],
        });

        // The index starts at 0, so index 4 is the fifth star and goes to Onclick5, while index 2
        // calls OnClickBelow5(3).
        foreach (var (index, star) in stars.Index())
            star.Clicked += index + 1 == Stars ? rate.Onclick5 : () => rate.OnClickBelow5(index + 1);
        popup.AddClose().Clicked += rate.TurnOff;
        feedback.TextButton("Done", "Rate_Done", ButtonStyle.Green, 0, -150, 400, 130).Clicked += rate.TurnOff;
        return rate;
    }

    private static void BuildField(Node feedback)
    {
        var field = feedback.Picture("ui/frames/inset", 0, 80, 800, 270).Node;
        field.Name = "Feedback";
        // The hint has the same place, box and text size as the typed text's label, so the one
        // stands where the other will appear.
        var placeholder = field.Paragraph("Rate_Placeholder", 0, 0, 740, 230, 42);
        placeholder.Alpha = 0.6f;
        field.Add(new TextField { Label = field.Paragraph(null, 0, 0, 740, 230, 42), Placeholder = placeholder.Node });
    }
}
