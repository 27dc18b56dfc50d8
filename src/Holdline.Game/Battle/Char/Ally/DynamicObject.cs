namespace Holdline.Game.Battle;

/// <summary>The barrel barrier: it blocks the enemies' way until they have beaten it down.</summary>
public sealed class DynamicObject(Node body, RenderControl objectRender) : ObjectBase(body, objectRender)
{
    /// <summary>The flat index of the pack whose template this is.</summary>
    public required int id;
    public required HealthObject healthObject;
    public required Collider colli;
    public required NavObstacle navMeshObstacle;
    public required ParticleEmitter particleBreak;
    public TypeAlly typeAlly = TypeAlly.Barel;
    public float timeAnimationDie;
    public float timeWaitDie = 1;

    protected override Ticking Ticking => Ticking.None;

    public override void Init()
    {
        base.Init();
        var stats = AllyStats.OfPack(typeAlly, id);
        level = stats.Level;
        healthObject.InitReduceDamage(stats.ReduceDamage);
        healthObject.InitIndexConfig(stats.Health);
        colli.Enabled = navMeshObstacle.Enabled = true;
    }

    /// <summary>The wait between breaking and leaving, kept from one life to the next.</summary>
    private Routine? dying;

    public void OnGetHit(float damage, bool isDie)
    {
        if (!isDie)
        {
            render.OnGetHit();
            return;
        }

        colli.Enabled = navMeshObstacle.Enabled = false;
        particleBreak.Play();
        render.OnDie(timeAnimationDie);
        if (dying == null)
            dying = After(timeWaitDie, Leave);
        else
            dying.Restart(timeWaitDie);
    }

    protected override void OnEnable() => Level.charManager.AddAlly(healthObject);

    protected override void OnDisable() => Level.charManager.RemoveAlly(healthObject);

    private void Leave() => Level.pooling.poolAlly.DeSqawn(typeAlly, Node);
}
