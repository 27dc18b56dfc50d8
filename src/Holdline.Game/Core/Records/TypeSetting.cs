namespace Holdline.Game.Core.Records;

/// <summary>The switches of the settings panel. The names are part of the save keys.</summary>
public enum TypeSetting
{
    Music,
    Sound,
    Haptic,
}
