namespace Holdline.Tools.Monkey;

/// <summary>How the monkey treats the scene that it is in.</summary>
internal enum Mood
{
    /// <summary>Wants to get on: fights battles to their end, and soon leaves the lobby.</summary>
    Earnest,

    /// <summary>Places nothing in a battle, and so loses it; browses the lobby.</summary>
    Idle,

    /// <summary>Does anything at any time.</summary>
    Wild,
}
