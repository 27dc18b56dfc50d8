/*
 * Plays its particles and returns itself to its stock after timeToDeActive, so that time must
 * outlast the particles.
 */
namespace Holdline.Game.Battle;

/// <summary>The spark of a hit.</summary>
public class EffectAttack : PooledEffect
{
    public required ParticleEmitter particleSystem;
    public required float timeToDeActive;

    public override void Play()
    {
        particleSystem.Play();
        this.TweenTimer(timeToDeActive).Then(ReturnToStock);
    }
}
