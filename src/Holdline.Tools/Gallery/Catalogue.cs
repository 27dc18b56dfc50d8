namespace Holdline.Tools.Gallery;

/// <summary>Every scene of the gallery. Each area keeps its own in a class, listed here.</summary>
public static class Catalogue
{
    public static IEnumerable<Scene> Scenes =>
    [
        .. CoreScenes.All,
        .. ShopScenes.All,
        .. LobbyScenes.All,
        .. SpecimenScenes.All,
        .. RigScenes.All,
        .. PackScenes.All,
        .. DailyScenes.All,
        .. BattleScenes.All,
        .. ResultScenes.All,
        .. CombatScenes.All,
        .. MapScenes.All,
        .. SupportScenes.All,
    ];
}
