namespace Holdline.Tools.Checking;

/// <summary>Where the values of records came from, so that a demand on a record can name the cell to mend.</summary>
public interface IRecordSources
{
    /// <summary>The message that names the source of a field of a record's row, or null where the record is its own source.</summary>
    string? Locate(string file, string row, string field, string problem);
}
