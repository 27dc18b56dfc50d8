namespace Holdline.Game.Core.Records;

/// <summary>The extra objects that a level can hold, named as their templates are.</summary>
public enum TypeSpecialObject
{
    special1,
    special2,
    special3,
}
