namespace Holdline.Game.Core.Loading;

/// <summary>The no-internet overlay's button that loads the lobby afresh.</summary>
public sealed class UiReload : Component
{
    public required Button btnReload;

    public void OnClickBtnReload() => GameManager.Instance.OnReload();

    protected override void OnStart() => btnReload.Clicked += OnClickBtnReload;
}
