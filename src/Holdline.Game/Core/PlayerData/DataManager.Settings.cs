using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

// Settings, and the things that happen only once.
public sealed partial class DataManager
{
    private const string TutorialLobbyKey = "TutorialLobby";
    private const string EnterTutorialLobbyKey = "EnterTutorialLobby";
    private const string TutorialShopKey = "TutorialShop";
    private const string TutorialBarrackKey = "TutorialBarrack";
    private const string FirstDronKey = "FirstDron";
    private const string RateKey = "Rate";

    private static readonly KeyFamily<TypeSetting> SettingKeys = new("Setting");

    public event Action<bool>? OnChangeMusic;
    public event Action<bool>? OnChangeSound;

    public bool GetSetting(TypeSetting typeSetting) => IsSet(SettingKeys[typeSetting], fallback: 1);

    public void SetSetting(TypeSetting typeSetting, bool isAvtive)
    {
        SetFlag(SettingKeys[typeSetting], isAvtive);
        if (typeSetting == TypeSetting.Sound)
            OnChangeSound?.Invoke(isAvtive);
        else if (typeSetting == TypeSetting.Music)
            OnChangeMusic?.Invoke(isAvtive);
    }

    /// <summary>True once the lobby's upgrade tutorial has run.</summary>
    public bool GetTutorialLobby() => IsSet(TutorialLobbyKey);

    public void SetTutorialLobby() => SetFlag(TutorialLobbyKey);

    /// <summary>True once the lobby has been entered at the level of its upgrade tutorial.</summary>
    public bool GetEnterLevelTutorialLobby() => IsSet(EnterTutorialLobbyKey);

    public void SetEnterLevelTutorialLobby() => SetFlag(EnterTutorialLobbyKey);

    /// <summary>True while the shop's tutorial is still to show.</summary>
    public bool GetTutorialShop() => IsClear(TutorialShopKey);

    public void SetTutorialShop() => SetFlag(TutorialShopKey);

    /// <summary>True while the barrack's tutorial is still to show.</summary>
    public bool GetTutorialBarrack() => IsClear(TutorialBarrackKey);

    public void SetTutorialBarrack() => SetFlag(TutorialBarrackKey);

    /// <summary>True while the first energy drone is still to come.</summary>
    public bool GetFirstDron() => IsSet(FirstDronKey, fallback: 1);

    public void SetFirstDron() => SetFlag(FirstDronKey, false);

    /// <summary>True once the player has rated the game.</summary>
    public bool GetRate() => IsSet(RateKey);

    public void SetRate() => SetFlag(RateKey);
}
