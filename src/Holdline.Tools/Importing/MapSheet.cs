using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The sheet of map settings and special objects. A level has a further row for each further object.</summary>
public sealed class MapSheet(Sheet sheet)
{
    public const string Name = "maps";

    public const int Level = 0, Setting = 1, SpecialObject = 2, X = 3, Y = 4, Rotation = 5;

    public void ReadInto(List<DataLevel> levels, List<string> warnings)
    {
        foreach (var row in sheet.DataRows)
        {
            var number = sheet.Int(row, Level);
            if (number < 1 || number > levels.Count)
            {
                warnings.Add(sheet.Describe(row, Level, $"the row is ignored; there is no level {number}"));
                continue;
            }

            var map = levels[number - 1].DataMap;
            if (sheet.Has(row, Setting))
                map.TypeMap = sheet.Named<TypeMap>(row, Setting, "setting");
            if (sheet.Has(row, SpecialObject))
                map.DataSpecialObjects.Add(ReadObject(row));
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
