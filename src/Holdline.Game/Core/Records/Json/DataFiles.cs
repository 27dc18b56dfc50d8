/*
 * Gives DesignData one path per asset, used both to read the file and to name it when a list in it
 * is too short or holds a null.
 */
namespace Holdline.Game.Core.Records;

/// <summary>Where each design asset lies in the content folder.</summary>
public static class DataFiles
{
    /// <summary>
    /// Starts each path below, so they all move together.
    /// </summary>
    public const string Folder = "data";

    public const string Game = Folder + "/game.json";
    public const string Config = Folder + "/config.json";
    public const string Hero = Folder + "/hero.json";
    public const string Unlock = Folder + "/unlock.json";
    public const string Shop = Folder + "/shop.json";
    public const string Spin = Folder + "/spin.json";
    public const string SkinChar = Folder + "/skins.json";
    public const string MapRender = Folder + "/maps.json";
    public const string NewEnermy = Folder + "/new-enemies.json";
    public const string DailyQuest = Folder + "/daily-quests.json";
    public const string Notifications = Folder + "/notifications.json";
}
