using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

/// <summary>What a player can read on the screen.</summary>
internal static class Sight
{
    /// <summary>The texts showing below the node of this name.</summary>
    public static List<string> Texts(this GameDriver game, string name) =>
        [.. game.Named(name).FindBelow<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    public static Node Named(this GameDriver game, string name) => game.Stage.Scene.Subtree().First(node => node.Name == name);
}
