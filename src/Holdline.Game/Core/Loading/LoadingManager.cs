namespace Holdline.Game.Core.Loading;

/// <summary>Drives the first loading screen and the clouds that hide every scene change.</summary>
public sealed class LoadingManager(UICloud uiLoadingHide, UiLoadingInitialGame uiLoadingInitialGame)
{
    public void OnLoading(TypeLoading typeLoading, Action? actionOnLoadingDone)
    {
        if (typeLoading == TypeLoading.LoadingInitialGame)
            uiLoadingInitialGame.OnLoading(Cover);
        else if (typeLoading is TypeLoading.LoadingToInGame or TypeLoading.LoadingToLobby)
            Cover();

        void Cover() => uiLoadingHide.OnOpen(() =>
        {
            HideInititalUi();
            actionOnLoadingDone?.Invoke();
        });
    }

    /// <summary>Gives up a loading that is under way, so that its action never runs.</summary>
    public void Abandon()
    {
        HideInititalUi();
        uiLoadingHide.DropAction();
    }

    public void CloseUiHide() => uiLoadingHide.OnClose(null);

    public void HideInititalUi() => uiLoadingInitialGame.Show(false);
}
