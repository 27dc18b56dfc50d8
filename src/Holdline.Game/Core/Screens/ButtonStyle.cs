/*
 * Holds the sprite paths passed as the frame argument of Kit's button methods, which hand the
 * string on to Picture, so a mistyped path still compiles.
 */
namespace Holdline.Game.Core.Screens;

/// <summary>The frames that buttons come in.</summary>
public static class ButtonStyle
{
    public const string Green = "ui/frames/button-green";
    public const string Yellow = "ui/frames/button-yellow";
    public const string Blue = "ui/frames/button-blue";
    public const string Red = "ui/frames/button-red";
    public const string Purple = "ui/frames/button-purple";
    public const string Navy = "ui/frames/button-navy";
    public const string Grey = "ui/frames/button-grey";
}
