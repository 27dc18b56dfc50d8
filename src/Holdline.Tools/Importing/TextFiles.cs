namespace Holdline.Tools.Importing;

/// <summary>Writes files that belong together.</summary>
public static class TextFiles
{
    private const string Draft = ".new";

    /// <summary>Replaces the files whose text differs, none before all are written, and returns their paths.</summary>
    public static List<string> Replace(IReadOnlyDictionary<string, string> textByPath)
    {
        var changed = textByPath.Keys.Where(path => !Holds(path, textByPath[path])).ToList();
        try
        {
            changed.ForEach(path => File.WriteAllText(path + Draft, textByPath[path]));
            changed.ForEach(path => File.Move(path + Draft, path, overwrite: true));
        }
        finally
        {
            foreach (var draft in changed.Select(path => path + Draft).Where(File.Exists))
                File.Delete(draft);
        }

        return changed;
    }

    private static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path) == text;
}
