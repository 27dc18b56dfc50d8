using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The sheet of map settings and special objects. A level has a further row for each further object.</summary>
public sealed class MapSheet(Sheet sheet)
{
    public const string Name = "maps";

    public const int Level = 0, Setting = 1, SpecialObject = 2, X = 3, Y = 4, Rotation = 5;

    private static readonly string[] Headings = ["Level", "Setting", "Special object", "X", "Y", "Rotation"];

    public void ReadInto(List<DataLevel> levels, Provenance sources)
    {
        sheet.RequireLayout(Headings);
        sources.Columns(sheet, (nameof(DataSpecialObject.position), X));
        foreach (var row in sheet.DataRows.Where(row => !sheet.IsBlank(row)))
        {
            var number = sheet.Int(row, Level);
            if (number < 1 || number > levels.Count)
                throw sheet.Error(row, Level, Invariant($"there is no level {number}; the spawn sheet has 1 to {levels.Count}"));

            var map = levels[number - 1].DataMap;
            if (sheet.Has(row, Setting))
                map.TypeMap = sheet.Named<TypeMap>(row, Setting, "setting");
            if (sheet.Has(row, SpecialObject))
            {
                map.DataSpecialObjects.Add(ReadObject(row));
                sources.Row(DataFiles.Game, Invariant($"level {number}, object {map.DataSpecialObjects.Count}"), sheet, row);
            }
        }
    }

    private DataSpecialObject ReadObject(int row)
    {
        // Rounded, because the last bits of a sine differ between machines and the records must not.
        var (sin, cos) = double.SinCosPi(sheet.Has(row, Rotation) ? sheet.Float(row, Rotation) / 360.0 : 0);
        return new DataSpecialObject
        {
            specialObj = sheet.Named<TypeSpecialObject>(row, SpecialObject, "special object"),
            position = new Vector3(sheet.Float(row, X), sheet.Float(row, Y), 0),
            rotation = new Quaternion(0, 0, (float)Math.Round(sin, 6), (float)Math.Round(cos, 6)),
        };
    }
}
