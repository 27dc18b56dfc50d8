namespace Holdline.Engine.Tweening;

/// <summary>What a tween does at its end.</summary>
public enum Loop
{
    Once,
    Restart,
    Yoyo,
}
