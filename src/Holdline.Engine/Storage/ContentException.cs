namespace Holdline.Engine.Storage;

/// <summary>A content file is missing or broken. The game cannot go on, so this is never swallowed.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
