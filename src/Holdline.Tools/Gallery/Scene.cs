namespace Holdline.Tools.Gallery;

/// <summary>A moment worth a picture: <paramref name="Play"/> starts a game or a bare stage, plays to it and snaps it.</summary>
/// <param name="Name">The picture's file name without its ending, such as "lobby-shop".</param>
public sealed record Scene(string Name, Action<Studio> Play);
