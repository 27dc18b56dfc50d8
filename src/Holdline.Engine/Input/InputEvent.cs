namespace Holdline.Engine.Input;

/// <summary>One thing that the player did, waiting for the next frame.</summary>
internal readonly record struct InputEvent(InputEvent.Kinds Kind, Vector2 Position = default, float Notches = 0, char Key = '\0')
{
    internal enum Kinds
    {
        Press,
        Move,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        LetGo,
    }
}
