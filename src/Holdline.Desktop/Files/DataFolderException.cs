namespace Holdline.Desktop.Files;

/// <summary>The game cannot start on its data folder. The message is one line, fit for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
