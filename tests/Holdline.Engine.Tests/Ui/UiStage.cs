using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests.Ui;

/// <summary>The base of tests that press things.</summary>
public abstract class UiStage : ScratchStage
{
    protected List<string> Clicks { get; } = [];

    protected static Node Box(Node parent, float size, float y = 0) =>
        parent.Adopt(new Node("Box") { Size = new Vector2(size), LocalY = y });

    protected Button NewButton(Node parent, string name, float y = 0)
    {
        var button = Box(parent, 100, y).Add(new Button());
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    /// <summary>Presses and releases between two frames, and lets the stage play that back.</summary>
    protected void Drag(float fromY, float toY)
    {
        Stage.Input.Press(new(0, fromY));
        Stage.Input.Release(new(0, toY));
        Run(2 * Frame);
    }

    protected void Tap(float y = 0) => Drag(y, y);
}
