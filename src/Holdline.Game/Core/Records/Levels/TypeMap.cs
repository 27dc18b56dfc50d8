namespace Holdline.Game.Core.Records;

/// <summary>A map's setting: city, desert, neon night town or mountain village.</summary>
public enum TypeMap
{
    NewYork,
    Shahara,
    Tokyo,
    Slovakia,
}
