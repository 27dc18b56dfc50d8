using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Desktop.Rendering;

/// <summary>A rectangle of texels, laid in the window from a corner along two sides.</summary>
public readonly record struct Quad(
    Texture2D Texture, Vector2 From, Vector2 To, Vector2 Corner, Vector2 Across, Vector2 Down, Xna.Color Color);
