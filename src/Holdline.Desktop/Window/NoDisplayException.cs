namespace Holdline.Desktop.Window;

/// <summary>No window that the player could see can be opened.</summary>
internal sealed class NoDisplayException(string problem, Exception? cause = null) : Exception(problem, cause);
