using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;
using Holdline.Game.Core.Screens;

namespace Holdline.Tools.Playing;

public sealed partial class GameDriver
{
    /// <summary>The names along each path that has been looked for, split once.</summary>
    private readonly Dictionary<string, string[]> pathNames = [];

    /// <summary>A press at a point of the screen is about to be made.</summary>
    public event Action<Vector2>? Pressing;

    /// <summary>Every control that a press on its middle would reach now.</summary>
    public IEnumerable<Control> ReachableControls() =>
        Stage.FindAll<Control>().Where(control => control.Node.IsActiveInHierarchy && IsReachable(control));

    /// <summary>A reachable control by its node's name, or by "Ancestor/Name" where the name alone is not enough.</summary>
    public Control? Reachable(string path)
    {
        if (!pathNames.TryGetValue(path, out var names))
            pathNames.Add(path, names = path.Split('/'));

        return TreeWalk.First(
            Stage,
            (Driver: this, Names: names),
            static (Control control, (GameDriver Driver, string[] Names) search) => control.Node.IsActiveInHierarchy && Matches(control.Node, search.Names) &&
                search.Driver.IsReachable(control));
    }

    /// <summary>Waits for a control to be within a player's reach, clicks it, and waits out its press.</summary>
    public GameDriver Click(string path, float patience = 3)
    {
        RunUntil(() => Reachable(path) != null, patience, $"a control '{path}' that nothing covers");
        return Tap(Reachable(path)!.Node.Position).Run(ButtonExtension.PressSeconds + 3 * Frame);
    }

    /// <summary>Presses and releases at a point of the screen.</summary>
    public GameDriver Tap(Vector2 point)
    {
        Pressing?.Invoke(point);
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        return Step().Step();
    }

    /// <summary>Drags between two points of the battlefield.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        var camera = Stage.WorldCamera ?? throw new InvalidOperationException("No battlefield is being shown.");
        return DragOnScreen(camera.WorldToScreen(from), camera.WorldToScreen(to), seconds);
    }

    /// <summary>Places three rows of melee soldiers below the side roads: enough for an early level's first turns.</summary>
    public GameDriver HoldTheCrossing()
    {
        Click("BattleBar/MeleeAlly");
        if (Reachable("CloseAdvert") != null)
            SkipAdvert();

        for (var y = 0f; y > -4; y -= 1.4f)
            Drag(new(-3.2f, y), new(3.3f, y));

        return this;
    }

    public GameDriver DragOnScreen(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Pressing?.Invoke(from);
        Stage.Input.Press(from);
        var frames = Math.Max(1, (int)(seconds / Frame));
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Stage.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Stage.Input.Release(to);
        return Step().Step();
    }

    public GameDriver PressKey(char key)
    {
        Stage.Input.SetKey(key, true);
        Stage.Input.SetKey(key, false);
        return Step();
    }

    private static bool Matches(Node node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        names = names[..^1];
        for (var above = node.Parent; above != null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }

        return names.IsEmpty;
    }

    private bool IsReachable(Control control) =>
        Engine.Drawing.Screen.Bounds.Contains(control.Node.Position) && Stage.Ui.ControlAt(control.Node.Position) == control;
}
