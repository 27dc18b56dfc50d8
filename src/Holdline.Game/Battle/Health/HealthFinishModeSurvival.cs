namespace Holdline.Game.Battle;

/// <summary>The survival base's health. Its running out ends nothing.</summary>
public sealed class HealthFinishModeSurvival : HealthBase
{
    /// <summary>Raised after every hit, with the current and the greatest health.</summary>
    public event Action<float, float>? EventChangeHealthModeSurvival;

    public event Action<float, float>? EventInitHealthModeSurvival;

    public override void Init()
    {
        base.Init();
        EventInitHealthModeSurvival?.Invoke(healthMax, healthMax);
    }

    public override void SubHealth(float number, string mess = "")
    {
        Wound(number);
        EventChangeHealthModeSurvival?.Invoke(currentHealth, healthMax);
    }

    protected override void OnCreate() => Init();
}
