namespace Holdline.Desktop.Rendering;

/// <summary>The frame being drawn.</summary>
/// <param name="Density">Pixels of a raster to one pixel of art at its natural size.</param>
/// <param name="IsStill">Whether quality comes before time, so that no raster stands in for another.</param>
internal readonly record struct FrameInfo(long Number, float Density, bool IsStill);
