using Holdline.Engine;
using Holdline.Engine.Drawing;
using Holdline.Engine.Ui;
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey;

/// <summary>All that the monkey does with pointer and keys. It reaches the game by no other way than a player's.</summary>
internal sealed class Hands(GameDriver game, Dice dice, Journal journal)
{
    private readonly Dictionary<Control, int> tries = [];

    /// <summary>How much the monkey feels like pressing a control; 0 keeps it away.</summary>
    public Func<Control, float> Liking { get; set; } = _ => 1;

    public void Press() => Press(Choose());

    /// <summary>Presses one control again and again, during its press animation and just after.</summary>
    public void Hammer()
    {
        var control = Choose();
        for (var presses = dice.Range(2, 5); presses > 0; presses--)
        {
            Press(control);
            Hesitate();
        }
    }

    /// <summary>Presses several controls so fast that each click lands in whatever the one before has brought about.</summary>
    public void Mash()
    {
        for (var presses = dice.Range(2, 5); presses > 0; presses--)
        {
            Press();
            Hesitate();
        }
    }

    /// <summary>Presses what has been tried least, and sits through any advert that it leads to.</summary>
    public void SeekWayOut()
    {
        if (Situation.Targets().MinBy(control => tries.GetValueOrDefault(control)) is { } control)
        {
            tries[control] = tries.GetValueOrDefault(control) + 1;
            Press(control);
        }

        game.Run(0.6f);
        if (Situation.Live<UiAdvertCard>().Count > 0)
            game.Run(UiAdvertCard.RewardedSeconds);
    }

    public void TapAnywhere()
    {
        journal.Note("tap anywhere");
        game.Tap(Anywhere());
    }

    /// <summary>The drag may end outside the window.</summary>
    public void DragAnywhere()
    {
        journal.Note("drag anywhere");
        game.DragOnScreen(Anywhere(), Anywhere() * 1.3f, dice.Range(0f, 0.6f));
    }

    public void TurnWheel()
    {
        journal.Note("turn the wheel");
        game.Stage.Input.Move(Anywhere() / 2);
        game.Stage.Input.Wheel(dice.Range(-12f, 8f));
    }

    public void Type()
    {
        var key = dice.Pick('A', 'A', 'K', 'J', 'E', '\b');
        journal.Note(key == '\b' ? "type a backspace" : $"type {key}");
        game.Stage.Input.Type(key);
        game.PressKey(key);
    }

    /// <summary>Chooses a kind of unit and drags a row of it across the street.</summary>
    public void Deploy()
    {
        var kinds = Situation.Targets().FindAll(control => control.Node.FindAbove<ElementUiChooseChar>() != null);
        if (kinds.Count == 0)
        {
            Press();
            return;
        }

        Press(dice.Pick<Control>(kinds));
        game.Run(0.25f);
        if (!Situation.IsFighting)
            return;

        journal.Note("drag a row");
        var end = new Vector2(Battlefield.CorridorHalfWidth, dice.Range(Battlefield.LineY + 1, -2));
        game.Drag(end with { X = -end.X }, end, dice.Range(0.05f, 0.5f));
    }

    /// <summary>Favours the controls that it has pressed least.</summary>
    private Control? Choose()
    {
        var choices = Situation.Targets()
            .Select(control => (control, weight: Liking(control) / MathF.Sqrt(1 + journal.TimesDone(Pressing(control)))))
            .Where(choice => choice.weight > 0)
            .ToList();
        return choices.Count == 0 ? null : dice.Pick(choices, choice => choice.weight).control;
    }

    private static string Pressing(Control control) => $"press {Situation.NameOf(control)}";

    private void Press(Control? control)
    {
        if (control == null)
            return;

        journal.Note(Pressing(control));
        game.Tap(control.Node.Position);
    }

    private void Hesitate() => game.Run(dice.Pick(0, 0, dice.Range(0f, 0.3f)));

    private Vector2 Anywhere() => new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Screen.Size;
}
