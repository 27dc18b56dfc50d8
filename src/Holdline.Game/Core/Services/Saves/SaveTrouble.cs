namespace Holdline.Game.Core.Services;

/// <summary>What the player should know about the save file.</summary>
public enum SaveTrouble
{
    /// <summary>The save was damaged, and its backup was loaded.</summary>
    Recovered,

    /// <summary>The save was damaged and had no sound backup, so the game starts anew.</summary>
    Lost,

    /// <summary>The save held values that the game cannot use; they were put right, and the file was kept as found.</summary>
    Mended,

    /// <summary>The save is there but cannot be read, so the game is played without saving over it.</summary>
    Unreadable,

    /// <summary>The save cannot be written for now.</summary>
    WriteFailed,

    /// <summary>A folder stands where the save goes, so it cannot be written until the folder is moved away.</summary>
    FolderInTheWay,
}
