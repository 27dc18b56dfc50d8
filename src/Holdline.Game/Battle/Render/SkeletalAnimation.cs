namespace Holdline.Game.Battle;

/// <summary>Plays a unit's verbs on its rig, and turns the rig's events and endings into the unit's callbacks.</summary>
public class SkeletalAnimation : AnimationBase
{
    private static readonly string[] EyeAnimations = Enum.GetNames<TypeEyesSkin>();

    public required Rig skeletonAnimation;

    /// <summary>A carried object that moves with the unit.</summary>
    public Rig? skeletonAnimationObject;

    /// <summary>A carried object that turns with the unit and can break.</summary>
    public Rig? skeletonAnimationObjectBreak;

    /// <summary>Plays one of the eye animations over all the rest.</summary>
    public bool hasMixSkin;
    public string nameAnimIdle = "idle";
    public string nameAnimRun = "run";
    public string nameAnimAttack = "attack";
    public string nameAnimAttackLeft = "attack_l";
    public string nameAnimAttackRight = "attack_r";
    public string nameAnimGetHit = "idle";
    public string nameAnimDie = "dead";
    public string nameAnimFalling = "falling";
    public string nameAnimBreak = "break";
    public string nameAnimSkill = "skill";
    public string nameAnimAppear = "break_out";

    /// <summary>The pace of the run for each unit of speed.</summary>
    public float timeScaleRun = 1;

    private bool isListening;

    private bool IsDead => skeletonAnimation.CurrentAnimation() == nameAnimDie;

    public override void Idle(bool loop)
    {
        base.Idle(loop);
        PlayIfAlive(nameAnimIdle, loop);
    }

    public override void Run(bool loop)
    {
        base.Run(loop);
        if (IsDead || skeletonAnimation.CurrentAnimation() == nameAnimRun)
            return;

        Play(nameAnimRun, loop, nameAnimRun);
        skeletonAnimation.TimeScale = timeScaleRun * speed;
    }

    public override void Attack(bool loop, Action? onHit, Action? onDone) => PlayAttack(nameAnimAttack, loop, onHit, onDone);

    public override void AttackLeft(bool loop, Action? onHit, Action? onDone) =>
        PlayAttack(nameAnimAttackLeft, loop, onHit, onDone);

    public override void AttackRight(bool loop, Action? onHit, Action? onDone) =>
        PlayAttack(nameAnimAttackRight, loop, onHit, onDone);

    public override void Skill(bool loop, Action? onSkill, Action? onDone)
    {
        base.Skill(loop, onSkill, onDone);
        if (!IsDead)
            Play(nameAnimSkill, loop, null);
    }

    public override void GetHit(bool loop) => PlayIfAlive(nameAnimGetHit, loop);

    public override void Die(bool loop)
    {
        base.Die(loop);
        PlayIfAlive(nameAnimDie, loop);
    }

    public override void Falling(bool loop) => Play(nameAnimFalling, loop, nameAnimFalling);

    public override void Break(bool loop)
    {
        skeletonAnimationObjectBreak?.Play(0, nameAnimBreak, loop);
        skeletonAnimation.TimeScale = 1;
        skeletonAnimation.Play(1, nameAnimBreak, loop);
    }

    public override void Mend()
    {
        if (skeletonAnimationObjectBreak is not { } carried)
            return;

        carried.Reset();
        carried.Play(0, nameAnimIdle, true);
    }

    public override void OnBreakQuanTai(bool loop, Action? onAppearDone)
    {
        base.OnBreakQuanTai(loop, onAppearDone);
        skeletonAnimation.Node.Active = true;
        Play(nameAnimAppear, loop, null);
    }

    public override void SetFlip(bool isFlip)
    {
        if (isFlip == IsFlip)
            return;

        base.SetFlip(isFlip);
        var mirror = new Vector2(isFlip ? -1 : 1, 1);
        var aim = rotateGun?.Position;
        skeletonAnimation.Node.LocalScale = mirror;
        skeletonAnimationObjectBreak?.Node.LocalScale = mirror;

        // The aim point hangs from the rig, but turning round must not throw it off its target.
        if (aim is { } point && Node.LocalScale == Vector2.One)
            rotateGun?.Position = point;
    }

    /// <summary>Draws each of the second sprites in place of the first at the same index.</summary>
    public void OnChangeMaterial(IReadOnlyList<Sprite> origins, IReadOnlyList<Sprite> changes)
    {
        for (var i = 0; i < origins.Count; i++)
            skeletonAnimation.OverrideSprite(origins[i], changes[i]);
    }

    public override float GetTimeAnimationAttack() => skeletonAnimation.Duration(nameAnimAttack);

    protected override void OnStart()
    {
        // A unit that comes out of a stock starts again, but its rig still knows it.
        if (!isListening)
        {
            skeletonAnimation.EventRaised += OnAnimationEvent;
            skeletonAnimation.Completed += OnAnimationComplete;
            isListening = true;
        }

        if (hasMixSkin)
            skeletonAnimation.Play(1, EyeAnimations[Stage.CosmeticDice.Range(0, EyeAnimations.Length)], true);
    }

    /// <summary>A unit that goes back to its pool must not come out of it dead.</summary>
    protected override void OnDisable() => skeletonAnimation.Reset();

    protected virtual void OnAnimationComplete(string animation)
    {
        if (animation.Contains("attack"))
            actionAttackDone?.Invoke();
        if (animation.Contains("summon") || animation.Contains("skill") || animation.Contains("heal"))
            actionSkillDone?.Invoke();
        if (animation.Contains(nameAnimAppear))
            actionAppearDone?.Invoke();
    }

    private void OnAnimationEvent(string animation, string eventName)
    {
        if (animation == "dead")
            return;

        if (eventName is "hit" or "bang" or "attack")
            actionAttack?.Invoke();
        else if (eventName is "fire" or "summon" or "skill" or "heal")
            actionSkill?.Invoke();
    }

    private void PlayAttack(string name, bool loop, Action? onHit, Action? onDone)
    {
        base.Attack(loop, onHit, onDone);
        if (!IsDead)
            Play(name, loop, nameAnimAttack);
    }

    private void PlayIfAlive(string name, bool loop)
    {
        if (!IsDead)
            Play(name, loop, name);
    }

    private void Play(string name, bool loop, string? nameOnObject)
    {
        if (nameOnObject != null)
            skeletonAnimationObject?.Play(0, nameOnObject, loop);
        skeletonAnimation.TimeScale = 1;
        skeletonAnimation.Play(0, name, loop);
    }
}
