using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;
using Holdline.Game.Battle;
using Holdline.Game.Core.Root;

namespace Holdline.Tools.Monkey;

/// <summary>What the monkey sees of the running game.</summary>
public static class Situation
{
    public static LevelManagerMainGame? Battle => LevelManagerMainGame.IsPresent ? LevelManagerMainGame.Instance : null;

    public static bool IsFighting => Battle is { gameResult: GameResult.NoDeciced } && !GameManager.Instance.IsChangingScene;

    /// <summary>The controls that answer a press, and that a press on their middle would reach.</summary>
    public static List<Control> Targets()
    {
        var ui = Stage.Current.Ui;
        return Live<Control>().FindAll(control =>
            control is Button { TakesClicks: true } or TextField or DronEnergy
            && Screen.Bounds.Contains(control.Node.Position)
            && ui.ControlAt(control.Node.Position) == control);
    }

    /// <summary>Every live component of a type. Unlike a search of the stage, it skips the pools and hidden screens.</summary>
    public static List<T> Live<T>() where T : Component
    {
        var found = new List<T>();
        Gather(Stage.Current.Persistent, found);
        Gather(Stage.Current.Scene, found);
        return found;
    }

    public static string NameOf(Component component) => component.Node.ToString();

    private static void Gather<T>(Node node, List<T> found) where T : Component
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T { IsLive: true } component)
                found.Add(component);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i], found);
        }
    }
}
