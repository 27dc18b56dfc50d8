/*
 * Plays the bomb's fall and blast as one chain. StartAnim puts the bomb back at its starting
 * height and size, then runs the shrink and the fall side by side; the end of the fall calls
 * Explode, which swaps the bomb for the crater. BoomControl.Strike waits one real second after
 * StartAnim before it deals the damage, so timeBoomMove has to match that wait.
 */
namespace Holdline.Game.Battle;

/// <summary>The bomb's fall, its blast and the crater that it leaves.</summary>
public sealed class AnimBoom : Component
{
    /// <summary>The bomb starts near the eye, and shrinks as it falls away.</summary>
    private const float ScaleAtRelease = 2.2f;
    private const float CraterFade = 0.6f;

    public required Node objAnim;
    public required float yInitial;
    public required float yMove;
    public required float timeBoomMove;
    public required float timeGroundBreakExist;
    public required Node objBoom;
    public required Visual objGroundBreak;
    public required ParticleEmitter particleSystemSmoke;
    public required ParticleEmitter particleSystemBoom;

    protected override Ticking Ticking => Ticking.None;

    public void StartAnim()
    {
        (objBoom.LocalY, objBoom.LocalScale) = (yInitial, new Vector2(ScaleAtRelease));
        objBoom.Active = objAnim.Active = true;
        particleSystemSmoke.Play();
        objBoom.TweenScale(0.8f, timeBoomMove).Eased(Ease.InQuad).RealTime();
        objBoom.TweenLocalY(yMove, timeBoomMove).Linear().RealTime().Then(Explode);
    }

    private void Explode()
    {
        objBoom.Active = false;
        (objGroundBreak.Alpha, objGroundBreak.Node.Active) = (1, true);
        particleSystemBoom.Play();
        // With 5 seconds to exist and a fade of 0.6, the crater stays opaque for 4.4 and then
        // fades, so timeGroundBreakExist must not be less than CraterFade.
        objGroundBreak.TweenAlpha(0, CraterFade)
            .After(timeGroundBreakExist - CraterFade)
            .Then(() => objGroundBreak.Node.Active = false);
    }
}
