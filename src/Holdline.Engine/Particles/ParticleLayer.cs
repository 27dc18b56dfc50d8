using System.Runtime.InteropServices;

namespace Holdline.Engine.Particles;

/// <summary>The living particles of one style in one emitter, oldest first.</summary>
internal struct ParticleLayer(ParticleStyle style, Sprite sprite)
{
    // Most emitters are short-lived or idle, so the list is borrowed from the stage only while it holds anything.
    private List<Particle>? particles;

    // Outlives a restart, so that an emitter which is played every frame still keeps its rate.
    private float owed;

    public readonly int Count => particles?.Count ?? 0;

    /// <summary>Emits what falls between two moments since the emitter was played. False once nothing more will come.</summary>
    public bool Emit(float from, float to, double now, Node node)
    {
        if (from <= style.Delay && style.Delay < to)
            owed += style.Burst;
        owed += style.Rate * Math.Max(0, Math.Min(to, style.EmitsUntil) - Math.Max(from, style.Delay));
        for (; owed >= 1; owed--)
        {
            particles ??= Stage.Current.SpareParticleLists.TryPop(out var spare) ? spare : new List<Particle>(capacity: 16);
            particles.Add(new Particle(style, Stage.Current.CosmeticDice, now, node.WorldMatrix));
        }

        return to <= style.EmitsUntil;
    }

    public void RemoveDead(double now)
    {
        if (particles == null)
            return;

        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref readonly var particle in all)
        {
            if (particle.Death > now)
                all[kept++] = particle;
        }

        if (kept == 0)
            Clear();
        else
            CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>As new: nothing out and nothing owed.</summary>
    public void Rewind()
    {
        Clear();
        owed = 0;
    }

    public void Clear()
    {
        if (particles == null)
            return;

        particles.Clear();
        Stage.Current.SpareParticleLists.Push(particles);
        particles = null;
    }

    public readonly void Draw(DrawList list, double now, Node node, Color tint)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(list, style, sprite, now, node.WorldMatrix, tint);
    }
}
