using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Barrack;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Tests.Playtesting;

/// <summary>
/// Watches a game from outside the player, and lists each press in a battle that came before a hint had been up for a
/// reading time, and each first press on a popup's way out that came before the popup had.
/// </summary>
public sealed class ReadingWatch
{
    private static readonly HashSet<string> Exits = ["Close", "Continue", "NoThanks", "FreeReward", "Claim"];

    private readonly GameDriver game;
    private readonly double readSeconds;
    private readonly Dictionary<Component, DateTimeOffset> shownSince = [];
    private readonly HashSet<Component> shown = [];
    private readonly HashSet<Node> exitsPressed = [];

    public ReadingWatch(GameDriver game, double readSeconds)
    {
        (this.game, this.readSeconds) = (game, readSeconds);
        game.Stepped += Look;
        game.Pressing += Check;
    }

    public List<string> Unread { get; } = [];

    private DateTimeOffset Now => game.Calendar.GetUtcNow();

    private void Look()
    {
        shown.Clear();
        Walk(game.Stage.Persistent);
        Walk(game.Stage.Scene);
        foreach (var gone in shownSince.Keys.Where(component => !shown.Contains(component)).ToList())
            shownSince.Remove(gone);
        foreach (var component in shown)
            shownSince.TryAdd(component, Now);
    }

    private void Walk(Node node)
    {
        if (!node.Active)
            return;

        foreach (var component in node.Components)
        {
            if (component is HandHint { IsLive: true } or UiCanvas { IsShown: true })
                shown.Add(component);
        }

        foreach (var child in node.Children)
            Walk(child);
    }

    private double SecondsShown(Component component) => (Now - shownSince[component]).TotalSeconds;

    private void Check(Vector2 point)
    {
        var control = game.Stage.Ui.ControlAt(point);
        var what = control?.Node.Name ?? "nothing";
        if (LevelManagerMainGame.IsPresent)
        {
            foreach (var hint in shownSince.Keys.OfType<HandHint>().Where(hint => SecondsShown(hint) < readSeconds))
                Unread.Add($"{what} pressed {SecondsShown(hint):0.0} s after the hint {hint.Node.Parent?.Name} came up");
        }

        if (control == null || !Exits.Contains(control.Node.Name) || !exitsPressed.Add(control.Node))
            return;

        for (var node = control.Node; node != null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(shownSince.ContainsKey) is { } screen)
            {
                // The barrack is a screen that the player opens to shop, not one that comes up to be read.
                if (screen is not UiBarrack && SecondsShown(screen) < readSeconds)
                    Unread.Add($"{what} pressed {SecondsShown(screen):0.0} s after {node.Name} showed");
                return;
            }
        }
    }
}
