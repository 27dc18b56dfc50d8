namespace Holdline.Game.Battle;

/// <summary>Feedback on a unit's whole picture: it pops in, squashes and glows when hit, and fades when dead.</summary>
public abstract class RenderControl : Component
{
    public const float FadeSeconds = 1;

    private const float SquashSeconds = 0.1f;
    private const float GlowSeconds = 0.15f;

    public required AnimationBase animation;

    /// <summary>The node that is squashed; the figures lie below it.</summary>
    public required Node mesh;
    public required Figure[] figures;
    public TypeRender typeRender;
    public bool dontScaleGetHit;
    public bool isEffectSqawn;
    public ParticleEmitter? particleSqawn;

    // Units are hit all the time, so the tweens' callbacks are made once.
    private readonly Action<float> setGlow;
    private readonly Action<float> setFade;
    private readonly Action dimGlow;
    private readonly Action squashWide;
    private readonly Action unsquash;
    private Vector2? initialScale;
    private Tween tweenScale;

    protected RenderControl()
    {
        (setGlow, setFade) = (SetGlow, SetFade);
        dimGlow = () => this.TweenValue(Figure.FullGlow, 0, GlowSeconds, setGlow);
        unsquash = () => Squash(1, 1, null);
        squashWide = () => Squash(1.2f, 0.8f, unsquash);
    }

    protected override Ticking Ticking => Ticking.None;

    /// <summary>Wipes off what an earlier life left on the picture.</summary>
    public virtual void Init()
    {
        mesh.LocalScale = initialScale ??= mesh.LocalScale;
        SetGlow(0);
        SetFade(0);
        if (!isEffectSqawn)
            return;

        Node.LocalScale = Vector2.Zero;
        Node.TweenScale(1, 0.1f).RealTime();
    }

    public void SetFlip(bool isFlip) => animation.SetFlip(isFlip);

    public virtual void OnGetHit()
    {
        if (!dontScaleGetHit && typeRender == TypeRender.Mesh)
            Squash(0.8f, 1.2f, squashWide);
        Glow();
    }

    public void OnDie(float timeDelay)
    {
        if (typeRender == TypeRender.Mesh)
            Glow();
        this.TweenValue(0, Figure.FullFade, FadeSeconds, setFade).After(timeDelay);
    }

    protected override void OnEnable() => particleSqawn?.Play();

    private void Squash(float x, float y, Action? next)
    {
        tweenScale.Kill();
        tweenScale = mesh.TweenScale(new Vector2(x, y) * (initialScale ?? Vector2.One), SquashSeconds).Then(next);
    }

    private void Glow() => this.TweenValue(0, Figure.FullGlow, GlowSeconds, setGlow).Then(dimGlow);

    private void SetGlow(float glow)
    {
        foreach (var figure in figures)
            figure.HitEffectGlow = glow;
    }

    private void SetFade(float fade)
    {
        foreach (var figure in figures)
            figure.FadeAmount = fade;
    }
}
