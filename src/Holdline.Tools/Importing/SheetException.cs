namespace Holdline.Tools.Importing;

/// <summary>A sheet cannot be imported or edited. The message is for the designer, and names the place.</summary>
public sealed class SheetException(string message, Exception? cause = null) : Exception(message, cause);
