namespace Holdline.Game.Battle;

/// <summary>A bullet that flies over everything to the point it was aimed at, and bursts there.</summary>
public abstract class LobbedBullet : BulletBase
{
    public required float speedMove;
    public required float radiusBreak;

    /// <summary>The blast's look, drawn for a radius of 1.</summary>
    public required Template objBoom;

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        var seconds = Vector2.Distance(Node.Position, postionTarget) / speedMove;
        Node.TweenPosition(postionTarget, seconds).Linear().Then(Land);
        Node.Find<Arc>()?.Begin(seconds);
    }

    // Made once, so that a throw makes no garbage.
    private Action Land => field ??= OnBreak;

    public void OnBreak()
    {
        Level.pooling.Sqawn(objBoom, Node.Position).LocalScale = new Vector2(radiusBreak);
        Blast();
        Release();
    }

    protected abstract void Blast();

    protected bool Reaches(HealthBase health) => health.IsAliveWithin(Node.Position, radiusBreak);
}
