namespace Holdline.Game.Core.Records;

/// <summary>One pack of a class.</summary>
public sealed class DataClassPack
{
    public Unlock unlockInBarrack = new();
    public string Title = "";
    public Bonus Bonus = new();
}
