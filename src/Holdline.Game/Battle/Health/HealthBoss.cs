/*
 * Lets the base class change the health first and then passes the result to the boss bar, so the
 * bar is given the values after the change.
 */
namespace Holdline.Game.Battle;

/// <summary>A boss's health, which keeps the boss bar in step.</summary>
public class HealthBoss : HealthCharacter
{
    public override void InitIndexConfig(float _health)
    {
        base.InitIndexConfig(_health);
        ShowOnBar();
    }

    public override void SubHealth(float number, string mess = "")
    {
        base.SubHealth(number, mess);
        ShowOnBar();
    }

    public override void AddFullHealth()
    {
        base.AddFullHealth();
        ShowOnBar();
    }

    private void ShowOnBar() => Level.uiManagerMainGame.uiHealthBoss.OnChangeHealth(currentHealth, healthMax);
}
