namespace Holdline.Game.Lobby.Upgrade;

/// <summary>The popup that presents a pack which upgrades have just unlocked.</summary>
public sealed class UiUnlock : UiPopup
{
    public required Button btnContinue;
    public required PackShowcase showcase;

    public void Init(string spriteRender, int level, Bonus bonus) => showcase.Show(spriteRender, level, bonus);

    public void OnClickBtnContinue() => Show(false);

    protected override void OnStart()
    {
        base.OnStart();
        btnContinue.Clicked += OnClickBtnContinue;
    }
}
