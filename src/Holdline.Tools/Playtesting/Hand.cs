using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;
using Holdline.Game.Core.Screens;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Playtesting;

/// <summary>The robot's hand on the pointer: as slow as a person's, and no steadier.</summary>
/// <param name="readSeconds">How long the player reads each new hint or popup before it does what that asks.</param>
public sealed class Hand(GameDriver game, int seed, float readSeconds = 0)
{
    /// <summary>Battlefield units a second.</summary>
    private const float DragSpeed = 12;

    /// <summary>The ways out of whatever is in the way, the best first. None of them asks for an advert or money.</summary>
    private const string AdvertExit = "CloseAdvert";

    private static readonly string[] Exits =
        [AdvertExit, "Continue", "FreeReward", "NoThanks", "UiDailyReward/Claim", "Close"];

    private readonly Dice dice = new(seed);
    private readonly HashSet<HandHint> read = [];
    private readonly List<HandHint> live = [];
    private Node? lastExitRead;

    /// <summary>Takes the time that a person needs to look and to bring the pointer over.</summary>
    public void Pause() => game.Run(dice.Range(0.25f, 0.5f));

    /// <summary>Clicks a control if a player could, and says whether it did. A reader first reads any new hint.</summary>
    public bool TryClick(string path) => TryClick(path, reads: true);

    /// <summary>Says yes as often as a chance between 0 and 1 says.</summary>
    public bool Sometimes(float chance) => dice.Range(0f, 1f) < chance;

    /// <summary>A point anywhere between two others on a line: where a careless drag lets go.</summary>
    public float Somewhere(float from, float to) => from + (to - from) * dice.Range(0f, 1f);

    /// <summary>Closes the popup or result screen that is on top, and says whether there was one.</summary>
    public bool Dismiss()
    {
        foreach (var exit in Exits)
        {
            ReadBefore(exit);
            if (TryClick(exit, reads: exit != AdvertExit))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Takes in the hints that have come up since the last look, in real time and with them on the screen, and says
    /// whether there were any. A hint that goes and comes back is read again.
    /// </summary>
    public bool ReadHints()
    {
        live.Clear();
        TreeWalk.AddAll(game.Stage, live, static hint => hint.IsLive);
        var isAnyNew = false;
        foreach (var hint in live)
            isAnyNew |= !read.Contains(hint);

        // What has been read is now what is on the screen.
        read.Clear();
        foreach (var hint in live)
            read.Add(hint);
        if (readSeconds <= 0 || !isAnyNew)
            return false;

        game.Run(readSeconds);
        return true;
    }

    /// <summary>An advert is not read: waiting it out would earn its reward.</summary>
    private void ReadBefore(string exit)
    {
        if (readSeconds <= 0 || exit == AdvertExit || game.Reachable(exit) is not Button { Enabled: true } button ||
            button.Node == lastExitRead)
            return;

        lastExitRead = button.Node;
        game.Run(readSeconds);
    }

    private bool TryClick(string path, bool reads)
    {
        if (game.Reachable(path) is not Button { Enabled: true })
            return false;

        if (reads)
            ReadHints();
        if (game.Reachable(path) is not Button { Enabled: true } button)
            return false;

        game.Tap(button.Node.Position);
        Pause();
        return true;
    }

    /// <summary>Drags along a row of the battlefield.</summary>
    public void Drag(float fromX, float toX, float y)
    {
        y += dice.Range(-0.04f, 0.04f);
        game.Drag(new(fromX, y), new(toX, y), 0.15f + Math.Abs(toX - fromX) / DragSpeed);
    }

    /// <summary>Scrolls the list under the screen's lower half until a node is near the middle of it.</summary>
    public void ScrollTo(Node node)
    {
        const float middle = -300, reach = 400;
        for (var tries = 0; tries < 20 && Math.Abs(node.Position.Y - middle) > reach; tries++)
        {
            var way = Math.Sign(middle - node.Position.Y) * reach / 2;
            game.DragOnScreen(new(0, middle - way), new(0, middle + way), 1).Run(0.6f);
        }
    }
}
