using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Settings, and the things that happen only once.
public sealed partial class DataManager
{
    public event Action<bool>? OnChangeMusic;
    public event Action<bool>? OnChangeSound;

    public bool GetSetting(TypeSetting typeSetting) => IsSet(SaveKeys.Setting[typeSetting]);

    public void SetSetting(TypeSetting typeSetting, bool isAvtive)
    {
        SetFlag(SaveKeys.Setting[typeSetting], isAvtive);
        if (typeSetting == TypeSetting.Sound)
            OnChangeSound?.Invoke(isAvtive);
        else if (typeSetting == TypeSetting.Music)
            OnChangeMusic?.Invoke(isAvtive);
    }

    /// <summary>True once the lobby's upgrade tutorial has run.</summary>
    public bool GetTutorialLobby() => IsSet(SaveKeys.TutorialLobby);

    public void SetTutorialLobby() => SetFlag(SaveKeys.TutorialLobby);

    /// <summary>True once the lobby has been entered at the level of its upgrade tutorial.</summary>
    public bool GetEnterLevelTutorialLobby() => IsSet(SaveKeys.EnterTutorialLobby);

    public void SetEnterLevelTutorialLobby() => SetFlag(SaveKeys.EnterTutorialLobby);

    /// <summary>True while the shop's tutorial is still to show.</summary>
    public bool GetTutorialShop() => IsClear(SaveKeys.TutorialShop);

    public void SetTutorialShop() => SetFlag(SaveKeys.TutorialShop);

    /// <summary>True while the barrack's tutorial is still to show.</summary>
    public bool GetTutorialBarrack() => IsClear(SaveKeys.TutorialBarrack);

    public void SetTutorialBarrack() => SetFlag(SaveKeys.TutorialBarrack);

    /// <summary>True while the first energy drone is still to come.</summary>
    public bool GetFirstDron() => IsSet(SaveKeys.FirstDron);

    public void SetFirstDron() => SetFlag(SaveKeys.FirstDron, false);

    /// <summary>True once the player has rated the game.</summary>
    public bool GetRate() => IsSet(SaveKeys.Rate);

    public void SetRate() => SetFlag(SaveKeys.Rate);
}
