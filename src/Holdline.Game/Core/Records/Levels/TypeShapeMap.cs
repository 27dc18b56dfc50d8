namespace Holdline.Game.Core.Records;

/// <summary>Which side roads a map has.</summary>
public enum TypeShapeMap
{
    /// <summary>The straight road only.</summary>
    Shape1,

    /// <summary>With the right road.</summary>
    Shape2,

    /// <summary>With the left road.</summary>
    Shape3,

    /// <summary>With both side roads.</summary>
    Shape4,
}
