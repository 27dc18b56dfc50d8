/*
 * Drives two rigs from the boss's verbs: the base class plays the boss's own, and the overrides
 * here play the coffin's. Run moves the coffin only until OnBreakQuanTai sets isBreak, and Mend
 * clears that flag for the next life.
 */
namespace Holdline.Game.Battle;

/// <summary>The second boss's animation, with the coffin that it first travels in.</summary>
public sealed class Boss2SkeletalAnimation : SkeletalAnimation
{
    public required Rig skeletonAnimationQuanTai;
    public string nameAnimRunQuanTai = "run";
    public string nameAnimBreakQuanTai = "break";

    private bool isBreak;

    /// <summary>The boss rides in a whole coffin again.</summary>
    public override void Mend()
    {
        base.Mend();
        isBreak = false;
        skeletonAnimationQuanTai.Reset();
    }

    public override void Run(bool loop)
    {
        base.Run(loop);
        if (!isBreak)
            skeletonAnimationQuanTai.Play(0, nameAnimRunQuanTai, loop);
    }

    public override void OnBreakQuanTai(bool loop, Action? onAppearDone)
    {
        base.OnBreakQuanTai(loop, onAppearDone);
        isBreak = true;
        skeletonAnimationQuanTai.Play(0, nameAnimBreakQuanTai, loop);
    }

    protected override void OnAnimationComplete(string animation)
    {
        base.OnAnimationComplete(animation);
        // The name comes from the boss's rig, which the base class listens to. "break_out"
        // contains "break", so the end of the boss's appearance hides the coffin.
        if (animation.Contains(nameAnimBreakQuanTai))
            skeletonAnimationQuanTai.Node.Active = false;
    }
}
