using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Importing;
using static System.FormattableString;

namespace Holdline.Tools.Levels;

/// <summary>Edits one level. The edits go into the sheets, so that the next import keeps them.</summary>
public sealed class EditorLevel
{
    public readonly int currentLevel;

    private readonly ContentFolder content;
    private readonly SheetFolder sheets;
    private readonly Sheet spawns;
    private readonly List<int> turnRows;

    public EditorLevel(ContentFolder content, int currentLevel)
    {
        this.content = content;
        this.currentLevel = currentLevel;
        TextFiles.Finish(content);
        sheets = new SheetFolder(content.PathOf(SheetFolder.InContent));
        spawns = sheets[SpawnSheet.Name];
        var levels = new SpawnSheet(spawns).RowsByLevel();
        turnRows = levels.ElementAtOrDefault(currentLevel - 1)
            ?? throw new SheetException(
                Invariant($"{spawns.Source}: there is no level {currentLevel}; the sheet has 1 to {levels.Count}"));
    }

    /// <summary>The level as the sheets give it, with the edits so far.</summary>
    public DataLevel Read() => ToolReadSheet.Read(sheets, content).DataGame.DataLevels[currentLevel - 1];

    /// <summary>Sets the map's setting and its shape; what is not given stays.</summary>
    public void SaveMapEditorToData(TypeMap? typeMap, TypeShapeMap? typeShapeMap)
    {
        if (typeShapeMap is { } shape)
            spawns.Set(turnRows[0], SpawnSheet.Shape, (int)shape + 1);
        if (typeMap is not { } setting)
            return;

        var maps = sheets[MapSheet.Name];
        var rows = MapRows(maps).ToList();
        foreach (var row in rows.Count > 0 ? rows : [AddMapRow(maps)])
            maps.Set(row, MapSheet.Setting, setting.ToString());
    }

    public void AddSpecialObject(TypeSpecialObject kind, Vector2 position, float degrees)
    {
        var maps = sheets[MapSheet.Name];
        var vacant = MapRows(maps).Where(row => !maps.Has(row, MapSheet.SpecialObject)).ToList();
        var row = vacant.Count > 0 ? vacant[0] : AddMapRow(maps);
        maps.Set(row, MapSheet.SpecialObject, kind.ToString());
        maps.Set(row, MapSheet.X, position.X);
        maps.Set(row, MapSheet.Y, position.Y);
        maps.Set(row, MapSheet.Rotation, degrees);
    }

    /// <summary>Adds more of its enemy to a turn, counted from 1; to the last turn if none is named.</summary>
    public void SaveEnermyEditorToData(int? turn, int count)
    {
        if (turn < 1 || turn > turnRows.Count)
        {
            throw new SheetException(
                Invariant($"{spawns.Source}: level {currentLevel} has no turn {turn}; it has 1 to {turnRows.Count}"));
        }

        var row = turnRows[(turn ?? turnRows.Count) - 1];
        ShareGoldWith(count);
        spawns.Set(row, SpawnSheet.Number, (float)spawns.Int(row, SpawnSheet.Number) + count);
    }

    /// <summary>Appends a turn. Without a level of their own, its enemies take that of the turn before.</summary>
    public void Saveturn(int enemy, int count, DirectionSqawn direction, float time, int? enemyLevel)
    {
        ShareGoldWith(count);
        var row = turnRows[^1] + 1;
        spawns.InsertRow(row);
        turnRows.Add(row);
        spawns.Set(row, SpawnSheet.Turn, turnRows.Count);
        spawns.Set(row, SpawnSheet.Direction, (int)direction + 1);
        spawns.Set(row, SpawnSheet.Time, time);
        spawns.Set(row, SpawnSheet.Enemy, enemy);
        spawns.Set(row, SpawnSheet.EnemyLevel, enemyLevel ?? spawns.Int(row - 1, SpawnSheet.EnemyLevel));
        spawns.Set(row, SpawnSheet.Number, count);
    }

    /// <summary>
    /// Writes the sheets and the records, or nothing at all if the import would refuse them or a file cannot be written.
    /// Where the writing is stopped partway, the next edit, import or check finishes it. Returns what the import notes
    /// without refusing.
    /// </summary>
    /// <param name="step">Called before each step of the writing.</param>
    /// <exception cref="SheetException">The edits leave the content unsound.</exception>
    public List<string> SaveLevel(Action<string>? step = null)
    {
        var records = ToolReadSheet.Read(sheets, content);
        var inspection = records.Inspect(content);
        if (inspection.Problems.Count > 0)
            throw new SheetException(string.Join('\n', [.. inspection.Problems.Distinct(), "Nothing was changed."]));

        var files = sheets.Edits();
        foreach (var (path, write) in records.ToWriters(content.PathOf(DataFiles.Folder)))
            files[path] = write;
        TextFiles.Replace(files, journal: content.Root, step);
        return [.. inspection.Notices.Distinct()];
    }

    /// <summary>Where all of a level's enemies share its gold, newcomers do too, so the level pays the same.</summary>
    private void ShareGoldWith(int newcomers)
    {
        var enemies = turnRows.Sum(row => spawns.Float(row, SpawnSheet.Number));
        if (spawns.Float(turnRows[0], SpawnSheet.Sharing) == enemies)
            spawns.Set(turnRows[0], SpawnSheet.Sharing, enemies + newcomers);
    }

    private IEnumerable<int> MapRows(Sheet maps) => maps.DataRows.Where(row => maps.Int(row, MapSheet.Level) == currentLevel);

    private int AddMapRow(Sheet maps)
    {
        var row = maps.DataRows.LastOrDefault(row => maps.Int(row, MapSheet.Level) <= currentLevel) + 1;
        maps.InsertRow(row);
        maps.Set(row, MapSheet.Level, currentLevel);
        return row;
    }
}
