namespace Holdline.Game.Lobby.Counters;

/// <summary>A message that rises and fades beside a price that the player cannot pay.</summary>
public sealed class UiNotEnough : Component
{
    public required float offsetY;
    public required float timeMove;
    public required Label text;

    private Vector2? initialPosition;
    private Tween tweenMove;
    private Tween tweenFade;

    /// <summary>Starts from the bottom, fully visible, even if it is still on its way up.</summary>
    public void Play()
    {
        Node.Active = true;
        Node.LocalPosition = initialPosition ??= Node.LocalPosition;
        text.Alpha = 1;
        tweenFade.Kill();
        tweenMove.Kill();
        tweenMove = Node.TweenLocalY(Node.LocalY + offsetY, timeMove).RealTime().Then(() => Node.Active = false);
        tweenFade = text.TweenAlpha(0, timeMove).Eased(Ease.InQuad).RealTime();
    }
}
