namespace Holdline.Game.Core.Records;

/// <summary>The rig skin of every pack.</summary>
public sealed class DataSkinChar
{
    /// <summary>By <see cref="TypeAlly"/>, then by flat index.</summary>
    public List<List<string>> ListNameSkin = [];

    public string GetNameSkin(int idAlly, int flatIndex) => ListNameSkin[idAlly][flatIndex];
}
