using Holdline.Game.Battle;

namespace Holdline.Game.Core.Loading;

/// <summary>Reads and builds, a little each frame behind the first loading screen, what would stall a battle's frame.</summary>
public sealed class WarmUp : Component
{
    protected override Ticking Ticking => Ticking.None;

    protected override void OnStart() => StartRoutine(Rehearse());

    private static IEnumerable<Wait> Rehearse()
    {
        var figures = Enumerable.Range(0, EnemyCast.Kinds.Count).Select(SqawnSystem.EnemyPath)
            .Concat(Enum.GetValues<TypeAlly>().Select(kind => PoolAlly.PathOf(kind, 1)))
            .Append(SqawnSystem.HeroPath);
        foreach (var path in figures)
        {
            yield return Wait.NextFrame;

            // A figure that never joins the stage runs no hooks, but leaves its rig and sprites loaded.
            _ = Stage.Templates[path]();
        }

        yield return Wait.NextFrame;
        Stage.Rigs.PreloadAll();
    }
}
