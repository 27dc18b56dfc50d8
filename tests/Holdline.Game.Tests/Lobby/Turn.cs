namespace Holdline.Game.Tests.Lobby;

/// <summary>How a new day comes to a screen left open across midnight.</summary>
public enum Turn
{
    /// <summary>With nothing pressed.</summary>
    ByItself,

    /// <summary>With a press on the day before's button, which comes before the frame's updates.</summary>
    OverAPress,

    /// <summary>While an advert begun the day before plays.</summary>
    DuringAnAdvert,
}
