/*
 * Gathers the design assets into one object that the rest of the game reads, for example SaveKeys,
 * which takes its limits from it. Load is the way in: Read parses each JSON file into its record,
 * then RequireEntries checks the outer lists before the object is returned. A list that is too
 * short or holds a null ends the load with an exception, so the caller gets no object whose lists
 * failed the check.
 */
using System.Runtime.CompilerServices;
using Holdline.Engine.Storage;
using static System.FormattableString;

namespace Holdline.Game.Core.Records;

/// <summary>Everything that designers tune, loaded once from the content folder. Play never changes it.</summary>
public sealed class DesignData
{
    public required DataGame Game { get; init; }
    public required DataConfig Config { get; init; }
    public required ConfigBaseIndex Hero { get; init; }
    public required DataUnlock Unlock { get; init; }
    public required DataShop Shop { get; init; }
    public required DataSpin Spin { get; init; }
    public required DataSkinChar SkinChar { get; init; }
    public required DataMapRender MapRender { get; init; }
    public required DataNewEnermy NewEnermy { get; init; }
    public required DataDailyQuest DailyQuest { get; init; }
    public required NotificationConfigSO Notifications { get; init; }

    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public static DesignData Load(ContentFolder content)
    {
        var data = Read(content);

        // The content check knows the full rules. These are the lists that play indexes without looking.
        var kinds = Enum.GetValues<TypeAlly>().Length;
        RequireEntries(DataFiles.Game, data.Game.DataLevels, 1);
        RequireEntries(DataFiles.Config, data.Config.configsForAlly, kinds);
        RequireEntries(DataFiles.Config, data.Config.configsForEnermy, 1);
        // DataUnlock's indexer turns a TypeAlly straight into a list position, so a list shorter
        // than the enum would fail at the first lookup of a missing kind.
        RequireEntries(DataFiles.Unlock, data.Unlock.dataEachUnlocks, kinds);
        RequireEntries(DataFiles.SkinChar, data.SkinChar.ListNameSkin, kinds);
        // SaveKeys uses this count less one as the highest map, so an empty list would make that
        // limit -1.
        RequireEntries(DataFiles.MapRender, data.MapRender.dataMapRenders, 1);
        RequireEntries(DataFiles.Spin, data.Spin.dataEachElementSpins, 1);
        return data;

        // The compiler fills in name with the argument's text, and the message keeps what follows
        // the last dot: "data.Game.DataLevels" becomes "DataLevels".
        void RequireEntries<T>(string file, List<T> list, int least, [CallerArgumentExpression(nameof(list))] string name = "")
        {
            // One comparison covers both faults: with least 4, three good entries fail as 3 < 4,
            // and five entries with one null fail as 4 < 5.
            if (list.Count(entry => entry != null) < Math.Max(least, list.Count))
                throw content.Broken(file, Invariant($"{name.Split('.')[^1]} needs {least} or more entries, none of them null"));
        }
    }

    /// <summary>
    /// A new asset needs a path in DataFiles, its type in RecordJson and an entry here; because the
    /// properties are required, leaving out the entry does not compile.
    /// </summary>
    private static DesignData Read(ContentFolder content) => new()
    {
        Game = content.ReadJson(DataFiles.Game, RecordJson.Default.DataGame),
        Config = content.ReadJson(DataFiles.Config, RecordJson.Default.DataConfig),
        Hero = content.ReadJson(DataFiles.Hero, RecordJson.Default.ConfigBaseIndex),
        Unlock = content.ReadJson(DataFiles.Unlock, RecordJson.Default.DataUnlock),
        Shop = content.ReadJson(DataFiles.Shop, RecordJson.Default.DataShop),
        Spin = content.ReadJson(DataFiles.Spin, RecordJson.Default.DataSpin),
        SkinChar = content.ReadJson(DataFiles.SkinChar, RecordJson.Default.DataSkinChar),
        MapRender = content.ReadJson(DataFiles.MapRender, RecordJson.Default.DataMapRender),
        NewEnermy = content.ReadJson(DataFiles.NewEnermy, RecordJson.Default.DataNewEnermy),
        DailyQuest = content.ReadJson(DataFiles.DailyQuest, RecordJson.Default.DataDailyQuest),
        Notifications = content.ReadJson(DataFiles.Notifications, RecordJson.Default.NotificationConfigSO),
    };
}
