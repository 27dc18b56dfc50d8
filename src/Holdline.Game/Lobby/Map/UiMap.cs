using Holdline.Game.Lobby.Main;
using static System.FormattableString;

namespace Holdline.Game.Lobby.Map;

/// <summary>The way through the current map, a dot for each level, and the coming battlefield behind the lobby.</summary>
public sealed class UiMap : UiCanvas
{
    private const float RetrySeconds = 0.1f;

    public required DataGame dataGame;
    public required DataMapRender dataMapRender;
    public required Sprite spriteOff;
    public required Sprite spriteOn;
    public required Sprite spriteCurrent;
    public required List<Image> imgsLevel;
    public required FittedImage imgCurrentMap;
    public required FittedImage imgNextMap;
    public required string spriteComingSoon;

    /// <summary>The player's level, counted round the level records.</summary>
    private int CurrentLevel => Data.GetLevel() % dataGame.DataLevels.Count;

    public int GetCurrentIndexLevel() => CurrentLevel - 1;

    public override void Init()
    {
        InstanMapLobby();
        var map = Data.GetMap();
        var current = Data.GetLevelPerMap(map) - 1;
        Log.Debug(Invariant($"Level within the map: {current + 1}"));
        for (var i = 0; i < imgsLevel.Count; i++)
            imgsLevel[i].Sprite = i < current ? spriteOn : i == current ? spriteCurrent : spriteOff;

        imgCurrentMap.Show(PictureOf(map));
        imgNextMap.Show(PictureOf(map + 1));
    }

    /// <summary>Puts the battlefield behind the lobby, and keeps trying for as long as its template is missing.</summary>
    public void InstanMapLobby()
    {
        var dataLevel = CurrentLevel == 0 ? dataGame.DataLevels[^1] : dataGame.DataLevels[GetCurrentIndexLevel()];
        var path = Invariant($"Map/Map{Data.GetMap() + 1}/TypeMap {(int)dataLevel.DataMap.TypeShapeMap + 1}");
        if (Stage.Templates.Find(path) is { } template)
            Stage.Spawn(template, LobbyManager.Instance.Node);
        else
            Delay(RetrySeconds, InstanMapLobby);
    }

    private string PictureOf(int map) => dataMapRender.dataMapRenders.ElementAtOrDefault(map)?.spriteRender ?? spriteComingSoon;
}
