/*
 * Compares the lobby's map entries with the members of TypeMap and requires a name in each entry.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The lobby has a named entry for each map.</summary>
public sealed class MapRule : IRule
{
    public void Check(Inspection inspection)
    {
        var maps = inspection.Design.MapRender.dataMapRenders;
        var settings = Enum.GetValues<TypeMap>().Length;
        // The counts must be equal, so a surplus entry is reported as well as a missing one.
        inspection.At(DataFiles.MapRender, "the maps")
            .Require(maps.Count == settings, "dataMapRenders", Invariant($"has {maps.Count} entries for {settings} maps"));

        foreach (var (index, map) in maps.Index())
            inspection.At(DataFiles.MapRender, Invariant($"map {index + 1}")).RequireText(map.NameMap, "NameMap");
    }
}
